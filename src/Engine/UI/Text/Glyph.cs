namespace HauntedPark.Engine.UI;

/// <summary>One character of a text, with the style that its tags gave it and its place once laid out.</summary>
internal struct Glyph
{
    public char Character;

    /// <summary>Null for a line feed and for a character that no font has.</summary>
    public FontFace? Face;

    /// <summary>In ems.</summary>
    public float Advance;

    public Color? Color;

    public float? TaggedSize;

    public float Size;

    /// <summary>From the start of its line.</summary>
    public float X;

    public readonly (FontFace? Face, float Size, Color? Color) Style => (Face, Size, Color);
}
