/*
 * Defines the clips for staff at work and for shows and shop keepers, in the same way as the
 * visitors' clips: stances go through Swaying and Times into Loop or Once. CharacterClips.All
 * collects both arrays, so a clip added to either becomes part of the shared set.
 */
namespace HauntedPark.Content.Characters;

internal static partial class CharacterClips
{
    /// <summary>
    /// The common ground of LURK and SCARE: SCARE starts and ends in it, so it joins on to the
    /// lurking pose.
    /// </summary>
    private static readonly Stance Looming = new() { Trunk = (10, 0, 0), Arms = (-88, 0, 6) };

    /// <summary>
    /// Times sets the pace within a fixed length: RING_UP packs six sways into 3.6 seconds, 0.6 for
    /// each. SCARE crouches before it leaps, then sways twice with arms up.
    /// </summary>
    private static AnimationClip[] Jobs() =>
    [
        Loop("ATTEND", 3.2, Swaying(new Stance { Arms = (-30, -30, 0), Head = (0, 16, 3) })),
        Loop("RING_UP", 3.6,
            Times(6, Swaying(new Stance { Trunk = (8, 0, 0), Head = (10, 0, 0), Right = (-95, -10, 0), Left = (-72, -10, 0) }))),
        Loop("MIX", 3.5,
            Times(8, Stand with { Arms = (-125, -22, 0), Trunk = (0, 14, 0) },
            Stand with { Arms = (-85, -22, 0), Trunk = (4, 14, 0) })),
        Loop("LURK", 2.6, Swaying(Looming with { Tilt = (0, 0, 6), Head = (0, 12, 12), Right = (-100, 0, 6) })),
        Once("SCARE", 1.5,
            [Looming, Cowering with { Trunk = (34, 0, 0) }, ArmsUp with { Shift = (0, 0.7, 0.4), Legs = (20, 0, 25) },
            .. Times(2, Swaying(ArmsUp with { Shift = (0, 0.1, 0.5), Trunk = (18, 0, 12) })), Looming]),
        Loop("CHANGE", 1, Swaying(ArmsUp with { Trunk = (0, 28, 6), Left = (-50, -30, 0) })),
        Loop(AnimationNames.Sweep, 0.8, new Stance { Trunk = (14, 30, 0), Right = (-32, -10, 20), Left = (-62, -48, 0) },
            new Stance { Trunk = (16, -26, 0), Right = (-36, -20, -12), Left = (-58, -40, 0) }),
    ];

    /// <summary>
    /// SecondDance repeats a group of four, a sway to both sides, a jump and a pose, three times,
    /// which makes twelve stances in 3.6 seconds.
    /// </summary>
    private static AnimationClip[] Shows() =>
    [
        Loop(AnimationNames.Beckon, 0.9, HandsOnHips with { Right = (-20, 0, 145), Tilt = (0, 0, 4), Lift = 0.06 },
            HandsOnHips with { Right = (-30, 0, 95), Tilt = (0, 0, -3) }),
        Loop(AnimationNames.ShopKeeperIdle, 2.4, HandsOnHips, HandsOnHips with { Right = (-60, 40, 30), Head = (-6, 18, 0) },
            HandsOnHips with { Right = (-20, 0, 135) }, HandsOnHips with { Right = (-20, 0, 100) }),
        Loop(AnimationNames.FirstDance, 3.6,
            Times(4, Swaying(new Stance { Shift = (0.14, 0.05, 0), Tilt = (0, 14, 8), Right = (-20, 0, 140), Left = (-30, 0, 25),
            LeftLeg = (0, 0, 24) }))),
        Loop(AnimationNames.SecondDance, 3.6,
            Times(3, [.. Swaying(new Stance { Trunk = (10, 32, 0), Arms = (-80, 0, 10), RightLeg = (-40, 0, 0) }),
            ArmsUp with { Lift = 0.35, Legs = (0, 0, 22) }, HandsOnHips])),
        Loop(AnimationNames.ThrowMoney, 0.66, new Stance { Trunk = (12, 0, 0), Arms = (-40, -30, 0) },
            ArmsUp with { Lift = 0.22, Trunk = (-10, 0, 0) }),
    ];
}
