using GameState = SceneSingleton_GameState.GameState;

namespace UI.View;

/// <summary>
/// The banner of one state of the park's cycle: its name, its countdown, and the game's scores or the props' levels.
/// Banners take turns on two objects, so that one can slide out while the next slides in.
/// </summary>
public sealed class GameStateShow
{
    public const string TemplatePath = "Prefabs/UI/MainView/GameStateShow";

    private const float SlideSeconds = 1;

    private static readonly string[] nameTexts = ["整理中", "下一场", "开启中", "游戏中"];

    /// <summary>The latest banner on each of the two objects.</summary>
    private static readonly GameStateShow?[] s_banners = new GameStateShow?[2];
    private static int s_idx;

    private readonly UIRect m_RectTransform;
    private readonly TextLabel m_Time;
    private readonly Vector2 m_InitPos;

    /// <summary>Scare, puzzle and atmosphere.</summary>
    private readonly Figure[] _figures;
    private int? _shownSeconds;
    private bool _isLeaving;

    public GameStateShow(SceneObject parent, GameState value)
    {
        int slot = s_idx++ % s_banners.Length;
        GameStateShow? leaving = s_banners[(slot + 1) % s_banners.Length];
        s_banners[slot]?.StopListening();
        SceneObject? used = s_banners[slot]?.m_RectTransform.Object;
        SceneObject banner = used.IsAlive() ? used : Resources.Require<Template>(TemplatePath).Instantiate(parent);
        s_banners[slot] = this;
        banner.SetActive(true);
        banner.SiblingIndex = 0;
        m_RectTransform = banner.Require<UIRect>();
        m_Time = banner.Child<TextLabel>("Time");
        foreach (SceneObject icon in banner.Child("IconGroup").Children)
        {
            icon.SetActive(icon.Name == value.ToString());
        }

        bool isGaming = value == GameState.Gaming;
        banner.Child<TextLabel>("Name").SetTextKey(nameTexts[(int)value - 1]);
        banner.Child<TextLabel>("ImgBg/txtTitle").SetTextKey(isGaming ? "得分" : "等级");
        var area = SceneSingleton_GameArea.GetInstance();
        CDataModelInt[] scores = [area.ScareScore, area.RiddleScore, area.AtmosphereScore];
        _figures = [.. scores.Select((score, i) => new Figure(banner.Child($"ImgBg/ImgBg_{i}"), score, isGaming))];

        m_InitPos = Config.GAMESTATE_POS - new Vector2(m_RectTransform.Width, 0);
        // The banner comes in once the last one has gone, so that the two never lie over each other.
        Slide(m_InitPos, Config.GAMESTATE_POS).WithDelay(leaving?.SecondsToLeave() ?? 0);
        UpdateGameAreaItemsLv();
        EventManager.OnUpdateGameAreaItemsLv.AddEventHandler(UpdateGameAreaItemsLv);
    }

    /// <summary>Takes every banner away at once. A map that is left never ends its last state.</summary>
    public static void Withdraw()
    {
        foreach (GameStateShow? banner in s_banners)
        {
            banner?.StopListening();
            banner?.m_RectTransform.SetActive(false);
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

    public void Hide()
    {
        StopListening();
        _isLeaving = true;
        Slide(m_RectTransform.AnchoredPosition, m_InitPos).OnComplete(() => m_RectTransform.SetActive(false));
    }

    /// <summary>How long this banner still takes to slide out; 0 once it is gone or when it is not leaving.</summary>
    private float SecondsToLeave()
    {
        if (!_isLeaving || !m_RectTransform.Object.IsAlive() || !m_RectTransform.Object.ActiveSelf)
        {
            return 0;
        }

        float way = Config.GAMESTATE_POS.X - m_InitPos.X;
        return way > 0 ? SlideSeconds * Math.Clamp((m_RectTransform.AnchoredPosition.X - m_InitPos.X) / way, 0, 1) : 0;
    }

    /// <summary>Shows the level sums, and records their total in the map's save.</summary>
    public void UpdateGameAreaItemsLv()
    {
        List<int> sums = ValueCalculation.GetGameAreaItemsLv();
        for (int i = 0; i < _figures.Length; i++)
        {
            _figures[i].Level.SetNumber(sums[i]);
        }

        MapSaveData.instance.CurMap.GameAreaItemLvTotal = sums.Sum();
    }

    private void StopListening()
    {
        EventManager.OnUpdateGameAreaItemsLv.RemoveEventHandler(UpdateGameAreaItemsLv);
        Array.ForEach(_figures, figure => figure.StopWatching());
    }

    private Tween Slide(Vector2 from, Vector2 to)
    {
        // A state can be shorter than a slide, and the last banner's slide-out would then hide this one.
        m_RectTransform.Object.KillTweens();
        m_RectTransform.AnchoredPosition = from;
        return m_RectTransform.SlideTo(to, SlideSeconds).WithEase(Ease.Linear);
    }

    /// <summary>One kind of prop on the banner: its score during a game, its level otherwise.</summary>
    private sealed class Figure
    {
        private readonly CDataModelInt _score;
        private readonly TextLabel _scoreText;

        public Figure(SceneObject cell, CDataModelInt score, bool isGaming)
        {
            _score = score;
            _scoreText = cell.Child<TextLabel>("TxtScore");
            _scoreText.SetActive(isGaming);
            _scoreText.SetNumber(score.Data);
            Level = cell.Child<TextLabel>("TxtLv");
            Level.SetActive(!isGaming);
            score.AddWatcher(OnScoreChanged);
        }

        public TextLabel Level { get; }

        public void StopWatching() => _score.RemoveWatcher(OnScoreChanged);

        private void OnScoreChanged(IEventBase change) => _scoreText.SetNumber(_score.Data);
    }
}
