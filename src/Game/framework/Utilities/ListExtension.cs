namespace QZ.Extensions;

/// <summary>Helpers for lists.</summary>
public static class ListExtension
{
    /// <summary>A change of rank: an increase moves towards the front of the list.</summary>
    public enum MoveDirection
    {
        Increase = 0,
        Decrease = 1,
    }

    /// <summary>Shuffles in place, from the game's random source so that a seed always plays the same.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int n = list.Count; n > 1; n--)
        {
            Swap(list, Rng.Range(0, n), n - 1);
        }
    }

    public static T Random<T>(this IReadOnlyList<T> list) => Rng.Pick(list);

    public static void Move<T>(this IList<T> list, int iIndexToMove, MoveDirection direction) =>
        Swap(list, iIndexToMove, iIndexToMove + (direction == MoveDirection.Increase ? -1 : 1));

    public static void RemoveAndDestroyGo(this List<SceneObject> list, int startIdx, int count)
    {
        if (startIdx > list.Count)
        {
            Log.Error("要删除的list出现错误");
            return;
        }

        list.GetRange(startIdx, count).ForEach(GameTools.SafeDestroy);
        list.RemoveRange(startIdx, count);
    }

    private static void Swap<T>(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
