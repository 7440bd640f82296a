/*
 * Holds the basic stances, the helpers that turn lists of stances into clips, and the two finished
 * sets. Idles, Walks and the arrays for visitors and staff each pass their stances to Loop or
 * Once, and All joins the results once, when the class is initialised. StretcherTeam stands apart
 * because its single clip moves two figures. A clip carries a function that writes its keys
 * through Stance.Key, so the keys can be written late or, with WriteDown, ahead of time.
 */
namespace HauntedPark.Content.Characters;

/// <summary>Every clip of the rig. All figures share them, so nobody can be asked for one that it lacks.</summary>
internal static partial class CharacterClips
{
    /// <summary>
    /// Names a clip in both sets: in All it moves one figure, in StretcherTeam both bearers.
    /// </summary>
    public const string StretcherWalk = "WALK_STRETCHER";
    /// <summary>
    /// With a slash added, this prefixes the front bearer's keys and keeps them apart from the rear
    /// bearer's in the same clip.
    /// </summary>
    public const string FrontBearer = "Front";
    public const string RearBearer = "Rear";

    /// <summary>
    /// The basic stances must stay above All, since static initialisers run in the order in which
    /// they are written and All reads these while building its clips.
    /// </summary>
    private static readonly Stance Stand = new() { Arms = (0, 0, 9) };
    private static readonly Stance Seated = new() { Lift = 0.08, Legs = (-78, 0, 4), Arms = (-32, 0, 4) };
    private static readonly Stance HandsOnHips = new() { Arms = (14, 0, 34) };
    private static readonly Stance ArmsUp = new() { Arms = (-20, 0, 135), Head = (-14, 0, 0) };
    private static readonly Stance Cowering =
        new() { Lift = -0.05, Trunk = (18, 0, 0), Head = (8, 0, 0), Arms = (-128, -16, 0), Legs = (-10, 0, 10) };
    private static readonly Stance OnTheFloor =
        new() { Lift = -0.42, Trunk = (-18, 0, 0), Legs = (-88, 0, 16), Arms = (35, 0, 25) };
    private static readonly Stance Flat =
        new() { Lift = 0.33, Tilt = (-90, 0, 0), Arms = (8, 0, 50), Legs = (12, 0, 12), Head = (0, 22, 0) };

    public static ClipSet All { get; } = new([.. Idles(), .. Walks(), .. Reactions(), .. Pastimes(), .. Jobs(), .. Shows()]);

    /// <summary>
    /// The rear bearer gets -34 degrees where the front one gets 34, so their legs move in
    /// opposition. Their arms are held to opposite sides, 32 against -38, as the stretcher lies
    /// between them.
    /// </summary>
    public static ClipSet StretcherTeam { get; } = new(new AnimationClip(StretcherWalk, 0.5, true, clip =>
    {
        Stance.Key(clip, Stride(34, 0.04, new Stance { Arms = (32, 0, 12), Trunk = (8, 0, 0) }), FrontBearer + "/");
        Stance.Key(clip, Stride(-34, 0.04, new Stance { Arms = (-38, 0, 12) }), RearBearer + "/");
    }));

    /// <summary>Makes every clip and writes its keys down, which is otherwise done as each is first drawn.</summary>
    public static void WriteDown()
    {
        // StretcherTeam has to be joined on because its clip is not part of All.
        foreach (AnimationClip clip in All.Clips.Concat(StretcherTeam.Clips))
        {
            clip.WriteDown();
        }
    }

    private static AnimationClip[] Idles() =>
    [
        Loop(AnimationNames.Idle, 2.4, Stand, Stand with { Lift = -0.015, Head = (4, 0, 2), Arms = (0, 0, 13) }),
        Loop("IDLE_LOOK", 4, Stand, Stand with { Head = (-4, 38, 0), Trunk = (0, 10, 0) }, Stand,
            Stand with { Head = (-4, -38, 0), Trunk = (0, -10, 0) }),
        Loop("QUEUE", 3,
            Swaying(new Stance { Arms = (24, 0, -8), Tilt = (0, 0, 3), Head = (-5, 16, 4), RightLeg = (-10, 0, 0) })),
    ];

    /// <summary>
    /// The clip's time covers two steps, so RUN at 0.46 seconds takes a step every 0.23. Where no
    /// swing is given, as in WALK_CARRY, the arms stay just as the stance holds them.
    /// </summary>
    private static AnimationClip[] Walks() =>
    [
        Loop(AnimationNames.Walk, 0.66, Stride(34, 0.05, Stand, swing: 32)),
        Loop("WALK_SKIP", 0.7, Stride(40, 0.15, new Stance { Arms = (0, 0, 24), Head = (-6, 0, 0) }, swing: 48)),
        Loop("WALK_STROLL", 0.72, Stride(32, 0.04, new Stance { Arms = (28, 0, -6), Head = (-7, 0, 0) })),
        Loop("WALK_MARCH", 0.62, Stride(42, 0.06, Stand with { Trunk = (-4, 0, 0) }, swing: 58)),
        Loop("SNEAK", 2.2,
            Stride(38, 0.08, new Stance { Trunk = (22, 0, 0), Head = (-20, 0, 0), Arms = (-85, 0, 10) }, swing: 10, glance: 22)),
        Loop("SNEAK_TORCH", 2.2,
            Stride(34, 0.06, new Stance { Trunk = (14, 0, 0), Head = (-12, 0, 0), Right = (-92, 0, 0), Left = (10, 0, 25) },
            glance: 18)),
        Loop("SNEAK_WARY", 2.2,
            Stride(34, 0.06, new Stance { Trunk = (16, 0, 0), Head = (-14, 0, 0), Arms = (10, 0, 42) }, glance: 48)),
        Loop("WALK_AFRAID", 1.9, Stride(20, 0.02, Cowering with { Legs = default }, glance: 26)),
        Loop("WALK_IN_LINE", 0.9, Stride(24, 0.03, Stand, swing: 14, glance: 12)),
        Loop("WALK_CARRY", 0.75, Stride(28, 0.02, new Stance { Arms = (-80, -8, 0) })),
        Loop(StretcherWalk, 0.5, Stride(34, 0.04, new Stance { Arms = (-38, 0, 12) })),
        Loop("RUN", 0.46, Stride(52, 0.12, Stand with { Trunk = (14, 0, 0), Head = (-10, 0, 0) }, swing: 62)),
        Loop("FLEE", 0.38, Stride(58, 0.14, ArmsUp with { Trunk = (-8, 0, 0) }, swing: 28, glance: 18)),
        Loop("ESCAPE", 0.4, Stride(56, 0.12, new Stance { Trunk = (24, 0, 0), Head = (-20, 0, 0), Arms = (62, 0, 18) })),
        Loop(AnimationNames.ShopKeeperWalk, 0.74, Stride(30, 0.06, HandsOnHips with { Trunk = (6, 0, 0) }, glance: 12)),
    ];

    /// <summary>
    /// Differs from Once only in the flag that makes the clip repeat.
    /// </summary>
    private static AnimationClip Loop(string name, double seconds, params Stance[] stances) =>
        new(name, seconds, true, clip => Stance.Key(clip, stances));

    private static AnimationClip Once(string name, double seconds, params Stance[] stances) =>
        new(name, seconds, false, clip => Stance.Key(clip, stances));

    /// <summary>A stance and its mirror image.</summary>
    private static Stance[] Swaying(Stance stance) => [stance, stance.Mirrored];

    /// <summary>
    /// Repeats the whole group in order: two stances A and B with a count of 3 give A B A B A B.
    /// </summary>
    private static Stance[] Times(int count, params Stance[] stances) =>
        [.. Enumerable.Repeat(stances, count).SelectMany(each => each)];

    /// <summary>
    /// Two steps, with the upper body held as given, apart from the swing of the arms and a glance to either side.
    /// </summary>
    private static Stance[] Stride(double degrees, double bounce, Stance held, double swing = 0, double glance = 0)
    {
        // The legs pass each other between the two strides, hence Step(0) twice. The last one
        // leads back to Step(1) when the clip loops.
        return [Step(1), Step(0), Step(-1), Step(0)];

        // Each arm swings against the leg on its own side: for RUN, side 1 puts the right leg at
        // -52 and adds 62 to the right arm. The bounce is added only at side 0, so the body is
        // highest as the legs pass. Arms and head are offset from the held stance, but Tilt and
        // both legs are replaced, so setting those in the held stance has no effect.
        Stance Step(int side) => held with
        {
            Lift = held.Shift.Y + (side == 0 ? bounce : 0),
            Tilt = (0, 0, 2.5 * side),
            Head = held.Head + (0, glance * side, 0),
            Right = held.Right + (swing * side, 0, 0),
            Left = held.Left + (-swing * side, 0, 0),
            RightLeg = (-degrees * side, 0, 0),
            LeftLeg = (degrees * side, 0, 0),
        };
    }
}
