namespace HauntedPark.Content.Props;

/// <summary>How a piece of a prop moves about its pivot, at rest and while the prop works.</summary>
public sealed class Motion
{
    /// <summary>The name of the object that moves, below the one with the animator.</summary>
    public const string Piece = "Piece";

    private const string Rest = "Rest";
    private const string Work = "Work";

    private Motion(AnimationClip work, AnimationClip? rest = null)
    {
        Clips = new ClipSet(rest ?? new AnimationClip(Rest, 1, loops: true), work) { Switches = { ["iswork"] = (Work, Rest) } };
    }

    /// <summary>Shudders where it stands.</summary>
    public static Motion Rattle { get; } = Looping(0.28, c => c.Rotate(Piece, (0, 0, 1.6), (1, 0, -1.6)));

    /// <summary>Squashes and stretches a little, as a machine at work does.</summary>
    public static Motion Throb { get; } = Looping(0.8, c => c.Scale(Piece, (1, 1, 1), (1.03, 0.96, 1.03)));

    public static Motion Bob { get; } = Always(2.4, 0.8, c => c.Move(Piece, default, (0, 0.12, 0)));

    /// <summary>Turns about z, as a fan that faces the room does.</summary>
    public static Motion Whirl { get; } = Always(2.5, 0.6, c => c.Spin(Piece, (0, 0, 360)));

    /// <summary>Turns about y, as a roundabout does.</summary>
    public static Motion Revolve { get; } = Always(9, 2, c => c.Spin(Piece, (0, 360, 0)));

    /// <summary>Swings about z, as a pendulum does.</summary>
    public static Motion Swing { get; } = Always(2.8, 1, c => c.Rotate(Piece, (0, 0, -10), (0, 0, 10)));

    /// <summary>Looks from side to side.</summary>
    public static Motion Scan { get; } = Always(5, 1.6, c => c.Rotate(Piece, (0, -35, 0), (0, 35, 0)));

    /// <summary>Is turned to and fro about z, as a dial is.</summary>
    public static Motion Twiddle { get; } = Looping(1.6, c => c.Rotate(Piece, default, (0, 0, 70), (0, 0, 20), (0, 0, -60)));

    /// <summary>Slides out to the front and back in.</summary>
    public static Motion Slide { get; } = Looping(2, c => c.Move(Piece, default, (0, 0, 0.25)));

    /// <summary>Rises from lying on its back, head towards -z, and sinks again.</summary>
    public static Motion SitUp { get; } = Looping(3.2, c => c.RotateAt(
        Piece, (0, default), (0.4, default), (0.48, (70, 0, 0)), (0.75, (62, 0, 0)), (1, default)));

    /// <summary>Sways in its lair, and leaps out once.</summary>
    public static Motion Pounce { get; } = new(
        new AnimationClip(Work, 2.2, loops: false, c => c
            .MoveAt(Piece, (0, default), (0.08, (0, 0.45, 0.55)), (0.6, (0, 0.35, 0.45)), (1, default))
            .ScaleAt(Piece, (0, (1, 1, 1)), (0.08, (2, 2, 2)), (0.6, (1.7, 1.7, 1.7)), (1, (1, 1, 1)))
            .RotateAt(Piece, (0.08, default), (0.2, (0, 0, 14)), (0.32, (0, 0, -14)), (0.44, (0, 0, 10)), (0.6, default))),
        new AnimationClip(Rest, 3, loops: true, c => c.Rotate(Piece, (0, -9, 3), (0, 9, -3))));

    public ClipSet Clips { get; }

    /// <summary>Still at rest, and going round the given keys at work.</summary>
    public static Motion Looping(double seconds, Action<ClipBuilder> keys) => new(new AnimationClip(Work, seconds, loops: true, keys));

    /// <summary>Always going round the given keys, faster at work.</summary>
    public static Motion Always(double restSeconds, double workSeconds, Action<ClipBuilder> keys) =>
        new(new AnimationClip(Work, workSeconds, loops: true, keys), new AnimationClip(Rest, restSeconds, loops: true, keys));
}
