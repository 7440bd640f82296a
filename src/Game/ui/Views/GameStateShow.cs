using GameState = SceneSingleton_GameState.GameState;

namespace UI.View;

/// <summary>
/// The banner of one state of the park's cycle: its name, its countdown, and the game's scores or the props' levels.
/// Banners take turns on two objects, so that one slides out while the next slides in beneath it.
/// </summary>
public sealed class GameStateShow
{
    public const string TemplatePath = "Prefabs/UI/MainView/GameStateShow";

    private const float SlideSeconds = 1;

    private static readonly string[] nameTexts = ["整理中", "下一场", "开启中", "游戏中"];

    private static SceneObject? s_Go1;
    private static SceneObject? s_Go2;
    private static int s_idx;

    /// <summary>The latest banner on each object. Its score watchers are the object's, and stay while it is hidden.</summary>
    private static readonly GameStateShow?[] s_drivers = new GameStateShow?[2];

    private readonly SceneObject m_Go;
    private readonly UIRect m_RectTransform;
    private readonly TextLabel m_Time;
    private readonly Vector2 m_InitPos;
    private readonly Vector2 m_TargetPos;
    private readonly TextLabel _txtTitle;
    private readonly TextLabel _txtScareScore;
    private readonly TextLabel _txtRiddleScore;
    private readonly TextLabel _txtAtmosphereScore;
    private readonly TextLabel _txtScareLv;
    private readonly TextLabel _txtRiddleLv;
    private readonly TextLabel _txtAtmosphereLv;

    private readonly int _slot;
    private readonly (CDataModelInt Score, Action<IEventBase> Watcher)[] _scoreWatchers;
    private int? _shownSeconds;

    public GameStateShow(SceneObject parent, GameState value)
    {
        _slot = s_idx % 2;
        if (_slot == 0)
        {
            m_Go = s_Go1 = Cached(s_Go1, parent);
        }
        else
        {
            m_Go = s_Go2 = Cached(s_Go2, parent);
        }

        s_idx++;
        m_Go.SetActive(true);
        m_RectTransform = m_Go.Require<UIRect>();
        m_Go.SiblingIndex = 0;

        m_Time = m_Go.Child<TextLabel>("Time");
        _txtTitle = m_Go.Child<TextLabel>("ImgBg/txtTitle");
        _txtScareScore = m_Go.Child<TextLabel>("ImgBg/ImgBg_0/TxtScore");
        _txtRiddleScore = m_Go.Child<TextLabel>("ImgBg/ImgBg_1/TxtScore");
        _txtAtmosphereScore = m_Go.Child<TextLabel>("ImgBg/ImgBg_2/TxtScore");
        _txtScareLv = m_Go.Child<TextLabel>("ImgBg/ImgBg_0/TxtLv");
        _txtRiddleLv = m_Go.Child<TextLabel>("ImgBg/ImgBg_1/TxtLv");
        _txtAtmosphereLv = m_Go.Child<TextLabel>("ImgBg/ImgBg_2/TxtLv");

        foreach (SceneObject icon in m_Go.Child("IconGroup").Children)
        {
            icon.SetActive(icon.Name == value.ToString());
        }

        bool isGaming = value == GameState.Gaming;
        _txtTitle.SetTextKey(isGaming ? "得分" : "等级");
        SetVisible(isGaming, _txtScareScore, _txtRiddleScore, _txtAtmosphereScore);
        SetVisible(!isGaming, _txtScareLv, _txtRiddleLv, _txtAtmosphereLv);

        m_TargetPos = Config.GAMESTATE_POS;
        m_InitPos = Config.GAMESTATE_POS - new Vector2(m_RectTransform.Width, 0);
        Slide(m_InitPos, m_TargetPos);
        m_Go.Child<TextLabel>("Name").SetTextKey(nameTexts[(int)value - 1]);

        // The scores are written only when they change: until then the object keeps what it showed last.
        var area = SceneSingleton_GameArea.GetInstance();
        _scoreWatchers =
        [
            (area.ScareScore, _ => _txtScareScore.SetNumber(area.ScareScore.Data)),
            (area.RiddleScore, _ => _txtRiddleScore.SetNumber(area.RiddleScore.Data)),
            (area.AtmosphereScore, _ => _txtAtmosphereScore.SetNumber(area.AtmosphereScore.Data)),
        ];

        // The last banner on this object wrote the same scores into the same texts: its watchers give way to these.
        s_drivers[_slot]?.StopListening();
        s_drivers[_slot] = this;
        foreach ((CDataModelInt score, Action<IEventBase> watcher) in _scoreWatchers)
        {
            score.AddWatcher(watcher);
        }

        UpdateGameAreaItemsLv();
        EventManager.OnUpdateGameAreaItemsLv.AddEventHandler(UpdateGameAreaItemsLv);
    }

    /// <summary>Takes every banner away at once. A map that is left never ends its last state.</summary>
    public static void Withdraw()
    {
        foreach (GameStateShow? banner in s_drivers)
        {
            banner?.StopListening();
            banner?.m_Go.KillTweens();
            banner?.m_Go.SetActive(false);
        }
    }

    /// <param name="value">The seconds that are left.</param>
    public void SetTime(float value)
    {
        int seconds = value > 0 ? (int)value : -1;
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            m_Time.Text = seconds >= 0 ? TimeUtil.TimeFormatToMinSeconds(seconds) : TextManager.instance.GetText("等待结束");
        }
    }

    /// <summary>Slides the banner out. Its scores stay current on the object, hidden, until the next banner there.</summary>
    public void Hide()
    {
        EventManager.OnUpdateGameAreaItemsLv.RemoveEventHandler(UpdateGameAreaItemsLv);
        if (s_drivers[_slot] == this)
        {
            Slide(m_RectTransform.AnchoredPosition, m_InitPos).OnComplete(() => m_Go.SetActive(false));
        }
    }

    /// <summary>Shows the level sums, and records their total in the map's save.</summary>
    public void UpdateGameAreaItemsLv()
    {
        List<int> sums = ValueCalculation.GetGameAreaItemsLv();
        _txtScareLv.SetNumber(sums[0]);
        _txtRiddleLv.SetNumber(sums[1]);
        _txtAtmosphereLv.SetNumber(sums[2]);
        MapSaveData.instance.CurMap.GameAreaItemLvTotal = sums[0] + sums[1] + sums[2] + sums[3];
    }

    /// <summary>The object of a slot, made under the parent when the slot has none; one that stands keeps its place.</summary>
    private static SceneObject Cached(SceneObject? go, SceneObject parent) =>
        go.IsAlive() ? go : Resources.Require<Template>(TemplatePath).Instantiate(parent);

    private static void SetVisible(bool isVisible, params TextLabel[] labels) =>
        Array.ForEach(labels, label => label.SetActive(isVisible));

    private void StopListening()
    {
        EventManager.OnUpdateGameAreaItemsLv.RemoveEventHandler(UpdateGameAreaItemsLv);
        foreach ((CDataModelInt score, Action<IEventBase> watcher) in _scoreWatchers)
        {
            score.RemoveWatcher(watcher);
        }
    }

    private Tween Slide(Vector2 from, Vector2 to)
    {
        // A state can be shorter than a slide: the object's last slide-out would then hide this banner when it ends.
        m_Go.KillTweens();
        m_RectTransform.AnchoredPosition = from;
        return m_RectTransform.SlideTo(to, SlideSeconds).WithEase(Ease.Linear);
    }
}
