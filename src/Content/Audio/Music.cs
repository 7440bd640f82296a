/*
 * Writes two looping pieces as text and has Score render them onto a Tape, which is then scaled to
 * a common peak. In both pieces the list of chords sets the length of the loop, one bar to a
 * chord, and the melodies are placed over it by their starting bar. The order of calls matters:
 * the voices played before Echo are repeated by it, and the bass and most of the percussion are
 * added afterwards so that they stay dry.
 */
namespace HauntedPark.Content.Audio;

/// <summary>The two loops. A chord is its bass note, the fifth that answers it, and three notes of harmony.</summary>
internal static class Music
{
    private const double Peak = 0.42;

    /// <summary>A skeleton's two-step in D minor, for the time between games.</summary>
    public static float[] Jaunty()
    {
        // Accompany splits a chord at its spaces, so its words become {0} to {4} in the patterns.
        // A chord of only four words would make a pattern with {4} throw.
        const string dm = "D2 A2 D4 F4 A4", gm = "G2 D2 D4 G4 Bb4", bb = "Bb2 F2 D4 F4 Bb4", a7 = "A2 E2 C#4 E4 G4";
        const string f = "F2 C3 C4 F4 A4", c7 = "C3 G2 E4 G4 Bb4", e7 = "E2 B2 D4 E4 G#4";
        // Five bars that end on a bar line, so question and answer each add three more to make a
        // phrase of eight.
        const string opening = "D5 . F5 . A5 G#5 A5 . | F5 . D5 . A4 - . . | G4 . Bb4 . D5 C#5 D5 G5 | F5 . E5 F5 D5 - . . |"
            + "Bb4 . D5 F5 Bb5 . A5 G5 |";
        const string question = opening + "A5 . E5 . C#5 . E5 G5 | F5 E5 D5 . A4 . D5 F5 | E5 . C#5 . A4 . . .";
        const string answer = opening + "G5 . D5 . Bb4 . D5 G5 | A5 G5 F5 E5 C#5 . E5 . | D5 . A4 . D5 . . .";
        const string bridge = "A5 - - G5 F5 . C5 . | E5 - G5 - Bb5 - . . | A5 . C6 . A5 G5 F5 . | E5 - - C#5 A4 - . . |"
            + "Bb4 D5 G5 . Bb5 . G5 . | A4 D5 F5 . A5 . F5 . | G#5 . E5 . B4 . D5 . | C#5 . E5 . A5 G5 F5 E5";
        const string descant = "A5 - - - - - - - | F5 - - - - - . . | Bb5 - - - - - - - | A5 - - - - - . . |"
            + "F5 - - - - - - - | G5 - - - Bb5 - - - | A5 - - - G5 - - - | F5 - - - - - . .";
        string[] answerChords = [dm, dm, gm, dm, bb, gm, a7, dm];
        // Four phrases of eight bars, in step with question, answer, bridge and answer again. The
        // answer's chords are shared because its melody returns at bar 24.
        string[] chords = [dm, dm, gm, dm, bb, a7, dm, a7, .. answerChords, f, c7, f, a7, gm, dm, e7, a7, .. answerChords];

        // Half a beat at 126 beats a minute, about 0.238 seconds. Eight of them make a bar, and 32
        // bars last about 61 seconds.
        const double step = 60.0 / 126 / 2;
        var tape = new Tape(chords.Length * 8 * step, loops: true);
        // A swing of 0.2 delays the odd steps by about 0.048 seconds, in the melody and the
        // accompaniment alike, since both go through Play.
        Score score = new Score(tape, step, stepsInBar: 8, swing: 0.2)
            .Play(Band.Xylophone, 0.8, $"{question}|{answer}")
            .Play(Band.Reed, 0.2, answer, fromBar: 8, octave: -1)
            .Play(Band.Reed, 0.36, bridge, fromBar: 16, octave: -1)
            .Play(Band.MusicBox, 0.16, bridge, fromBar: 16)
            .Play(Band.Xylophone, 0.8, answer, fromBar: 24)
            .Play(Band.Wail, 0.14, descant, fromBar: 24)
            .Accompany(Band.Pluck, 0.17, ". . {2}+{3}+{4} . . . {2}+{3}+{4} .", chords);
        // Repeats what has been played so far at 0.16 of its volume, then 0.026 and 0.004. A voice
        // moved above this line would be echoed too.
        tape.Echo(step * 0.75, 0.16);
        score.Accompany(Band.Tuba, 0.42, "{0} . . . {1} . . .", chords)
            .Accompany(Band.Drum, 0.4, "A1 . . . A1 . . .", chords)
            .Accompany(Band.WoodBlock, 0.2, ". . A5 . . . A5 E5", chords)
            .Accompany(Band.Shaker, 0.1, "E8 E8 . E8 E8 E8 . E8", chords);
        return tape.Master(Peak);
    }

    /// <summary>A music box's waltz in E minor over a heartbeat, for the games.</summary>
    public static float[] Eerie()
    {
        const string em = "E2 B2 E3 G3 B3", c = "C2 G2 E3 G3 C4", b7 = "B1 F#2 D#3 F#3 A3";
        const string am = "A1 E2 E3 A3 C4", f = "F2 C3 F3 A3 C4";
        const string opening = "B5 - - - G5 E5 | A#5 - B5 - - - | C6 - - - G5 E5 | F#5 - D#5 - - - |";
        const string question = opening + "E5 - G5 - B5 E6 | C6 - - B5 A5 - | A5 - F5 - C5 - | D#5 - - - . .";
        const string answer = opening + "G5 - E5 - B4 - | C5 - E5 - A5 C6 | B5 - A5 - F#5 D#5 | E5 - - - . .";
        const string lament = "E5 - - - A5 - | G5 - - - - - | F5 - - - A5 - | F#5 - - - - - |"
            + "G5 - - - C6 - | B5 - A5 - E5 - | F5 - - - C5 - | B4 - - - - .";
        // Three phrases of eight bars. Melody written beyond the last chord would wrap round and
        // sound over the opening, because the tape loops.
        string[] chords = [em, em, c, b7, em, am, f, b7, em, em, c, b7, em, am, b7, em, am, em, f, b7, c, am, f, b7];

        const double step = 60.0 / 80 / 2;
        // At 0.375 seconds a step, 24 bars of six steps make a loop of 54 seconds.
        var tape = new Tape(chords.Length * 6 * step, loops: true);
        Score score = new Score(tape, step, stepsInBar: 6)
            .Play(Band.MusicBox, 0.5, $"{question}|{answer}")
            .Play(Band.Wail, 0.14, answer, fromBar: 8, octave: -1)
            .Play(Band.Wail, 0.36, lament, fromBar: 16)
            .Accompany(Band.Pluck, 0.16, ". . {2} {4} {3} .", chords, octave: 1)
            .Accompany(Band.WoodBlock, 0.07, ". . E6 . B5 .", chords);
        tape.Echo(step * 1.5, 0.3);
        score.Accompany(Band.Organ, 0.06, "{2}+{3}+{4} - - - - -", chords)
            .Accompany(Band.Tuba, 0.24, "{0} - - - {1} -", chords)
            .Accompany(Band.Drum, 0.45, "B1 G1 . . . .", chords);
        return tape.Master(Peak);
    }
}
