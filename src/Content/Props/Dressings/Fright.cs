using HauntedPark.Content.Effects;
using static GameFramework.Building.PieceBehaviour;
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props;

/// <summary>
/// A scare: a creature lurks in the prop, which rattles while it is looked at, and then jumps out. The creature reaches out at
/// level 2, has company at level 3 and wears a crown at level 4.
/// </summary>
/// <param name="creature">Draws it, standing at the origin and about half a unit tall.</param>
/// <param name="limbs">Draws what it gains at level 2.</param>
/// <param name="minion">Draws one of its small companions.</param>
/// <param name="height">Where its crown sits.</param>
public sealed class Fright(Action<MeshBuilder> creature, Action<MeshBuilder> limbs, Action<MeshBuilder> minion, double height = 0.5)
    : Dressing
{
    private const float Range = 4;

    public static Fright Skull { get; } = new(m => m.Skull(), m => m.Arms(Bone), m => m.Scaled(0.58).Skull());

    public static Fright Ghost { get; } = new(m => m.Ghost(), m => m.Glow.Arms(Spirit), m => m.Scaled(0.5).Ghost(), 0.66);

    public static Fright Ghoul { get; } = new(m => m.Ghoul(), m => m.Arms(Zombie), m => m.Scaled(0.7).Hand(Zombie), 0.54);

    public static Fright Spider { get; } = new(m => m.Spider(), m => m.At((0, 0, -0.2), scale: 1.2).Cobweb(), m => m.Spiderling(), 0.44);

    public static Fright Bat { get; } = new(m => m.Bat(), m => m.At((0, 0.4, -0.08), scale: 1.3).Wings(Red), m => m.Scaled(0.5).Bat(), 0.46);

    public static Fright Eye { get; } = new(m => m.Eyeball(), m => m.Feelers(Pink), m => m.Scaled(0.5).Eyeball());

    public static Fright Hand { get; } = new(m => m.Scaled(1.3).Hand(Zombie), m => m.Arms(Zombie), m => m.Scaled(0.5).Eyeball(), 0.7);

    public static Fright Tentacle { get; } = new(m => m.Kraken(), m => m.Feelers(Purple), m => m.Scaled(0.7).Tentacle(Purple), 0.52);

    public static Fright Jaws { get; } = new(m => m.Jaws(), m => m.Arms(Red), m => m.Scaled(0.5).Eyeball(), 0.56);

    public override ItemType Kind => ItemType.JingXia;

    public override PropDesign Dress(PropDesign design, Vector3 inFront) => design with
    {
        Layout = EventPointType.Range,
        Points = [new UsePoint(inFront, 180, PropActions.Stand, PropActions.Peek, Range: Range)],
        Light = Glare,
        BodyMotion = Motion.Rattle,
        Particles = [(EffectChild.ParticlesAfterUse, LairOf(design.Spots) + (0, 0.4, 0.2), Plumes.Bats)],
    };

    public override void Draw(MeshBuilder m, Spots spots, Finish f)
    {
        minion(m.When(f.Level >= 3).At(spots.Aside(-1), yaw: -12));
        minion(m.When(f.Level >= 4).At(spots.Aside(1), yaw: 12));
    }

    public override MovingPiece FinishingPiece(Spots spots) => new(LairOf(spots), Motion.Pounce, (m, f) =>
    {
        MeshBuilder pen = m.Scaled(spots.Scale * (1 + 0.06 * f.Level));
        creature(pen);
        limbs(pen.When(f.Level >= 2));
        pen.When(f.Level >= 4).At((0, height - 0.04, 0), roll: 10).Crown();
    });

    private static Xyz LairOf(Spots spots) => spots.Lair ?? spots.Top;
}
