namespace HauntedPark.Playtest;

/// <summary>How the visitors fared: how many came, left angry and fainted, and how many comments were good and bad.</summary>
public readonly record struct Visitors(int Customers, int Angry, int Fainted, int Good, int Bad)
{
    public static Visitors operator +(Visitors a, Visitors b) =>
        new(a.Customers + b.Customers, a.Angry + b.Angry, a.Fainted + b.Fainted, a.Good + b.Good, a.Bad + b.Bad);

    public static Visitors operator -(Visitors a, Visitors b) =>
        new(a.Customers - b.Customers, a.Angry - b.Angry, a.Fainted - b.Fainted, a.Good - b.Good, a.Bad - b.Bad);

    public Dictionary<string, int> ToReport() => new()
    {
        ["customers"] = Customers,
        ["angry"] = Angry,
        ["fainted"] = Fainted,
        ["good"] = Good,
        ["bad"] = Bad,
    };
}
