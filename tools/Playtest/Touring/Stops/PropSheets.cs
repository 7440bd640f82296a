/*
 * Makes one contact sheet per map, with a picture of every prop of that map at each level.
 */
using HauntedPark.Content.Props;

namespace HauntedPark.Playtest;

/// <summary>Contact sheets of the props: each at its four levels.</summary>
internal static class PropSheets
{
    [TourStop("props-hospital", MapID.YiYuan)]
    [TourStop("props-tomb", MapID.GuMu)]
    [TourStop("props-school", MapID.QiDai)]
    private static void Photograph(Tour tour, MapID map)
    {
        // The digits above the last four of an Id name the map: 23456 / 10000 is 2.
        IEnumerable<PropDesign> designs = PropCatalogue.All.Where(design => (int)design.Id / 10000 == (int)map).OrderBy(design => design.Id);
        tour.Sheet(tour.Name, designs.SelectMany(Levels));
    }

    /// <summary>
    /// Models are built by the lambda, when an exhibit is asked for.
    /// </summary>
    private static IEnumerable<Exhibit> Levels(PropDesign design) =>
        Enumerable.Range(1, Config.PIECE_MAX_LV).Select(level => new Exhibit($"{design.Id} {level}", () => design.BuildModel(level)));
}
