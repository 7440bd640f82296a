/*
 * Dresses a prop as a puzzle by pairing a fixed plate with a handle that moves while the puzzle is
 * being solved. The static properties supply ready pairs, each with a motion that fits its
 * geometry. Dress sets the use point, light and particles, Draw adds the plate and the extras that
 * come with levels, and WorkingPiece supplies the handle. Plate and handle are drawn separately
 * but share one space, so Draw and WorkingPiece must agree on position, lean and scale.
 */
using HauntedPark.Content.Effects;
using static GameFramework.Building.PieceBehaviour;
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props;

/// <summary>
/// A puzzle: a lock, a dial or a panel on the prop's front, with a piece that moves while it is being solved. It gains lamps at
/// level 2, a question mark at level 3 and its golden key at level 4.
/// </summary>
/// <param name="plate">Draws the part that is fixed, about the origin, facing +z and half a unit across.</param>
/// <param name="handle">Draws the part that moves, in the same space.</param>
/// <param name="motion">How that part moves.</param>
public sealed class Riddle(Action<MeshBuilder> plate, Action<MeshBuilder> handle, Motion motion) : Dressing
{
    private const float Range = 2.5f;

    /// <summary>
    /// The stops are 0.13 off centre, close to the keypad's 0.14 spacing, so the marker rests over
    /// the middle, upper right, left and lower keys in turn. Static initializers run from top to
    /// bottom, so this must stay above Keypad, which reads it.
    /// </summary>
    private static readonly Motion Hunt = Motion.Looping(1.6, c => c.Move(Motion.Piece, default, (0.13, 0.13, 0), (-0.13, 0, 0), (0, -0.13, 0)));

    public static Riddle Keypad { get; } = new(
        m => m.Box(default, (0.5, 0.54, 0.1), Gold).Glow.Row(3, (0.14, 0, 0)).Row(3, (0, 0.14, 0)).Panel((0, 0, 0.056), 0.11, 0.11, Aqua),
        m => m.Glow.Box((0, 0, 0.06), (0.12, 0.12, 0.04), Glare),
        Hunt);

    /// <summary>
    /// The pointer is set 0.04 off centre and runs from -0.06 to 0.14, so that its turning can be
    /// seen.
    /// </summary>
    public static Riddle Dial { get; } = new(
        m => m.Drum(default, 0.27, 0.1, Gold).Dot((0, 0, 0.056), 0.22, Ink).Glow.Fan(8, 45).Panel((0, 0.18, 0.062), 0.035, 0.06, Aqua),
        m => m.Drum((0, 0, 0.09), 0.11, 0.08, Chrome).Box((0, 0.04, 0.14), (0.045, 0.2, 0.04), Red),
        Motion.Twiddle);

    public static Riddle Padlock { get; } = new(
        m => m.At((0, 0.12, 0)).Fan(2, 140).Panel((0, 0, 0.03), 0.05, 0.72, Slate).Row(5, (0, 0.15, 0)).Dot((0, 0, 0.04), 0.06, Chrome, sides: 5),
        m => m.Padlock(),
        Motion.Looping(0.5, c => c.Rotate(Motion.Piece, (0, 0, -14), (0, 0, 14))));

    /// <summary>
    /// The gold cog overlaps the small ones: their centres are about 0.23 apart, while the radii
    /// add up to 0.33 for the aqua one. It therefore turns at depth 0.08, in front of their 0.05.
    /// </summary>
    public static Riddle Cogs { get; } = new(
        m => m.Box(default, (0.56, 0.5, 0.08), Plum).Cog((0.17, 0.16, 0.05), 0.14, Aqua).Cog((-0.19, -0.15, 0.05), 0.11, Red),
        m => m.Cog((0, 0, 0.08), 0.19, Gold),
        Motion.Looping(1.5, c => c.Spin(Motion.Piece, (0, 0, 360))));

    /// <summary>
    /// The plate fills three of four cells and the handle is the fourth. Cells are 0.22 apart, so
    /// the motion's steps of 0.22 carry it over the others and back, and its greater depth keeps it
    /// in front of them.
    /// </summary>
    public static Riddle Tiles { get; } = new(
        m => m.Box(default, (0.54, 0.54, 0.08), Gold).Panel((0, 0, 0.045), 0.46, 0.46, Ink).Glow
            .Panel((-0.11, 0.11, 0.052), 0.19, 0.19, Glare).Panel((0.11, 0.11, 0.052), 0.19, 0.19, Ooze).Panel((-0.11, -0.11, 0.052), 0.19, 0.19, Aqua),
        m => m.Glow.Box((0.11, -0.11, 0.07), (0.19, 0.19, 0.04), Flame),
        Motion.Looping(1.2, c => c.Move(Motion.Piece, default, (-0.22, 0, 0), (-0.22, 0.22, 0), (0, 0.22, 0))));

    /// <summary>
    /// The wheel is built lying flat and then pitched by 90 degrees to face forwards; its spokes
    /// are as long as the ring's radius.
    /// </summary>
    public static Riddle Valve { get; } = new(
        m => m.Drum(default, 0.13, 0.16, Gold).Drum((0.26, 0.24, 0), 0.11, 0.1, Gold).Glow.Dot((0.26, 0.24, 0.056), 0.08, Aqua),
        m => m.At((0, 0, 0.12), pitch: 90).Ring(default, 0.22, 0.08, Red).Around(3).Rod(default, (0, 0, 0.22), 0.03, Red),
        Motion.Twiddle);

    /// <summary>
    /// The slots reach 0.17 up and down. The highest knob rises to 0.1 + 0.05 = 0.15 and the lowest
    /// sinks to -0.08 - 0.07 = -0.15, so their centres stay inside.
    /// </summary>
    public static Riddle Levers { get; } = new(
        m => m.Box(default, (0.54, 0.46, 0.1), Gold).Row(3, (0.16, 0, 0)).Panel((0, 0, 0.056), 0.06, 0.34, Ink),
        m => m.Glow.Ball((-0.16, 0.1, 0.12), 0.07, Glare).Ball((0, -0.08, 0.12), 0.07, Ooze).Ball((0.16, 0.05, 0.12), 0.07, Aqua),
        Motion.Looping(0.9, c => c.Move(Motion.Piece, (0, 0.05, 0), (0, -0.07, 0))));

    public static Riddle Runes { get; } = new(
        m => m.Drum(default, 0.29, 0.08, Gold).Dot((0, 0, 0.046), 0.25, Plum),
        m => m.Glow.Shape((0, 0, 0.056), Aqua, Polygons.Star(5, 0.23, 0.09)).Dot((0, 0, 0.062), 0.05, Glare),
        Motion.Twiddle);

    public override ItemType Kind => ItemType.JieMi;

    /// <summary>
    /// The with expression returns a changed copy, and the particle list given here takes the place
    /// of the one in the design passed in.
    /// </summary>
    public override PropDesign Dress(PropDesign design, Vector3 inFront) => design with
    {
        Layout = EventPointType.Self,
        Points = [new UsePoint(inFront, 180, PropActions.Stand, PropActions.Solve, Range: Range)],
        Light = Aqua,
        Particles =
        [
            (EffectChild.ParticlesInUse, design.Spots.Front + (0, 0.2, 0.2), Plumes.Sparkles(Aqua)),
            (EffectChild.ParticlesAfterUse, design.Spots.Front + (0, 0.2, 0.2), Plumes.Triumph),
        ],
    };

    public override void Draw(MeshBuilder m, Spots spots, Finish f)
    {
        MeshBuilder front = Facing(m.At(spots.Front), spots);
        plate(front);
        front.When(f.Level >= 2).At((0, 0.36, 0)).Box(default, (0.5, 0.14, 0.1), Ink).Glow
            .Dot((-0.15, 0, 0.056), 0.05, Glare).Dot((0, 0, 0.056), 0.05, Flame).Dot((0.15, 0, 0.056), 0.05, Ooze);

        // Keeps the question mark clear of the prop and of the lamp bar, which ends 0.43 above the
        // front spot at scale 1. With a size of 1, a top at 0.8 and a front at 0.9, it stands at
        // max(1.1, 1.4) = 1.4.
        double clear = Math.Max(Math.Max(spots.Size.Y, spots.Top.Y) + 0.1, spots.Front.Y + 0.5);
        m.When(f.Level >= 3).At(spots.Top with { Y = clear }).QuestionMark(f.Level >= 4 ? Flame : Aqua);
        m.When(f.Level >= 4).At(spots.Aside(1), roll: -12).Key();
    }

    /// <summary>
    /// Repeats the position, scale and lean that Draw gives the plate; if one side changes alone,
    /// the handle comes off its plate.
    /// </summary>
    public override MovingPiece WorkingPiece(Spots spots, Finish f) =>
        new(spots.Front, motion, (m, _) => handle(m.Scaled(spots.Scale)), spots.FrontLean);

    /// <summary>
    /// Negative pitch tips the plate's face upwards, so a positive lean suits a sloping desk.
    /// </summary>
    private static MeshBuilder Facing(MeshBuilder m, Spots spots) => m.Turned(pitch: -spots.FrontLean).Scaled(spots.Scale);
}
