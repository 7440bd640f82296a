using System.Globalization;

namespace HauntedPark.Desktop;

/// <summary>The options of a command line, held to a usage line in which a word in capitals stands for a value.</summary>
public sealed class Arguments
{
    private const int LargestSide = 8192;

    private readonly Dictionary<string, string> _values = [];

    public Arguments(IEnumerable<string> words, string usage)
    {
        Dictionary<string, bool> takesValue = Options(usage);
        var rest = new Queue<string>(words);
        while (rest.TryDequeue(out string? name))
        {
            if (!takesValue.TryGetValue(name, out bool hasValue))
            {
                throw new UsageException($"Unknown option \"{name}\".");
            }

            string? value = "";
            if (hasValue && (!rest.TryDequeue(out value) || value.Length == 0 || value is ['-', '-', ..]))
            {
                throw new UsageException($"{name} needs a value.");
            }

            _values[name] = value;
        }
    }

    /// <summary>The language that --lang names, if it is given.</summary>
    public Language? Language => Text("--lang") switch
    {
        null => null,
        "en" => Engine.Language.English,
        "cn" => Engine.Language.ChineseSimplified,
        "tw" => Engine.Language.ChineseTraditional,
        var other => throw new UsageException($"--lang takes cn, tw or en, not \"{other}\"."),
    };

    /// <summary>The pixels that --size names, or the usual ones.</summary>
    public Vector2 Size => Text("--size")?.Split('x') switch
    {
        null => new WorldSetup().ScreenSize,
        [var width, var height] when IsSide(width, out int x) && IsSide(height, out int y) => new Vector2(x, y),
        _ => throw new UsageException("--size takes pixels, such as 1920x1080."),
    };

    public bool Has(string name) => _values.ContainsKey(name);

    public string? Text(string name) => _values.GetValueOrDefault(name);

    public string Required(string name) => Text(name) ?? throw new UsageException($"{name} is needed.");

    public T Number<T>(string name, T usual)
        where T : struct, INumber<T> =>
        Text(name) is not { } text ? usual
        : T.TryParse(text, CultureInfo.InvariantCulture, out T number) ? number
        : throw new UsageException($"{name} takes a number, not \"{text}\".");

    private static bool IsSide(string text, out int pixels) => int.TryParse(text, out pixels) && pixels is > 0 and <= LargestSide;

    /// <summary>
    /// Each option of the usage, as "--" and small letters or hyphens, and whether it takes a value: whether a space and a
    /// capital follow it.
    /// </summary>
    private static Dictionary<string, bool> Options(string usage)
    {
        var options = new Dictionary<string, bool>();
        for (int at = usage.IndexOf("--", StringComparison.Ordinal); at >= 0; at = usage.IndexOf("--", at, StringComparison.Ordinal))
        {
            int end = at + 2;
            while (end < usage.Length && (char.IsAsciiLetterLower(usage[end]) || usage[end] == '-'))
            {
                end++;
            }

            if (end > at + 2)
            {
                options.TryAdd(usage[at..end], end + 1 < usage.Length && usage[end] == ' ' && char.IsAsciiLetterUpper(usage[end + 1]));
            }

            at = end;
        }

        return options;
    }
}
