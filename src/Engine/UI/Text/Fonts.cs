namespace HauntedPark.Engine.UI;

/// <summary>The Latin font and the two Chinese fonts behind it. A character comes from the first that has it.</summary>
public static class Fonts
{
    private static readonly Lazy<FontFace> Latin = Open("Fredoka");
    private static readonly Lazy<FontFace> Simplified = Open("NotoSansSC");
    private static readonly Lazy<FontFace> Traditional = Open("NotoSansTC");

    /// <summary>Whether characters that both Chinese fonts have take their traditional form.</summary>
    public static bool PreferTraditional => Device.Language == Language.ChineseTraditional;

    /// <summary>The font that draws a character, with its advance in ems; null when none has it.</summary>
    public static FontFace? Find(char character, out float advance) =>
        Try(Latin, character, out advance)
        ?? Try(PreferTraditional ? Traditional : Simplified, character, out advance)
        ?? Try(PreferTraditional ? Simplified : Traditional, character, out advance);

    public static bool Has(char character) => char.IsControl(character) || Find(character, out _) != null;

    private static FontFace? Try(Lazy<FontFace> face, char character, out float advance) =>
        face.Value.TryGetAdvance(character, out advance) ? face.Value : null;

    /// <remarks>A font that cannot be opened stays so: each use throws its fault again.</remarks>
    private static Lazy<FontFace> Open(string name) => new(() =>
    {
        string path = $"Fonts/{name}.ttf";
        byte[] file = AssetFiles.ReadBytes(path);
        try
        {
            return new FontFace(name, file);
        }
        catch (InvalidDataException problem)
        {
            throw AssetFiles.Damaged(path, problem);
        }
    });
}
