/// <summary>Gives its label another of several texts each time that it appears.</summary>
public sealed class RotatingText : Component
{
    // Starting from the clock varies the first text between runs without touching the game's random source.
    private int _turn = Device.Now.Second;

    public required string[] Keys { get; init; }

    protected override void OnEnable() => Object.Require<TextLabel>().SetTextKey(Keys[_turn++ % Keys.Length]);
}
