namespace UI.PopUI.ObjUICtrlPanel;

/// <summary>One of an action's emojis, with a little effect behind it.</summary>
public sealed class EmojiItem : ObjUIItemBase
{
    public const string TextureFolder = "Texture/Emojis/";
    public const string PicturePath = "Prefabs/Emojis/EMO";
    public const string EffectFolder = PicturePath + "/";

    /// <summary>The canvas units to one unit of the picture's and the effects' templates.</summary>
    public const float Scale = 60;

    private SceneObject? m_EmojiObj;
    private SceneObject? m_EmojiEffectObj;

    public override void Init(ObjUIConfig config)
    {
        base.Init(config);
        mOffset = Panel.EmojiOffset;
        mDelay = Config.EMOJI_Delay;
        mSceneObject.SetActive(false);
        Place();

        // Also without a new picture: the last character's emoji must not show over this one.
        m_EmojiObj?.DestroyNow();
        if (config.actionConfig.emoID is [])
        {
            Log.Error("EmojiItem : No emoID");
        }
        else if (config.actionConfig.emoID is { } ids)
        {
            Show(EmojiDataConfig.EmojiConfig[Rng.Pick(ids)]);
        }
    }

    public override void Update(float dt)
    {
        if (FollowWhileItLasts(dt))
        {
            mSceneObject.SetActive(true);
        }
    }

    private void Show(EmojiConfig emoji)
    {
        m_EmojiObj = Attach(Resources.Require<Template>(PicturePath));
        m_EmojiObj.GetInChildren<ImageBox>()!.Sprite = Resources.Load<Sprite>(TextureFolder + emoji.emojiTextureName);
        if (Resources.Load<Template>(EffectFolder + emoji.emojiEffectName) is { } effect)
        {
            m_EmojiEffectObj?.DestroyNow();
            m_EmojiEffectObj = Attach(effect);
            m_EmojiEffectObj.SiblingIndex = 0;
        }
    }

    private SceneObject Attach(Template template) =>
        template.Instantiate(mSceneObject, made => made.LocalScale = new Vector3(Scale));
}
