using HauntedPark.Content.Props.Hospital;
using HauntedPark.Content.Props.School;
using HauntedPark.Content.Props.Tomb;

namespace HauntedPark.Content.Props;

/// <summary>The design of every prop, by its id.</summary>
public static class PropCatalogue
{
    /// <summary>The level that a prop's icon shows: the first at which it has some finery.</summary>
    private const int IconLevel = 2;

    private static readonly Dictionary<ItemID, PropDesign> Designs = new IEnumerable<PropSketch>[]
    {
        HospitalProps.All,
        TombProps.All,
        SchoolProps.All,
    }.SelectMany(map => map).SelectMany(sketch => sketch.Designs).ToDictionary(design => design.Id);

    public static IEnumerable<PropDesign> All => Designs.Values;

    public static PropDesign Get(ItemID id) => Designs[id];

    public static void Register()
    {
        foreach (PropDesign design in All)
        {
            Resources.Register<Sprite>($"Image/PieceIcon/{design.Id}", () => new ModelSprite(new Template(() => design.BuildModel(IconLevel))));
        }
    }
}
