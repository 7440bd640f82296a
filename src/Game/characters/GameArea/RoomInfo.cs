/// <summary>A game room as one game sees it. Props that are built later join at the next game.</summary>
public sealed class RoomInfo
{
    /// <summary>Where the name of a route point ("Path_1_0") has the grade that it belongs to.</summary>
    private const int GradeDigitIndex = 5;

    public RoomInfo(RoomID id, List<SceneObject> paths, List<PieceBehaviour> pieceBehaviours, SceneObject bloodstain)
    {
        ID = id;
        pieces = pieceBehaviours;
        Bloodstain = bloodstain;
        bloodstain.SetActive(false);
        interactiveItem = pieces.FindAll(piece => piece.IsBuilt && piece.IsGameAreaItem());
        atmosphereItems = pieces.FindAll(piece => piece.IsBuilt && piece.ItemType == ItemType.FenWei);

        int[] grades = [MapSaveData.instance.CurMap.CurGameAreaGrade, 3, 2, 1];
        routes = grades
            .Select(grade => paths.FindAll(point => point.Name[GradeDigitIndex] - '0' == grade))
            .FirstOrDefault(route => route.Count > 0, []);
    }

    public RoomID ID { get; }

    /// <summary>The points from its entrance to its exit at the current grade.</summary>
    public List<SceneObject> routes { get; }

    /// <summary>The room's own list of props, not a copy.</summary>
    public List<PieceBehaviour> pieces { get; }

    /// <summary>The scare and puzzle props.</summary>
    public List<PieceBehaviour> interactiveItem { get; }

    public List<PieceBehaviour> atmosphereItems { get; }

    /// <summary>A puzzle that is removed once the game has begun no longer counts, or the room could never be finished.</summary>
    public int RiddleItemCount => interactiveItem.Count(static piece => piece is { IsBuilt: true, ItemType: ItemType.JieMi });

    /// <summary>The puzzles that the team in the room has solved.</summary>
    public int CompleteRiddleItemCount { get; set; }

    /// <summary>Shown once a team plays the room.</summary>
    public SceneObject Bloodstain { get; }

    /// <summary>Sets the room up for the next team.</summary>
    public void Init()
    {
        CompleteRiddleItemCount = 0;
        foreach (PieceBehaviour piece in pieces)
        {
            piece.Reset();
            piece.ClearUsePointRoles();
        }

        Bloodstain.SetActive(false);
    }
}
