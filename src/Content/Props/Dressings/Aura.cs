using HauntedPark.Content.Effects;
using static GameFramework.Building.PieceBehaviour;
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props;

/// <summary>
/// Atmosphere: something glows, drips or smoulders. It starts on top of the prop, spreads to the floor at level 2, to its other
/// side at level 3, and draws a ring of wisps at level 4.
/// </summary>
/// <param name="glow">The colour of its light and its mist.</param>
/// <param name="main">Draws it on the top, at the origin; it is told the distance to the top's front edge.</param>
/// <param name="offshoot">Draws a smaller growth of it, standing at the origin.</param>
public sealed class Aura(Color glow, Action<MeshBuilder, double> main, Action<MeshBuilder> offshoot) : Dressing
{
    private const float Range = 4;

    public static Aura Slime { get; } = new(Ooze, (m, reach) => m.Slime(reach, Ooze), m => m.Puddle(Ooze));

    public static Aura Goo { get; } = new(Violet, (m, reach) => m.Slime(reach, Violet), m => m.Puddle(Violet));

    public static Aura Candles { get; } = new(Flame, (m, _) => m.Candles(), m => m.Candle(0.3));

    public static Aura Toadstools { get; } = Growing(Aqua, m => m.Toadstool(Aqua));

    public static Aura Frost { get; } = Growing(0x9CD8FF, m => m.Crystal(0x9CD8FF));

    public static Aura Crystals { get; } = Growing(Violet, m => m.Crystal(Violet));

    public static Aura Embers { get; } = Growing(Ember, m => m.Fire(Ember));

    public static Aura GhostFire { get; } = Growing(Aqua, m => m.Fire(0x4FB8FF));

    public static Aura Lanterns { get; } = new(Ember, (m, _) => m.Pumpkin(), m => m.Scaled(0.6).Pumpkin());

    public static Aura Cobwebs { get; } = new(Violet, (m, _) => m.Cobweb(), m => m.Scaled(0.55).Cobweb());

    public override ItemType Kind => ItemType.FenWei;

    /// <summary>An aura whose main growth is a cluster of its offshoots.</summary>
    public static Aura Growing(Color glow, Action<MeshBuilder> growth) => new(
        glow,
        (m, _) =>
        {
            growth(m.Scaled(1.35));
            growth(m.Mirrored.At((0.2, 0, 0.08), roll: -18, scale: 0.75));
        },
        growth);

    public override PropDesign Dress(PropDesign design, Vector3 inFront) => design with
    {
        Layout = EventPointType.Range,
        Points = [new UsePoint(inFront, 180, PropActions.Stand, PropActions.Admire, Range: Range)],
        Light = glow,
        Particles = design.Particles.Count > 0
            ? design.Particles
            : [(EffectChild.ParticlesInCompany, (0, 0.25, design.Size.Z / 2), Plumes.Mist(glow))],
    };

    public override void Draw(MeshBuilder m, Spots spots, Finish f)
    {
        main(m.At(spots.Top, scale: spots.Scale), spots.TopReach / spots.Scale);
        offshoot(m.When(f.Level >= 2).At(spots.OnFloor(-1), scale: 1.15));
        offshoot(m.When(f.Level >= 3).At(spots.Aside(1)));
        offshoot(m.When(f.Level >= 3 && spots.TopWidth >= 1.1).At(spots.OnTop(-1), scale: 0.8));
    }

    public override MovingPiece? WorkingPiece(Spots spots, Finish f) => f.Level < 4
        ? null
        : new(spots.Top + (0, 0.45, 0), Motion.Revolve, (m, _) => m.Around(3).At((0, 0, 0.48), roll: 25).Wisp(glow));
}
