/// <summary>Something that a character does: a clip, with a sound, words and an emoji.</summary>
public struct ActionConfig
{
    public int id;
    public string aniName;
    public bool aniLoop;

    /// <summary>One name, or a man's and a woman's joined by ','.</summary>
    public string? sound;

    public int soundPos;
    public string? effect;
    public int effectPos;

    /// <summary>What the character holds meanwhile.</summary>
    public string? inHandDJ;

    /// <summary>The chance of a speech bubble, in percent.</summary>
    public int dialogProbit;

    public string[]? dialogStrings;

    /// <summary>The chance of an emoji, in percent.</summary>
    public int emoProbit;

    public int[]? emoID;
}
