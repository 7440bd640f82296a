/*
 * Compares the catalogue of prop designs with the item ids, the roles from LevelTable and the
 * action table, and builds the models to see that they grow. Suits decides what a role demands of
 * a design, and CountTriangles measures one level of a model. The growth rule builds each design
 * once per level, so its cost rises with both numbers.
 */
using HauntedPark.Content.Props;
using static GameFramework.Building.PieceBehaviour;

namespace HauntedPark.Playtest;

/// <summary>What the code and the tables expect of the props' designs.</summary>
internal static class PropRules
{
    private const int MostTriangles = 900;

    [ContentRule]
    public static IEnumerable<string> EveryPropHasADesign() => Expect.Each(
        Enum.GetValues<ItemID>(), id => PropCatalogue.All.Any(design => design.Id == id), id => $"{id} has no design");

    [ContentRule]
    public static IEnumerable<string> PropDesignsSuitTheirRoles() => Expect.Each(
        PropCatalogue.All,
        design => Suits(design, LevelTable.RoleOf((int)design.Id)),
        design => $"{design.Id} lacks the dressing or the use points of its role, {LevelTable.RoleOf((int)design.Id)}");

    /// <summary>
    /// The three fields hold ids separated by commas or bars, and any may be empty: "12|13", "" and
    /// "14" give 12, 13 and 14. Distinct reports an unknown id once, however many props play it.
    /// </summary>
    [ContentRule]
    public static IEnumerable<string> PropActionsAreInTheTable() => Expect.Each(
        PropCatalogue.All.SelectMany(design => design.Points)
            .SelectMany(point => $"{point.Idle},{point.Action},{point.End}".Split([',', '|'], StringSplitOptions.RemoveEmptyEntries))
            .Distinct(),
        action => ActionDataConfig.ActionConfig.ContainsKey(int.Parse(action)),
        action => $"a prop plays the unknown action {action}");

    [ContentRule]
    public static IEnumerable<string> PropModelsGrowWithTheirLevels() => PropCatalogue.All.SelectMany(design =>
    {
        int[] triangles = [.. Enumerable.Range(1, Config.PIECE_MAX_LV).Select(level => CountTriangles(design, level))];
        // Each level is compared with the next, so 100, 140, 140 fails at the last pair. Testing
        // the last level against the limit is enough, since it is the largest when the growth
        // check holds.
        return (IEnumerable<string>)
        [
            .. Expect.That(triangles.Zip(triangles[1..]).All(pair => pair.First < pair.Second), $"a level of {design.Id} adds nothing"),
            .. Expect.That(triangles[^1] <= MostTriangles, $"{design.Id} has {triangles[^1]} triangles"),
        ];
    });

    /// <summary>
    /// A design without dressing gives a null kind, which equals none of the three and fails. A
    /// role that is not named here must have no use points, so a new role that has them needs an
    /// arm of its own.
    /// </summary>
    private static bool Suits(PropDesign design, PropRole role) => role switch
    {
        PropRole.Scare => design.Dressing?.Kind == ItemType.JingXia,
        PropRole.Puzzle => design.Dressing?.Kind == ItemType.JieMi,
        PropRole.Atmosphere => design.Dressing?.Kind == ItemType.FenWei,
        PropRole.ScarerPost => design is { Layout: EventPointType.Range, Dressing: null },
        PropRole.CashDesk or PropRole.Bar => design.Layout is EventPointType.OneToOne or EventPointType.OneToMany,
        PropRole.Amenity or PropRole.DressingTable or PropRole.CleaningCart => design.Points.Count > 0,
        _ => design.Points.Count == 0,
    };

    private static int CountTriangles(PropDesign design, int level)
    {
        SceneObject model = design.BuildModel(level);
        int triangles = model.GetAllInChildren<MeshRenderer>().Sum(piece => piece.Mesh.TriangleCount);
        // Destroyed at once, so that the models of all designs and levels do not pile up during
        // the rule. The count is already taken.
        model.DestroyNow();
        return triangles;
    }
}
