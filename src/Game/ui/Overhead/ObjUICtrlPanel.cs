namespace UI.PopUI.ObjUICtrlPanel;

/// <summary>Draws texts, bubbles, emojis, bars and buttons over the characters. Its items are pooled.</summary>
public sealed partial class ObjUICtrlPanel : UIBase
{
    public const string EmojiRootName = "EmojiRoot";

    public List<ObjUIPrefab> objUIPrefabs = [];
    public Dictionary<ObjUIName, ObjUIPrefab> ObjUIPrefabDict = [];
    public Vector2 m_DialogOffset = UsualOffset;
    public Vector2 m_DialogNoEmojiOffset = UsualOffset;
    public Vector2 m_EmojiOffset = UsualOffset;
    public Vector2 m_CicleProOffset = UsualOffset;
    public Vector2 m_LyingCicleProOffset = UsualOffset;

    /// <summary>Canvas units along the top and the bottom of the screen that the standing views cover with their controls.</summary>
    public float m_BubbleTopMargin;
    public float m_BubbleBottomMargin;
    public float m_BubbleSideMargin;

    private static readonly Vector2 UsualOffset = new(0, 90);
    private static readonly Vector2 OffCanvas = new(-100_000);

    private Camera? _mainCamera;
    private Camera _uiCamera = null!;
    private UIRect _canvasRect = null!;

    public Vector2 DialogOffset => m_DialogOffset;

    public Vector2 DialogNoEmojiOffset => m_DialogNoEmojiOffset;

    public Vector2 EmojiOffset => m_EmojiOffset;

    public Vector2 CircleProOffset => m_CicleProOffset;

    public Vector2 LyingCircleProOffset => m_LyingCicleProOffset;

    public override void OnPageInit()
    {
        base.OnPageInit();
        ObjUIPrefabDict = objUIPrefabs.ToDictionary(prefab => prefab.objUIName);
        m_DialogOffset = Config.EMOJI_DIALOG_OFFSET;
        m_EmojiOffset = Config.EMOJI_OFFSET;
        m_CicleProOffset = Config.CIRCLEPRO_OFFSET;
        m_LyingCicleProOffset = Config.LYING_CIRCLEPRO_OFFSET;
        UILoop.GetInstance().AddToLoop(this);
        _mainCamera = Camera.Main;
        _uiCamera = MasterCanvas.Current!.Camera;
        _canvasRect = MasterCanvas.Current.Rect;
    }

    public override void ShowUI()
    {
        base.ShowUI();
        SetVisible(true);
    }

    /// <summary>The items go on living and moving while the panel is hidden.</summary>
    public override void HideUI()
    {
        base.HideUI();
        SetVisible(false);
    }

    /// <summary>Where a point of the park shows on the canvas; far outside it while there is no camera.</summary>
    public Vector2 GetUIPos(Vector3 worldPos)
    {
        if (!_mainCamera.IsAlive())
        {
            _mainCamera = Camera.Main;
        }

        return _mainCamera is null
            ? OffCanvas
            : _canvasRect.Object.ToLocal(_uiCamera.ScreenToWorld(_mainCamera.WorldToScreen(worldPos), 0)).AsVector2();
    }

    /// <summary>The part of the canvas in which a speech bubble can be read, in the canvas's own units.</summary>
    public Rect BubbleArea
    {
        get
        {
            Rect canvas = _canvasRect.Area;
            return new Rect(
                canvas.Min + new Vector2(m_BubbleSideMargin, m_BubbleBottomMargin),
                canvas.Max - new Vector2(m_BubbleSideMargin, m_BubbleTopMargin));
        }
    }

    private void SetVisible(bool isVisible)
    {
        Object.GetAllInChildren<Canvas>().ForEach(canvas => canvas.Enabled = isVisible);
        Object.Find(EmojiRootName)!.SetActive(isVisible);
    }

    /// <summary>The template of one kind of item, and the object under which its items are made.</summary>
    public sealed record ObjUIPrefab(ObjUIName objUIName, Template itemTemplate, SceneObject parent);
}
