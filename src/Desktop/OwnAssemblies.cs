using System.Reflection;

namespace HauntedPark.Desktop;

/// <summary>The game's own assemblies: this program's and those of its references that are the game's, at any depth.</summary>
internal static class OwnAssemblies
{
    /// <summary>Loads them if need be; in the order of their names.</summary>
    public static IReadOnlyList<Assembly> Find()
    {
        var ours = new SortedDictionary<string, Assembly>(StringComparer.Ordinal);
        var waiting = new Stack<Assembly>([typeof(OwnAssemblies).Assembly]);
        while (waiting.TryPop(out Assembly? assembly))
        {
            if (ours.TryAdd(assembly.GetName().Name!, assembly))
            {
                foreach (AssemblyName reference in assembly.GetReferencedAssemblies().Where(IsOurs))
                {
                    waiting.Push(Assembly.Load(reference));
                }
            }
        }

        return [.. ours.Values];
    }

    private static bool IsOurs(AssemblyName assembly) => assembly.Name?.StartsWith("HauntedPark", StringComparison.Ordinal) == true;
}
