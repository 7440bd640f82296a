namespace HauntedPark.Content.Characters;

/// <summary>
/// A pose of the rig. Angles are pitch, yaw and roll: a negative pitch swings a limb forwards, a positive one bows the trunk
/// or the head. Left limbs are written as if they were right ones, so a positive roll always lifts a limb outwards.
/// </summary>
internal readonly record struct Stance
{
    /// <summary>Moves the whole figure.</summary>
    public Xyz Shift { get; init; }

    /// <summary>Turns the whole figure about its feet.</summary>
    public Xyz Tilt { get; init; }

    public Xyz Trunk { get; init; }

    public Xyz Head { get; init; }

    public Xyz Right { get; init; }

    public Xyz Left { get; init; }

    public Xyz RightLeg { get; init; }

    public Xyz LeftLeg { get; init; }

    public Xyz Arms
    {
        init => Right = Left = value;
    }

    public Xyz Legs
    {
        init => RightLeg = LeftLeg = value;
    }

    public double Lift
    {
        init => Shift = Shift with { Y = value };
    }

    public Stance Mirrored => new()
    {
        Shift = Shift with { X = -Shift.X },
        Tilt = Flip(Tilt),
        Trunk = Flip(Trunk),
        Head = Flip(Head),
        Right = Left,
        Left = Right,
        RightLeg = LeftLeg,
        LeftLeg = RightLeg,
    };

    /// <summary>Writes stances as the evenly spread keys of a clip, for the rig below a path.</summary>
    public static void Key(ClipBuilder clip, Stance[] stances, string below = "") => clip
        .Move(below + Rig.Root, [.. stances.Select(stance => stance.Shift)])
        .Rotate(below + Rig.Root, [.. stances.Select(stance => stance.Tilt)])
        .Rotate(below + Rig.Spine, [.. stances.Select(stance => stance.Trunk)])
        .Rotate(below + Rig.Head, [.. stances.Select(stance => stance.Head)])
        .Rotate(below + Rig.RightArm, [.. stances.Select(stance => stance.Right)])
        .Rotate(below + Rig.LeftArm, [.. stances.Select(stance => Flip(stance.Left))])
        .Rotate(below + Rig.RightLeg, [.. stances.Select(stance => stance.RightLeg)])
        .Rotate(below + Rig.LeftLeg, [.. stances.Select(stance => Flip(stance.LeftLeg))]);

    private static Xyz Flip(Xyz angles) => (angles.X, -angles.Y, -angles.Z);
}
