namespace HauntedPark.Playtest;

/// <summary>
/// Makes a method <c>static void Visit(Tour, ...)</c> a stop of the tour. Each stop has a process of its own, so it starts
/// from nothing and may boot the game with any save.
/// </summary>
/// <param name="name">The stop's name, with which the names of its pictures should begin.</param>
/// <param name="arguments">What the method gets after the tour.</param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TourStopAttribute(string name, params object[] arguments) : Attribute
{
    public string Name { get; } = name;

    public object[] Arguments { get; } = arguments;
}
