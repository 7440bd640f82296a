namespace HauntedPark.Playtest;

/// <summary>Ways to state a rule. Each gives the problems that it finds, so a rule spreads them into one list.</summary>
internal static class Expect
{
    public static IEnumerable<string> That(bool holds, string problem) => holds ? [] : [problem];

    public static IEnumerable<string> Each<T>(IEnumerable<T> things, Func<T, bool> holds, Func<T, string> problem) =>
        things.Where(thing => !holds(thing)).Select(problem);
}
