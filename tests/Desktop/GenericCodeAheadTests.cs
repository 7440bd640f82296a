/*
 * Checks how GenericCodeAhead finds the generic methods that compiled code calls, and how its
 * compiling ahead ends when something goes wrong. Caller and AddsOne serve as material: the tests
 * fetch them by reflection and read their code without running it. Unreadable presents a byte
 * array as a method, so that cut code or a missing body reaches the same reader. The fault test
 * listens to the shared log, so its handler is added before the first start and removed in a
 * finally block.
 */
using System.Globalization;
using System.Reflection;
using HauntedPark.Desktop;

namespace HauntedPark.Tests;

public class GenericCodeAheadTests
{
    [Fact]
    public void TheCodeIsReadPastEveryLengthOfOperandForTheGenericMethodsThatItCalls()
    {
        MethodInfo caller = typeof(GenericCodeAheadTests).GetMethod(nameof(Caller), BindingFlags.NonPublic | BindingFlags.Static)!;

        // The names come in the order of the calls in Caller. Console.Out and Write are called
        // there too, but are absent from the list below, because neither they nor their types are
        // generic.
        string[] callees = [.. GenericCodeAhead.GenericCallees(caller).Select(callee => $"{callee.DeclaringType!.Name}.{callee.Name}")];

        Assert.Equal(
            ["Dictionary`2..ctor", "Dictionary`2.TryAdd", "List`1..ctor", "List`1.Add", "Func`2..ctor", "Enumerable.Select", "Enumerable.First"],
            callees);
    }

    [Fact]
    public void CodeCutShortIsReadUpToWhereItEnds()
    {
        // The cuts count from the end, so AddsOne must go on ending with its call to Add. Taking
        // three bytes off removes the return and reaches into the call's four-byte token. Taking
        // one off removes the return alone, and 0x45 then opens a switch with two of its count's
        // four bytes.
        byte[] code = AddsOneMethod.GetMethodBody()!.GetILAsByteArray()!;

        // The code ends with a call to List.Add and a return: the call's token is cut, or a switch follows without its count.
        (string Cut, byte[] Code, string[] Callees)[] cases =
        [
            ("in the last call's token", code[..^3], [".ctor"]),
            ("in a switch's count", [.. code[..^1], 0x45, 0x02, 0x00], [".ctor", "Add"]),
        ];
        foreach ((string cut, byte[] shortCode, string[] expected) in cases)
        {
            IEnumerable<MethodBase> callees = GenericCodeAhead.GenericCallees(new Unreadable(shortCode));
            Assert.True(callees.Select(callee => callee.Name).SequenceEqual(expected), cut);
        }
    }

    [Fact]
    public async Task AFaultOfTheListingOrOfTheCodeEndsTheCompilingAheadWithAWarningOfOneLine()
    {
        MethodInfo good = AddsOneMethod;
        // Code cut short is no fault: the reader stops there, and the compiling goes on.
        (string What, Func<IReadOnlyList<MethodBase>> Listing, string[] Warnings)[] faults =
        [
            (
                "a type that cannot load",
                () => throw new ReflectionTypeLoadException([null], [new TypeLoadException("first\nsecond")]),
                ["Compiling ahead stopped: TypeLoadException: first"]
            ),
            (
                "a body that cannot be read",
                () => [good, new Unreadable(null), good],
                ["Compiling ahead stopped: InvalidOperationException: The body is gone."]
            ),
            ("code cut short", () => [new Unreadable([0x28, 0x01]), good], []),
        ];
        var warnings = new List<string>();
        Log.Written += Note;
        try
        {
            foreach ((string what, Func<IReadOnlyList<MethodBase>> listing, string[] expected) in faults)
            {
                warnings.Clear();

                // A fault must come out as a warning and not through the task, or this await would
                // throw.
                await GenericCodeAhead.Start(listing);

                // In the first case the warning names the inner TypeLoadException and keeps its
                // message only up to the line break.
                Assert.True(warnings.SequenceEqual(expected), $"{what}: {string.Join(" | ", warnings)}");
            }
        }
        finally
        {
            Log.Written -= Note;
        }

        void Note(Severity severity, string message)
        {
            // The log's event is shared by the whole process, so lines written meanwhile by other
            // threads are passed over.
            if (Thread.CurrentThread.Name == "Compiling ahead")
            {
                lock (warnings)
                {
                    // Another severity gets a prefix, so that it cannot pass for an expected
                    // warning.
                    warnings.Add(severity == Severity.Warning ? message : $"{severity}: {message}");
                }
            }
        }
    }

    /// <summary>Calls with a switch, doubles and a long between them, whose operands are of other lengths.</summary>
    private static double Caller(int choice, long big)
    {
        var days = new Dictionary<DayOfWeek, int>();
        days.TryAdd(DayOfWeek.Monday, choice);
        double sum = choice switch
        {
            0 => 1.5,
            1 => 2.5,
            2 => 3.5,
            _ => big == 0x00FF_FE00_0000_0000 ? 4.5 : 5.5,
        };
        var moments = new List<Guid>();
        moments.Add(Guid.Empty);
        Console.Out.Write(string.Empty);
        // GetHashCode is called in the lambda's own method, so here only the making of the
        // delegate, Select and First are generic calls.
        return sum + moments.Select(moment => moment.GetHashCode()).First();
    }

    private static MethodInfo AddsOneMethod =>
        typeof(GenericCodeAheadTests).GetMethod(nameof(AddsOne), BindingFlags.NonPublic | BindingFlags.Static)!;

    private static void AddsOne() => new List<Guid>().Add(Guid.Empty);

    /// <summary>A method of this assembly with the code given, or with a body that cannot be read.</summary>
    private sealed class Unreadable(byte[]? code) : MethodInfo
    {
        public override MethodAttributes Attributes => MethodAttributes.Private | MethodAttributes.Static;

        public override Type? DeclaringType => typeof(GenericCodeAheadTests);

        public override RuntimeMethodHandle MethodHandle => throw new NotSupportedException();

        /// <summary>
        /// The tokens in code borrowed from AddsOne have their meaning only in the module that it
        /// was compiled into, so this must be that module.
        /// </summary>
        public override Module Module => typeof(GenericCodeAheadTests).Module;

        public override string Name => nameof(Unreadable);

        public override Type? ReflectedType => DeclaringType;

        public override ICustomAttributeProvider ReturnTypeCustomAttributes => throw new NotSupportedException();

        /// <summary>
        /// The exception's type and message are the text that the fault test expects in its
        /// warning.
        /// </summary>
        public override MethodBody GetMethodBody() =>
            code is null ? throw new InvalidOperationException("The body is gone.") : new Body(code);

        public override MethodInfo GetBaseDefinition() => this;

        public override object[] GetCustomAttributes(bool inherit) => [];

        public override object[] GetCustomAttributes(Type attributeType, bool inherit) => [];

        public override MethodImplAttributes GetMethodImplementationFlags() => MethodImplAttributes.IL;

        public override ParameterInfo[] GetParameters() => [];

        public override object? Invoke(
            object? obj, BindingFlags invokeAttr, Binder? binder, object?[]? parameters, CultureInfo? culture) =>
            throw new NotSupportedException();

        public override bool IsDefined(Type attributeType, bool inherit) => false;

        private sealed class Body(byte[] code) : MethodBody
        {
            public override byte[] GetILAsByteArray() => code;
        }
    }
}
