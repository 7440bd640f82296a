using System.Reflection;

namespace HauntedPark.Playtest;

/// <summary>Holds the content to every <see cref="ContentRuleAttribute"/>.</summary>
public static class CheckVerb
{
    [Verb("check [--only NAME]", "Holds tables, texts, maps and templates to their rules. --only takes part of a rule's name.")]
    public static void Run(Arguments arguments, Report report)
    {
        _ = new Driver();
        report.Faults("problems").AddRange(FindProblems(arguments.Text("--only") ?? ""));
    }

    /// <summary>The problems of the rules whose names, such as "TextRules.Languages", contain <paramref name="only"/>.</summary>
    public static List<string> FindProblems(string only)
    {
        try
        {
            GameConfigManager.instance.InitConfig();
        }
        catch (ConfigException broken)
        {
            return [broken.Message];
        }

        List<string> problems = [];
        foreach (MethodInfo rule in Marked.With<ContentRuleAttribute>().Select(marked => marked.Method))
        {
            string name = $"{rule.DeclaringType!.Name}.{rule.Name}";
            if (name.Contains(only, StringComparison.OrdinalIgnoreCase))
            {
                List<string> found = Apply(rule);
                Report.Progress($"{name}: {(found.Count == 0 ? "holds" : $"{found.Count} problems")}");
                problems.AddRange(found.Select(problem => $"{name}: {problem}"));
            }
        }

        return problems;
    }

    private static List<string> Apply(MethodInfo rule)
    {
        List<string> found = [];
        try
        {
            found.AddRange(rule.CreateDelegate<Func<IEnumerable<string>>>()());
        }
        catch (Exception exception)
        {
            // One rule may trip over the very fault that another one names, so the others still run.
            found.Add($"could not finish: {exception}");
        }

        return [.. found.Distinct()];
    }
}
