/*
 * Draws the music room's instruments and lists them for the prop catalogue. All binds an asset key
 * and a size to a drawing method, and adds the spots for dressings, scares and moving parts. The
 * drawing methods are independent of one another and only write into the builder passed to them,
 * taking colours and the scare or level from the Finish. Leaning instruments are drawn in a frame
 * of their own made with At, so their parts tilt together, while pieces drawn from m stay upright
 * in the prop's own space. The metronome's arm is a separate mesh, because it moves.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School;

/// <summary>The music room, where the instruments play on after the pupils have gone home.</summary>
internal static class MusicRoomProps
{
    private static readonly Color Maple = 0xD98A3E;

    /// <summary>
    /// The spots follow the drawings. For the guitar and amplifier they sit at x 0.34, the centre
    /// of the amplifier, whose flat top at 0.62 carries the dressing. DressingScale below 1 goes
    /// with the smaller props here.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(ZX_FW_3, (0.9, 1.2, 0.6), BoxOfInstruments).Top((0, 0.62, 0.17), 0.8, 0.13).Front((0, 0.3, 0.3)).Lair((0, 0.62, 0.1))
            .DressingScale(0.85).Dressed(Aura.Candles, Fright.Ghost, Riddle.Levers),
        new PropSketch(JT_FW_3, (1.3, 1.6, 0.7), GuitarAndAmp).Top((0.34, 0.62, 0), 0.56, 0.22).Front((0.34, 0.32, 0.22)).Lair((0.34, 0.62, 0.05))
            .DressingScale(0.8).Dressed(Aura.Embers, Fright.Bat, Riddle.Dial),
        new PropSketch(DYX_FW_3, (1, 1.7, 0.7), Loudspeaker).Front((0, 0.5, 0.35)).Lair((0, 1.12, 0.37))
            .Dressed(Aura.Goo, Fright.Jaws, Riddle.Tiles),
        new PropSketch(SKS_FW_3, (0.8, 1.5, 0.6), Saxophone).Top((0, 0.45, 0.16), 0.7, 0.14).Front((0, 0.24, 0.3)).Lair((0, 0.45, 0.12))
            .DressingScale(0.8).Dressed(Aura.Cobwebs, Fright.Tentacle, Riddle.Valve),
        new PropSketch(DTQ_FW_3, (0.9, 1.9, 0.7), Cello).Top((0, 0.18, 0.25), 0.8, 0.1).Front((0, 0.62, 0.06), lean: 10).Lair((0, 0.18, 0.2))
            .DressingScale(0.85).Dressed(Aura.GhostFire, Fright.Hand, Riddle.Runes),
        new PropSketch(JZG_3, (1.8, 1.5, 1.4), DrumKit).Lair((0, 0.82, 0.2)).Dressed(Fright.Skull),
        new PropSketch(GQ_3, (1.6, 1.5, 1.1), UprightPiano).ScarerPost().Moves((0.5, 1.38, -0.2), Motion.Swing, MetronomeArm),
    ];

    public static void BoxOfInstruments(MeshBuilder m, Finish f)
    {
        Color card = f.Paint(0xC8945A);
        // The box is a solid block; a darker tile just above its top at 0.62 passes for the
        // opening.
        m.Block(default, (0.9, 0.62, 0.6), card).Tile((0, 0.62 + Proud, 0), 0.82, 0.52, card.Shade(0.6f))
            .Panel((0, 0.32, 0.3 + Proud), 0.9, 0.06, 0xE8D8A0).Panel((0.22, 0.42, 0.3 + Proud), 0.24, 0.14, Chalk)
            .Panel((0.22, 0.42, 0.3 + 2 * Proud), 0.16, 0.025, Slate);
        // The frame is placed on the upper edge of the box, so the flap turns about that edge as
        // if folded there.
        m.Mirrored.At((0.45, 0.62, 0), roll: -60).Box((0.12, 0, 0), (0.25, 0.015, 0.58), card.Shade(0.9f));
        m.At((0, 0.62, -0.3), pitch: -50).Box((0, 0, -0.13), (0.88, 0.015, 0.26), card.Shade(0.9f));
        // In the drum's own frame its skin lies at z 0.041, just beyond half its thickness of
        // 0.08. The five small discs are 72 degrees apart, which closes the circle at 360.
        m.At((-0.15, 0.85, -0.1), pitch: -25).Drum(default, 0.24, 0.08, f.Paint(Wood), sides: 9).Dot((0, 0, 0.041), 0.22, Chalk, sides: 9)
            .Fan(5, 72).Drum((0, 0.24, 0), 0.045, 0.03, f.Trim, sides: 5);
        // These handles start at 0.5, below the top of the box at 0.62, so that their lower ends
        // are hidden and they seem to stick out of it.
        m.Mirrored.At((0.22, 0.5, -0.05), roll: -15).Rod(default, (0, 0.4, 0), 0.025, DarkWood, sides: 4).Ball((0, 0.48, 0), 0.1, f.Paint(Red), sides: 6);
        m.At((0.05, 0.5, 0.12), roll: 20).Rod(default, (0, 0.55, 0), 0.03, Chalk, sides: 5).Row(3, (0, 0.1, 0)).Panel((0, 0.3, 0.031), 0.02, 0.02, Ink);
    }

    public static void GuitarAndAmp(MeshBuilder m, Finish f)
    {
        m.Block((0.34, 0, 0), (0.6, 0.62, 0.45), Lacquer, round: 0.04).Panel((0.34, 0.3, 0.225 + Proud), 0.5, 0.4, Slate)
            .Panel((0.34, 0.56, 0.225 + Proud), 0.5, 0.06, f.Trim).Row(3, (0.1, 0, 0)).Dot((0.34, 0.56, 0.225 + 2 * Proud), 0.02, White, sides: 5);
        m.Mirrored.Rod((-0.28 + 0.1, 0, 0.2), (-0.28, 0.7, -0.1), 0.02, Ink, sides: 4);
        // One frame holds the whole guitar and leans it back by 12 degrees; the strings below use
        // it as well, so they keep to the neck.
        MeshBuilder guitar = m.At((-0.3, 0.1, 0.02), pitch: -12);
        guitar.Fiddle((0, 0.42, 0), 0.85, f.Paint(Maple)).Block((0, 0.55, 0), (0.08, 0.7, 0.05), DarkWood)
            .Box((0, 1.32, 0), (0.12, 0.2, 0.05), Lacquer).Mirrored.Row(3, (0, 0.06, 0)).Rod((0.06, 1.32, 0), (0.1, 1.32, 0), 0.012, f.Trim, sides: 3);
        // The strings end at 1.22, the lower edge of the head, which is 0.2 tall about 1.32. Four
        // strings 0.018 apart span 0.054 and so fit on a neck 0.08 wide.
        guitar.Row(4, (0.018, 0, 0)).Rod((0, 0.2, 0.06), (0, 1.22, 0.03), 0.004, Chalk, sides: 3);
        m.Pipe(0.02, Ink, (0.1, 0.42, 0.15), (0.2, 0.05, 0.3), (0.34, 0.05, 0.3));
    }

    public static void Loudspeaker(MeshBuilder m, Finish f)
    {
        m.Block(default, (1, 1.7, 0.7), f.Paint(Lacquer), round: 0.05).Panel((0, 0.85, 0.35 + Proud), 0.86, 1.56, Slate);
        // One pass draws one speaker cone, with its inner parts scaled from the radius: a radius
        // of 0.34 gives a dark disc of 0.289. The upper cone's height of 1.12 is also the height
        // of the lair in All.
        foreach ((double y, double radius) in (ReadOnlySpan<(double, double)>)[(0.5, 0.34), (1.12, 0.3)])
        {
            m.Drum((0, y, 0.35), radius, 0.04, f.Trim).Dot((0, y, 0.375), radius * 0.85, Ink).Dome((0, y, 0.38), (radius * 0.3, radius * 0.3, 0.06), Slate);
        }

        m.Dot((0, 1.5, 0.35 + 2 * Proud), 0.08, f.Trim).Dot((0, 1.5, 0.35 + 3 * Proud), 0.05, Ink);
        // The lamp is the one part of this prop that changes with the scare.
        m.Glow.Dot((0.36, 1.56, 0.35 + 2 * Proud), 0.03, f.IsScare ? Glare : Ooze, sides: 5);
    }

    public static void Saxophone(MeshBuilder m, Finish f)
    {
        m.Block(default, (0.8, 0.45, 0.6), f.Paint(Wood), round: 0.03).Panel((0, 0.24, 0.3 + Proud), 0.6, 0.32, f.Paint(Wood).Shade(1.15f));
        m.At((0, 0.45, -0.1)).Around(3).Rod(default, (0.22, -0.0, 0.12), 0.015, Ink, sides: 3);
        m.Rod((0, 0.45, -0.1), (0, 0.75, -0.1), 0.02, Ink, sides: 4);
        // The metal turns from Brass to Gold at level 3; the one variable serves the whole
        // instrument, so its sections cannot differ.
        Color brass = f.Level >= 3 ? Gold : Brass;
        // The sections join end to end: the tube's foot, the bend at (0.12, 0.7) and the bell at
        // (0.16, 1.05) share or nearly share their end points. Moving a joint means changing the
        // piece on either side of it.
        m.Pipe(0.05, brass, (-0.08, 0.72, -0.1), (-0.1, 1.2, -0.1)).Rod((-0.1, 0.72, -0.1), (0.12, 0.7, -0.1), 0.06, brass, sides: 6)
            .Rod((0.12, 0.7, -0.1), (0.16, 1.05, -0.1), 0.06, brass, 0.08, sides: 6).Cone((0.16, 1.04, -0.1), 0.09, 0.1, brass, top: 0.15, sides: 8);
        m.Pipe(0.025, brass, (-0.1, 1.2, -0.1), (-0.04, 1.38, -0.1), (0.08, 1.4, -0.1)).Rod((0.08, 1.4, -0.1), (0.14, 1.36, -0.1), 0.02, Ink, sides: 4);
        // The tube's centre is at z -0.1 with a radius of 0.05, so keys at -0.045 lie 0.005
        // outside its surface.
        m.Row(4, (0, 0.1, 0)).Dot((-0.08, 0.95, -0.045), 0.03, Chrome, sides: 5);
    }

    public static void Cello(MeshBuilder m, Finish f)
    {
        m.Block(default, (0.9, 0.18, 0.7), f.Paint(Slate), round: 0.03).Rod((0, 0.18, -0.05), (0, 0.3, -0.08), 0.015, Chrome, sides: 3);
        // The frame starts at 0.3, where the spike that rises from the plinth ends, and leans the
        // cello back by 8 degrees about that point.
        MeshBuilder cello = m.At((0, 0.3, -0.1), pitch: -8);
        // The fingerboard's front is at 0.11 + 0.025 = 0.135, so strings at 0.14 run just clear of
        // it. The body, the head and the scroll repeat one colour literal and have to be changed
        // together.
        cello.Fiddle((0, 0.44, 0), 1, f.Paint(0xB5562E), 0.2, bowed: true).Block((0, 0.5, 0.11), (0.08, 0.95, 0.05), Lacquer)
            .Box((0, 1.48, 0), (0.1, 0.18, 0.08), f.Paint(0xB5562E)).Ball((0, 1.6, 0), 0.06, f.Paint(0xB5562E), sides: 5)
            .Box((0, 0.05, 0.13), (0.2, 0.04, 0.04), Lacquer).Row(4, (0.03, 0, 0)).Rod((0, 0.07, 0.14), (0, 1.4, 0.14), 0.004, Chalk, sides: 3);
        // The bow is drawn from m and not from the cello's frame, since it rests on the plinth at
        // 0.18 and has its own slant.
        m.Rod((0.38, 0.18, 0.2), (0.25, 1.55, -0.1), 0.012, DarkWood, sides: 3).Rod((0.36, 0.2, 0.22), (0.23, 1.5, -0.08), 0.006, Chalk, sides: 3);
    }

    public static void DrumKit(MeshBuilder m, Finish f)
    {
        Color shell = f.Paint(Red);
        // A radius of 0.38 about a height of 0.38 sets the bass drum on the floor. It is 0.4 deep,
        // so its skin is at z 0.2, with the emblem a further Proud in front.
        m.Drum((0, 0.38, 0), 0.38, 0.4, shell, sides: 10).Dot((0, 0.38, 0.2 + Proud), 0.34, Chalk, sides: 10).Dot((0, 0.38, 0.2 + 2 * Proud), 0.12, shell, sides: 6)
            .Mirrored.Rod((0.25, 0.1, 0.1), (0.34, 0, 0.25), 0.02, f.Trim, sides: 3);
        // The drum ends at -0.1 + 0.18 = 0.08 in its own frame and its skin lies at 0.085. The two
        // drums below keep the same lift of 0.005, so a change of height must be carried over to
        // the skin.
        m.Mirrored.At((0.22, 0.9, -0.05), pitch: 25).Cylinder((0, -0.1, 0), 0.16, 0.18, shell, sides: 7).Disc((0, 0.085, 0), 0.14, Chalk, sides: 7);
        m.At((-0.62, 0, 0.25)).Rod(default, (0, 0.6, 0), 0.02, f.Trim, sides: 3).Cylinder((0, 0.6, 0), 0.2, 0.14, shell, sides: 8).Disc((0, 0.745, 0), 0.18, Chalk, sides: 8);
        // Mirrored comes after At here, so the legs are mirrored about the drum, at x 0.48 and
        // 0.72. Before At, as for the cymbals below, it would mirror the whole piece to the other
        // side of the kit.
        m.At((0.6, 0, 0.2)).Mirrored.Rod((0.12, 0, 0), (0.12, 0.2, 0), 0.015, f.Trim, sides: 3);
        m.At((0.6, 0.2, 0.2)).Cylinder(default, 0.22, 0.36, shell, sides: 8).Disc((0, 0.365, 0), 0.2, Chalk, sides: 8);
        m.Mirrored.Rod((0.75, 0, -0.45), (0.75, 1.3, -0.45), 0.018, f.Trim, sides: 3).At((0.75, 1.3, -0.45), pitch: 20).Cone(default, 0.25, 0.04, f.Trim.Shade(0.9f), top: 0.03, sides: 8);
        // The light takes the third layer, before the skin and the emblem, which hold one and two
        // times Proud.
        m.Glow.Dot((0, 0.42, 0.2 + 3 * Proud), 0.09, f.Level >= 3 ? Flame : Ember, sides: 6);
        m.When(f.Level >= 2).Mirrored.At((-0.4, 0.96, 0.2), yaw: 30).Rod(default, (0, 0.05, 0.4), 0.015, Wood, sides: 3);
        m.When(f.Level >= 3).At((0, 0, -0.55)).Stool(Lacquer, f.Trim);
        m.When(f.Level >= 4).Mirrored.At((0.62, 0.58, 0.2)).Candle(0.2);
    }

    public static void UprightPiano(MeshBuilder m, Finish f)
    {
        Color lacquer = f.Paint(Lacquer);
        MeshBuilder piano = m.At((0, 0, -0.25));
        // The case and its lid end at 1.3 + 0.05 = 1.35, the height at which the metronome,
        // candles and ghost stand. The white keyboard ends at 0.68 + 0.08 = 0.76, where the dark
        // keys and the board behind them begin.
        piano.Block(default, (1.6, 1.3, 0.55), lacquer, round: 0.04).Block((0, 1.3, 0), (1.66, 0.05, 0.6), lacquer.Shade(1.2f))
            .Block((0, 0.68, 0.28), (1.5, 0.08, 0.3), Chalk).Row(10, (0.14, 0, 0)).Box((0, 0.76, 0.3), (0.06, 0.03, 0.16), Ink);
        piano.Block((0, 0.76, 0.16), (1.5, 0.14, 0.06), lacquer).Panel((0, 1.05, 0.275 + Proud), 1.2, 0.4, lacquer.Shade(1.3f))
            .Mirrored.Block((0.7, 0, 0.3), (0.1, 0.68, 0.1), lacquer).Ball((0.3, 1.05, 0.275 + Proud), 0.04, f.Trim, sides: 5);
        // All swings the metronome's arm about (0.5, 1.38, -0.2), so x and z here must stay equal
        // to that pivot.
        m.Cone((0.5, 1.35, -0.2), 0.12, 0.34, f.Paint(Wood), top: 0.03, sides: 4);
        m.At((0, 0, 0.3)).Block(default, (0.8, 0.45, 0.36), f.Paint(DarkWood), round: 0.04).Block((0, 0.45, 0), (0.84, 0.06, 0.4), f.Paint(Banner), round: 0.02);
        // The page has its own tilted frame, and its ruled lines are placed in that frame, so that
        // they lie on the paper.
        m.When(f.Level >= 2).Box((0, 0.83, 0.12), (0.7, 0.03, 0.06), lacquer)
            .At((0, 0.99, 0.1), pitch: -12).Panel(default, 0.6, 0.3, White).Row(4, (0, 0.06, 0)).Panel((0, 0, Proud), 0.5, 0.012, Ink);
        m.When(f.Level >= 3).At((-0.55, 1.35, -0.25)).Candles();
        m.When(f.Level >= 4).At((-0.05, 1.35, -0.3), scale: 0.7).Ghost();
    }

    /// <summary>The arm of the metronome on the piano's lid, which ticks to and fro.</summary>
    public static void MetronomeArm(MeshBuilder m, Finish f) =>
        m.Rod((0, 0, 0.11), (0, 0.34, 0.11), 0.014, f.Trim, sides: 3).Box((0, 0.26, 0.11), (0.06, 0.05, 0.03), f.Trim);
}
