/*
 * Registers the template of a flat, see-through disc with a brighter rim and a circle of dashes.
 * Its mesh and material are static, so all discs share them and change brightness together.
 */
namespace HauntedPark.Content.Effects;

/// <summary>The disc on the floor that shows how far a scarer or a prop reaches.</summary>
public static class RangeDisc
{
    public const string Path = "Prefabs/InGame/SkillArea";

    private const double Radius = 5;
    private const int Sides = 48;

    private static readonly Color Green = 0x5CF08A;

    private static readonly Mesh Disc = new(m => m.Glass
        .Disc(default, Radius, Green.WithAlpha(0.2f), Sides)
        .Lathe(default, Green.WithAlpha(0.25f), [(Radius, 0), (Radius - 0.5, 0)], Sides)
        .Lathe(default, Green, [(Radius, 0), (Radius - 0.12, 0)], Sides)
        .Around(Sides / 2).Tile((0, 0, Radius * 0.6), 0.4, 0.07, Green.WithAlpha(0.6f)));

    /// <summary>
    /// The rule turns the material's number into alpha: 0 gives 0.6, 0.5 gives 0.8 and 1 gives full
    /// strength.
    /// </summary>
    private static readonly Material Pulse = new("RangeDisc")
    {
        Rule = material => new Shading(Color.White.WithAlpha(float.Lerp(0.6f, 1, material.GetFloat("_DAYTONIGHT")))),
    };

    public static void Register() => Resources.RegisterTemplate(Path, () =>
    {
        var area = new SceneObject("SkillArea");
        area.Add(new MeshRenderer(Disc, Pulse));
        return area;
    });
}
