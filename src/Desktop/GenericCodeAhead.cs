using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace HauntedPark.Desktop;

/// <summary>
/// Compiles on other cores the framework's generic code that the game calls with its own types (dictionaries keyed by its
/// enumerations, lists of its records), which no code compiled ahead of time can hold. Without it a start that has no note of
/// the methods compiled before compiles that code in the frames that first run it. The game's methods are read for the
/// generic methods that they call, and those methods in turn, a few calls deep; each is compiled once.
/// </summary>
public static class GenericCodeAhead
{
    private const int Depth = 3;
    private const int Threads = 4;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The length of the operand that follows each instruction, by the kind of its operand.</summary>
    private static readonly Dictionary<short, OperandType> Operands =
        typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (OpCode)field.GetValue(null)!)
            .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>Starts compiling the generic code that the methods of these assemblies call.</summary>
    public static Task Start(IReadOnlyList<Assembly> assemblies) => Start(() => MethodsOf(assemblies));

    /// <summary>
    /// Starts compiling on threads of their own, which end when all is compiled, and never hold the program open. Compiling
    /// ahead only spares the first frames some work, so a fault anywhere in it, even one that this code cannot foresee (a
    /// runtime that reads its code differently after an update), ends it with a warning, and the game then compiles that code
    /// as it first runs it, as it would without this.
    /// </summary>
    /// <param name="listing">The methods whose calls are compiled; called once, by the first of the threads.</param>
    /// <returns>Done when all of the threads have ended; the game has no need to wait for it.</returns>
    public static Task Start(Func<IReadOnlyList<MethodBase>> listing)
    {
        // Even listing the game's methods takes a while, and is done by the first of the threads while the others wait.
        var methods = new Lazy<IReadOnlyList<MethodBase>>(listing);
        var compiled = new ConcurrentDictionary<MethodBase, bool>();
        int hasFailed = 0;
        var ended = new Task[Threads];
        for (int share = 0; share < Threads; share++)
        {
            int first = share;
            var end = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            ended[share] = end.Task;
            new Thread(() =>
            {
                try
                {
                    IReadOnlyList<MethodBase> all = methods.Value;
                    for (int i = first; i < all.Count && Volatile.Read(ref hasFailed) == 0; i += Threads)
                    {
                        CompileCallees(all[i], compiled, Depth);
                    }
                }
                catch (Exception problem)
                {
                    // The listing's fault reaches every thread; the first to meet a fault tells of it and stops the others.
                    if (Interlocked.Exchange(ref hasFailed, 1) == 0)
                    {
                        Log.Warning($"Compiling ahead stopped: {InOneLine(problem)}");
                    }
                }
                finally
                {
                    end.SetResult();
                }
            })
            {
                IsBackground = true,
                Name = "Compiling ahead",
            }.Start();
        }

        return Task.WhenAll(ended);
    }

    /// <summary>The generic methods made for closed types that a method calls, in the order of its code.</summary>
    public static IEnumerable<MethodBase> GenericCallees(MethodBase caller)
    {
        byte[]? code = caller.GetMethodBody()?.GetILAsByteArray();
        if (code is null)
        {
            yield break;
        }

        Type[]? typeArguments = caller.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        Type[]? methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
        for (int at = 0; at < code.Length;)
        {
            bool isTwoBytes = code[at] == 0xFE && at + 1 < code.Length;
            short value = isTwoBytes ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += isTwoBytes ? 2 : 1;
            if (!Operands.TryGetValue(value, out OperandType operand))
            {
                yield break;
            }

            // An operand cut short is code that this reader cannot follow, as is an unknown instruction.
            long length = operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch when at + 4 <= code.Length => 4 + (4L * BitConverter.ToInt32(code, at)),
                _ => 4,
            };
            if (length < 0 || at + length > code.Length)
            {
                yield break;
            }

            if (operand == OperandType.InlineMethod
                && Resolve(caller.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } callee)
            {
                yield return callee;
            }

            at += (int)length;
        }
    }

    private static void CompileCallees(MethodBase caller, ConcurrentDictionary<MethodBase, bool> compiled, int depth)
    {
        foreach (MethodBase callee in GenericCallees(caller))
        {
            if (compiled.TryAdd(callee, true))
            {
                Compile(callee);
                if (depth > 1)
                {
                    CompileCallees(callee, compiled, depth - 1);
                }
            }
        }
    }

    /// <returns>The called method, where it is generic code made for closed types, else null.</returns>
    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            MethodBase callee = module.ResolveMethod(token, typeArguments, methodArguments)!;
            return (callee.DeclaringType?.IsConstructedGenericType == true || callee.IsGenericMethod)
                && !callee.ContainsGenericParameters && !callee.IsAbstract
                ? callee
                : null;
        }
        catch (Exception problem) when (IsUnloadable(problem))
        {
            // A call that this program never makes, to an assembly that is not shipped with it.
            return null;
        }
    }

    private static void Compile(MethodBase method)
    {
        Type[] instantiation =
        [
            .. method.DeclaringType!.IsConstructedGenericType ? method.DeclaringType.GetGenericArguments() : [],
            .. method.IsGenericMethod ? method.GetGenericArguments() : [],
        ];
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. instantiation.Select(type => type.TypeHandle)]);
        }
        catch (Exception problem) when (IsUnloadable(problem))
        {
            // Compiled when it is first called, if ever.
        }
    }

    private static bool IsUnloadable(Exception problem) =>
        problem is ArgumentException or BadImageFormatException or TypeLoadException or MissingMemberException or IOException;

    private static MethodBase[] MethodsOf(IReadOnlyList<Assembly> assemblies) =>
    [
        .. assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters),
    ];

    /// <summary>What went wrong, without the stack or the lines that follow; of types that failed to load, the first.</summary>
    private static string InOneLine(Exception problem)
    {
        if (problem is ReflectionTypeLoadException { LoaderExceptions: [{ } first, ..] })
        {
            problem = first;
        }

        int end = problem.Message.AsSpan().IndexOfAny('\r', '\n');
        return $"{problem.GetType().Name}: {(end < 0 ? problem.Message : problem.Message[..end])}";
    }
}
