using HauntedPark.Content.Props;

namespace HauntedPark.Playtest;

/// <summary>Contact sheets of the props: each at its four levels, by the room that its id names.</summary>
internal static class PropSheets
{
    private const int PropsToASheet = 10;

    [TourStop("props-hospital", MapID.YiYuan)]
    [TourStop("props-tomb", MapID.GuMu)]
    [TourStop("props-school", MapID.QiDai)]
    private static void Photograph(Tour tour, MapID map)
    {
        IEnumerable<PropDesign> designs = PropCatalogue.All.Where(design => (int)design.Id / 10000 == (int)map).OrderBy(design => design.Id);
        foreach (PropDesign[] page in designs.Chunk(PropsToASheet))
        {
            tour.Sheet($"props-{(int)page[0].Id}", page.SelectMany(Levels), columns: 8);
        }
    }

    private static IEnumerable<Exhibit> Levels(PropDesign design) =>
        Enumerable.Range(1, Config.PIECE_MAX_LV).Select(level => new Exhibit($"{design.Id} {level}", () => design.BuildModel(level)));
}
