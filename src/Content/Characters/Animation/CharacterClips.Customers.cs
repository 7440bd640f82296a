/*
 * Defines the clips for visitors' reactions and pastimes as lists of stances, which the shared
 * helpers Loop and Once turn into AnimationClips. Most stances are variations, made with "with",
 * on the basic ones such as Stand, Cowering or Seated, so changing a basic stance changes the
 * clips built on it. Swaying adds a mirror image and Times repeats a group of stances within a
 * clip. Both arrays are gathered into CharacterClips.All when the class is initialised.
 */
namespace HauntedPark.Content.Characters;

internal static partial class CharacterClips
{
    /// <summary>
    /// The clips that play once begin and end in Stand, with exceptions that are meant to be
    /// chained. FALL_BACK ends on the floor, close to the OnTheFloor stance from which GET_UP
    /// starts, and FAINT ends in Flat, where LIE begins. Keep these joints matched when changing a
    /// stance, or the figure will jump between clips. FAINT also lifts Flat from 0.33 to 0.43 and
    /// back, a small bounce on landing. More stances in the same time mean quicker movement:
    /// TREMBLE fits five sways, or ten stances, into one second.
    /// </summary>
    private static AnimationClip[] Reactions() =>
    [
        Once("STARTLE", 1.1, Stand, ArmsUp with { Lift = 0.45, Legs = (-20, 0, 28) }, Cowering,
            Cowering with { Head = (8, 25, 0) }, Stand),
        Once("FLINCH", 1.1, Stand, Cowering with { Shift = (0, 0.15, -0.3), Trunk = (-18, 30, 0) },
            Cowering with { Shift = (0, 0, -0.3) }, Cowering, Stand),
        Once("FALL_BACK", 1.7,
            [Stand, ArmsUp with { Lift = 0.3, Tilt = (-15, 0, 0) },
            .. Times(3, Swaying(OnTheFloor with { Head = (0, 18, 0), RightLeg = (-110, 0, 16) }))]),
        Once("GET_UP", 0.9, OnTheFloor,
            new Stance { Lift = -0.15, Trunk = (40, 0, 0), Legs = (-35, 0, 10), Arms = (-45, 0, 10) },
            Stand with { Head = (0, 25, 0) }, Stand),
        Loop("TREMBLE", 1, Times(5, Swaying(Cowering with { Tilt = (0, 0, 2.5), Head = (8, 9, 0) }))),
        Once("FAINT", 1.2, Stand, ArmsUp with { Lift = 0.25 }, Stand with { Tilt = (-6, 0, 12), Head = (-18, 0, 16) },
            Stand with { Tilt = (-24, 0, -8), Arms = (-40, 0, 50) }, Flat, Flat with { Lift = 0.43, Legs = (-35, 0, 12) }, Flat),
        Loop("LIE", 2.4, Flat, Flat with { Head = (0, 10, 0), RightLeg = (0, 0, 14), Arms = (8, 0, 56) }),
        Once("CHEER_JUMP", 1.3,
            [Stand, .. Times(2, ArmsUp with { Lift = 0.45, Legs = (14, 0, 16) }, ArmsUp with { Arms = (-20, 0, 80) }), Stand]),
        Once("CHEER_FIST", 1.3,
            [Stand, .. Times(2, HandsOnHips with { Right = (-150, 0, 25), Lift = 0.2 },
            HandsOnHips with { Right = (-70, 0, 25) }), Stand]),
        Once("CHEER_CLAP", 1.4,
            [Stand, .. Times(4, new Stance { Arms = (-85, 20, 0), Lift = 0.08 }, new Stance { Arms = (-85, -34, 0) }), Stand]),
        Once("PRAISE_WAVE", 2, [Stand, .. Times(3, Swaying(ArmsUp with { Trunk = (0, 0, 14), Lift = 0.05 })), Stand]),
        Once("PRAISE_THUMB", 2,
            [Stand, .. Times(2, HandsOnHips with { Right = (-110, 0, 10), Head = (-8, 0, 10) },
            HandsOnHips with { Right = (-90, 0, 10), Head = (12, 0, 10) }), Stand]),
        Once("PRAISE_LAUGH", 2,
            [Stand, .. Times(4, new Stance { Trunk = (-16, 0, 0), Head = (-18, 0, 0), Arms = (-40, -35, 0), Lift = 0.06 },
            new Stance { Trunk = (-6, 0, 0), Arms = (-40, -35, 0) }), Stand]),
        Once("GRUMBLE_SHAKE", 2, [Stand, .. Times(3, Swaying(HandsOnHips with { Head = (10, 34, 0) })), Stand]),
        Once("GRUMBLE_STAMP", 2,
            [Stand, .. Times(3, HandsOnHips with { RightLeg = (-55, 0, 8), Lift = 0.06 },
            HandsOnHips with { Trunk = (14, 0, 0) }), Stand]),
        Once("GRUMBLE_SHRUG", 2, Stand, new Stance { Arms = (-30, 0, 70), Head = (0, 0, 14) },
            new Stance { Arms = (-30, 0, 60), Head = (0, 0, 14) }, new Stance { Trunk = (16, 0, 0), Head = (20, 0, 0) }, Stand),
    ];

    /// <summary>
    /// Nearly all of these loop, because a pastime lasts as long as its owner is busy; WAVE and
    /// STRETCH play once and return to Stand. A loop runs from its last stance back to its first,
    /// so the two should lie close enough for that move to look natural. Clips whose names begin
    /// with SIT build on Seated, which holds the legs and the lowered body, and change mainly the
    /// arms and head. DRINK and SIT_DRINK share their gesture through Sipping, as EAT and SIT_EAT
    /// do through Nibbling.
    /// </summary>
    private static AnimationClip[] Pastimes() =>
    [
        Loop("PAY", 1.8, Stand with { Right = (-40, 0, 0), Head = (12, 0, 0) },
            Stand with { Right = (-100, -10, 0), Trunk = (8, 0, 0), Head = (-8, 0, 0) }),
        Loop("DRINK", 2.6, Sipping(Stand)),
        Loop("EAT", 1.6, Nibbling(Stand)),
        Loop("RUMMAGE", 1.2, Swaying(new Stance { Trunk = (16, 8, 0), Right = (-115, 0, 0), Left = (-75, 0, 0) })),
        Loop("WASH", 0.6,
            Swaying(new Stance { Trunk = (14, 0, 0), Head = (12, 0, 0), Right = (-82, -28, 0), Left = (-68, -28, 0) })),
        Loop("ARCADE", 0.5, Swaying(new Stance { Trunk = (8, 0, 5), Right = (-90, -8, 0), Left = (-68, -8, 0) })),
        Loop("SING", 1.6, Stand with { Right = (-115, -32, 0), Left = (-20, 0, 105), Tilt = (0, 0, 6), Head = (-14, 0, 0) },
            Stand with { Right = (-110, -32, 0), Left = (-40, 0, 40), Tilt = (0, 0, -6) }),
        Loop("ADMIRE", 3.4, Swaying(new Stance { Arms = (26, 0, -6), Trunk = (8, 8, 0), Head = (-16, 10, 12) })),
        Loop("SOLVE", 2, new Stance { Trunk = (12, 0, 0), Right = (-100, -10, 0), Left = (-70, 0, 0) },
            new Stance { Trunk = (12, 0, 0), Right = (-70, 0, 0), Left = (-100, -10, 0) },
            new Stance { Trunk = (12, 0, 0), Arms = (-90, -12, 0) },
            HandsOnHips with { Right = (-150, 0, 28), Head = (-6, 0, 14) }),
        Loop("PEEK", 1.8, Cowering with { Trunk = (-6, 0, 0) },
            Cowering with { Trunk = (26, 0, 10), Head = (-22, 0, 8), Right = (-108, 0, 0) }),
        Loop("PHOTO", 2.4, Swaying(new Stance { Arms = (-108, -26, 0), Trunk = (0, 14, 3) })),
        Loop("SIT", 3, Swaying(Seated with { Head = (-4, 22, 0), RightLeg = (-88, 0, 4), LeftLeg = (-62, 0, 4) })),
        Loop("SIT_DRINK", 2.8, Sipping(Seated)),
        Loop("SIT_PLAY", 2.2, Seated with { Right = (-95, -10, 0), Trunk = (16, 0, 0) },
            Seated with { Right = (-85, 24, 0), Trunk = (16, 0, 0) }, Seated with { Left = (-120, -28, 0), Head = (8, 0, 10) },
            Seated with { Left = (-120, -28, 0) }),
        Loop("SIT_READ", 2.6, Swaying(Seated with { Arms = (-78, -16, 0), Head = (14, 9, 0) })),
        Loop("SIT_TOILET", 2, Swaying(Seated with { Trunk = (14, 0, 3), Arms = (-118, -24, 0), RightLeg = (-84, 0, 8) })),
        Loop("SIT_EAT", 1.6, Nibbling(Seated)),
        Loop("SIT_MAKE_UP", 0.9, Seated with { Right = (-135, -24, 0), Head = (0, -14, -6) },
            Seated with { Right = (-115, -34, 0), Head = (0, -8, 0) }),
        Once("WAVE", 0.9,
            [Stand, .. Times(2, Stand with { Right = (-20, 0, 140) }, Stand with { Right = (-20, 0, 100) }), Stand]),
        Once("STRETCH", 1.1, Stand, ArmsUp with { Trunk = (-10, 0, 8), Lift = 0.05 },
            ArmsUp with { Trunk = (-10, 0, -8), Lift = 0.05 }, Stand),
    ];

    /// <summary>
    /// Replaces only the right arm and, for the raised half, the head, so legs and height come from
    /// the posture and the same gesture works standing or seated. The stances form two nearly equal
    /// pairs, with the arm at -75 and -78, then at -122 and -126, so the hand lingers below and at
    /// the mouth instead of swinging steadily.
    /// </summary>
    private static Stance[] Sipping(Stance posture) =>
        [posture with { Right = (-75, -10, 0) }, posture with { Right = (-78, -10, 0) },
            posture with { Right = (-122, -32, 0), Head = (-16, 0, 0) },
            posture with { Right = (-126, -32, 0), Head = (-20, 0, 0) }];

    /// <summary>
    /// The right arm stays still while the left goes from -85 to -130 and the head tips from 10 to
    /// -6 to meet it. Both arms and the head are overwritten, so whatever the posture says about
    /// them is lost.
    /// </summary>
    private static Stance[] Nibbling(Stance posture) =>
        [posture with { Right = (-80, -20, 0), Left = (-85, -36, 0), Head = (10, 0, 0) },
            posture with { Right = (-80, -20, 0), Left = (-130, -30, 0), Head = (-6, 0, 0) }];
}
