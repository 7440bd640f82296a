namespace HauntedPark.Playtest;

/// <summary>Makes a method <c>static void Run(Arguments, Report)</c> one of the tool's verbs.</summary>
/// <param name="usage">The verb and its options, such as "soak --map N [--monkey]". No other option is accepted.</param>
/// <param name="purpose">What it does, for the help.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class VerbAttribute(string usage, string purpose) : Attribute
{
    public string Name => Usage.Split(' ')[0];

    public string Usage { get; } = usage;

    public string Purpose { get; } = purpose;
}
