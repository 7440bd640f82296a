namespace Objects;

/// <summary>
/// A stop of a test walker's round: how long it stays, what it plays on arrival and on leaving, and how fast it then walks.
/// It marks itself with a dot, so that a test scene shows the round.
/// </summary>
public sealed class PathPoint : Component
{
    private const float DotHeight = 0.5f;
    private const float DotRadius = 0.25f;

    /// <summary>Seconds to stay; with none it leaves once its arrival's animation has played through, at once if that loops.</summary>
    public float WaitTime;

    public string StartAnimationName = "";

    /// <summary>Played on leaving, and so on the way to the next point.</summary>
    public string AfterAnimationName = "";

    /// <summary>The walker's speed on the way to the next point.</summary>
    public float Speed;

    public float AnimationStartSpeed = 1;

    public float AnimationAfterSpeed = 1;

    /// <summary>The child of the walker's model that is shown, or played again, on arrival.</summary>
    public string EmojiName = "";

    /// <summary>The walker turns to face along this point's forward on arrival.</summary>
    public bool IsRotate;

    public Color DotColor = Color.White;

    protected override void OnStart() =>
        Object.AddMesh("Dot", new Mesh(m => m.Glow.Ball(default, DotRadius, DotColor).Shadow((0, -DotHeight, 0), DotRadius, DotRadius)), at: (0, DotHeight, 0));
}
