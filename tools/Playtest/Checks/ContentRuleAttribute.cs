namespace HauntedPark.Playtest;

/// <summary>
/// Makes a method <c>static IEnumerable&lt;string&gt; Rule()</c> part of "check". It runs with the content registered and the
/// tables loaded, and gives one sentence for each problem that it finds.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ContentRuleAttribute : Attribute;
