/// <summary>An emoji over a character's head.</summary>
public struct EmojiConfig
{
    public int id;
    public string emojiName;
    public string emojiTextureName;
    public string emojiEffectName;
}
