/// <summary>The table of emojis.</summary>
public sealed class EmojiDataConfig : IConfigData
{
    /// <summary>
    /// Static, so the rows outlive the instance that loaded them and readers need none.
    /// </summary>
    public static readonly Dictionary<int, EmojiConfig> EmojiConfig = [];

    public override void LoadConfig()
    {
        AddRows("Config/emojiConfig", EmojiConfig, row => row.id);
        mLoaded = true;
    }
}
