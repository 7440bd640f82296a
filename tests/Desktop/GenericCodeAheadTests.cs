using System.Reflection;
using HauntedPark.Desktop;

namespace HauntedPark.Tests;

public class GenericCodeAheadTests
{
    [Fact]
    public void TheCodeIsReadPastEveryLengthOfOperandForTheGenericMethodsThatItCalls()
    {
        MethodInfo caller = typeof(GenericCodeAheadTests).GetMethod(nameof(Caller), BindingFlags.NonPublic | BindingFlags.Static)!;

        string[] callees = [.. GenericCodeAhead.GenericCallees(caller).Select(callee => $"{callee.DeclaringType!.Name}.{callee.Name}")];

        Assert.Equal(
            ["Dictionary`2..ctor", "Dictionary`2.TryAdd", "List`1..ctor", "List`1.Add", "Func`2..ctor", "Enumerable.Select", "Enumerable.First"],
            callees);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(-60, false)]
    [InlineData(60, true)]
    public void OnlyANoteWrittenSinceTheGameWasBuiltServesTheStart(int? secondsAfterTheBuild, bool serves)
    {
        string program = Directory.CreateTempSubdirectory().FullName;
        try
        {
            DateTime built = DateTime.UtcNow.AddHours(-1);
            string game = Path.Combine(program, "HauntedPark.Game.dll");
            File.WriteAllText(game, "");
            File.SetLastWriteTimeUtc(game, built);
            string note = Path.Combine(program, "compiled-methods.profile");
            if (secondsAfterTheBuild is { } seconds)
            {
                File.WriteAllText(note, "");
                File.SetLastWriteTimeUtc(note, built.AddSeconds(seconds));
            }

            Assert.Equal(serves, Application.IsNoteOfThisBuild(note, program));
        }
        finally
        {
            Directory.Delete(program, recursive: true);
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
        return sum + moments.Select(moment => moment.GetHashCode()).First();
    }
}
