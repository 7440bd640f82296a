/*
 * Draws flat marks, mats and tape on a floor through a MeshBuilder. A method that takes colours or
 * sizes returns a Drawing, which does nothing until it is run with a builder; Drain takes the
 * builder itself. Heights are built from Lift, so that layers of different colours keep apart and
 * in order.
 */
namespace HauntedPark.Content.Maps;

/// <summary>Flat things to lay on a floor. They keep to the floor's own colours, so that nobody takes them for rubbish.</summary>
public static class Litter
{
    private const double Lift = 0.008;

    public static Drawing Cracks(Color colour) => m =>
    {
        m.At((0, Lift, 0), yaw: 20).Tile(default, 0.045, 0.8, colour);
        m.At((0.3, Lift, 0.6), yaw: 42).Tile(default, 0.035, 0.6, colour);
        m.At((-0.22, Lift, 0.2), yaw: -52).Tile(default, 0.035, 0.6, colour);
    };

    public static Drawing Puddle(Color colour) => m => m.At((0, Lift, 0))
        .Disc(default, 0.45, colour).Disc((0.42, 0, 0.2), 0.3, colour).Disc((-0.3, 0, 0.36), 0.2, colour).Disc((0.2, 0, -0.66), 0.1, colour);

    /// <summary>Drops that do not touch, so that they can be see-through.</summary>
    public static Drawing Splash(Color colour) => m =>
        m.At((0, Lift, 0)).Disc(default, 0.34, colour).Around(5).Disc((0, 0, 0.52), 0.11, colour, sides: 8).Disc((0.3, 0, 0.72), 0.05, colour, sides: 6);

    public static Drawing Footprints(Color colour) => m =>
    {
        for (int step = 0; step < 4; step++)
        {
            // The steps run from z = -0.7 to 0.65, even ones at x = -0.14 and odd ones at 0.14.
            // The scale narrows the round sole and heel to ovals.
            m.At((step % 2 == 0 ? -0.14 : 0.14, Lift, (step * 0.45) - 0.7)).Scaled((0.6, 1, 1))
                .Disc(default, 0.13, colour, sides: 8).Disc((0, 0, -0.17), 0.08, colour, sides: 6);
        }
    };

    public static void Drain(MeshBuilder m) =>
        m.Disc((0, Lift, 0), 0.36, 0x7C879A).At((0, 2 * Lift, 0)).Row(4, (0.13, 0, 0)).Tile(default, 0.05, 0.42, 0x2B3042);

    public static Drawing Rug(float width, float depth, Color cloth, Color border) => m => m
        .Tile((0, Lift / 2, 0), width, depth, cloth.Shade(0.8f))
        .Tile((0, Lift, 0), width - 0.3, depth - 0.3, border)
        .Tile((0, 1.5 * Lift, 0), width - 0.5, depth - 0.5, cloth);

    public static Drawing RoundRug(float radius, Color cloth, Color border) => m => m
        .Disc((0, Lift / 2, 0), radius, border, sides: 28)
        .Disc((0, Lift, 0), radius - 0.16, cloth, sides: 28);

    /// <summary>A cross on a disc, let into the floor.</summary>
    public static Drawing Emblem(float radius, Color disc, Color cross) => m =>
    {
        // The cross's colour also serves as the rim. RoundRug's top disc lies at Lift, so the arms
        // below need 1.5 * Lift to show.
        RoundRug(radius, disc, cross)(m);
        // Each arm reaches from -0.15 to 0.61 of the radius, so the four overlap and leave no hole
        // in the middle.
        m.Around(4).Tile((0, 1.5 * Lift, radius * 0.23), radius * 0.4, radius * 0.76, cross);
    };

    /// <summary>A frame of yellow and black warning tape.</summary>
    public static Drawing HazardTape(int width, int depth) => m =>
    {
        Strip(m.Row(2, (0, 0, depth)), width);
        // The extra half Lift keeps this pair from sharing a height with the first where they
        // cross at the corners.
        Strip(m.Turned(90).Row(2, (0, 0, width)).At((0, Lift / 2, 0)), depth);

        static void Strip(MeshBuilder pen, int length) =>
            pen.Row(length, (1, 0, 0)).Tile((-0.25, Lift, 0), 0.5, 0.2, 0xE8BC3C).Tile((0.25, Lift, 0), 0.5, 0.2, 0x2C2A3C);
    };

    public static Drawing Arrows(int count, Color colour) => m => m.Row(count, (0, 0, 1.3)).At((0, 2 * Lift, 0)).Mirrored
        .At((0.2, 0, 0), yaw: -50).Tile(default, 0.18, 0.62, colour);
}
