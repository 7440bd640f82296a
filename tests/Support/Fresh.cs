using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;

namespace HauntedPark.Tests;

/// <summary>
/// Runs a test's body with fresh statics, by loading our assemblies again for it. The body may capture strings, numbers,
/// enums and other types of the framework, and what it assigns to them is carried back. A logged error fails the test.
/// </summary>
internal static class Fresh
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly List<string> Errors = [];

    public static void Run(Action body)
    {
        var context = new FreshContext();
        Assembly tests = context.LoadFromAssemblyName(typeof(Fresh).Assembly.GetName());
        var method = (MethodInfo)tests.ManifestModule.ResolveMethod(body.Method.MetadataToken)!;
        object? closure = body.Target is null ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
        CopyCaptured(body.Target, closure);
        tests.GetType(typeof(Fresh).FullName!)!.GetMethod(nameof(RunHere), Members)!
            .CreateDelegate<Action<Action>>()(method.CreateDelegate<Action>(closure));
        CopyCaptured(closure, body.Target);
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public static List<string> TakeErrors()
    {
        lock (Errors)
        {
            List<string> taken = [.. Errors];
            Errors.Clear();
            return taken;
        }
    }

    private static void RunHere(Action body)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Log.Written += (severity, message) =>
        {
            if (severity == Severity.Error)
            {
                lock (Errors)
                {
                    Errors.Add(message);
                }
            }
        };
        try
        {
            body();
        }
        catch (Exception failure) when (Errors.Count > 0)
        {
            throw new InvalidOperationException($"Failed after this error was logged: {Errors[0]}", failure);
        }

        Assert.True(Errors.Count == 0, $"Errors were logged:\n{string.Join('\n', Errors.Distinct().Take(5))}");
    }

    private static void CopyCaptured(object? from, object? to)
    {
        foreach (FieldInfo source in from?.GetType().GetFields(Members & ~BindingFlags.Static) ?? [])
        {
            FieldInfo target = to!.GetType().GetField(source.Name, Members)!;
            if (target.FieldType.IsEnum)
            {
                target.SetValue(to, Enum.ToObject(target.FieldType, source.GetValue(from)!));
            }
            else if (target.FieldType == source.FieldType && !target.FieldType.IsSubclassOf(typeof(Delegate)))
            {
                target.SetValue(to, source.GetValue(from));
            }
        }
    }

    private sealed class FreshContext : AssemblyLoadContext
    {
        // R3 keeps its handler of unhandled exceptions in a static, so it is loaded again too.
        protected override Assembly? Load(AssemblyName name) => name.Name is "R3" || name.Name!.StartsWith("HauntedPark")
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
    }
}
