namespace HauntedPark.Playtest;

/// <summary>
/// Weighs the heap once a game minute while the soaked map is on show. What is alive at the moment (the customers about
/// and their trees) moves the weight by megabytes, so a span of minutes is judged by its lightest minute: a leak lifts
/// that floor, a busy minute does not.
/// </summary>
internal sealed class HeapWatch(MapID map)
{
    private readonly SortedDictionary<int, double> _weights = [];

    public void Weigh(int minute)
    {
        if (Global.CurMapID == map && !LoadingManager.instance.IsLoading)
        {
            _weights[minute] = Megabytes();
        }
    }

    /// <summary>The lightest weighing from <paramref name="first"/> to <paramref name="last"/>, or null if there was none.</summary>
    public double? Floor(int first, int last)
    {
        double? floor = null;
        foreach ((int minute, double weight) in _weights)
        {
            if (minute >= first && minute <= last && (floor is null || weight < floor))
            {
                floor = weight;
            }
        }

        return floor;
    }

    public static double Megabytes() => Math.Round(Report.Megabytes(GC.GetTotalMemory(forceFullCollection: true)), 1);
}
