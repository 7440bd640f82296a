/// <summary>Covers the screen while a map loads, and keeps the loader waiting for a minimum time.</summary>
public sealed class LoadingPanel : UIBase
{
    public static readonly Color LitDot = 0x6CD1E0;
    public static readonly Color DarkDot = 0x13154E;

    public SceneObject firstLoading = null!;
    public ImageBox m_Slider = null!;
    public SceneObject mapChange = null!;
    public TextLabel mapName = null!;
    public ImageBox mapIcon = null!;
    public ImageBox[] dots = [];
    public TextLabel goingText = null!;
    public TextLabel tipsText = null!;
    public TextLabel versionText = null!;

    private const float FirstLoadSeconds = 1;
    private const float MapChangeSeconds = 2;
    private const float DotSeconds = 0.4f;

    /// <summary>
    /// Seconds left of the minimum wait. It runs down in CountDown, while m_TempTime keeps the full
    /// length so that the bar can show the share that has passed.
    /// </summary>
    private float m_Time;
    private float m_TempTime;
    private bool m_IsComplete;
    private bool _isFirstOpen;
    private MapID _nextMapId;
    private int _dotIdx;
    /// <summary>
    /// The timer that moves the lit dot. It runs only for a change of map; the end of the countdown
    /// or the next StartDots disposes of it.
    /// </summary>
    private IDisposable? _disposable;

    public override void OnPageInit()
    {
        base.OnPageInit();
        goingText.SetTextKey("正在前往");
        tipsText.SetTextKey("游戏小贴士");
        versionText.Text = $"V{Global.AppVersion}";
        Object.Add(new Clock(this));
    }

    /// <summary>
    /// Needs the loader's pair to be set beforehand, as UIManager's ShowUI with data does; the cast
    /// throws on anything else.
    /// </summary>
    public override void ShowUI()
    {
        Object.SetActive(true);
        Screen.IsCovered = true;
        // The loader's pair: whether this is the first load of the game, and the map being loaded.
        var data = ((bool isFirstOpen, MapID nextMap))GetUIData()!;
        (_isFirstOpen, _nextMapId) = (data.isFirstOpen, data.nextMap);
        firstLoading.SetActive(_isFirstOpen);
        mapChange.SetActive(!_isFirstOpen);
        if (_isFirstOpen)
        {
            m_Slider.FillAmount = 0;
        }
        else
        {
            mapName.Text = MapLooks.Name(_nextMapId);
            mapIcon.Sprite = MapLooks.Picture(_nextMapId);
            StartDots();
        }

        // The panel is kept between loads, so each show must arm the countdown again, or the
        // loader would not be told a second time.
        m_IsComplete = false;
        m_Time = m_TempTime = _isFirstOpen ? FirstLoadSeconds : MapChangeSeconds;
    }

    public override void HideUI()
    {
        Object.SetActive(false);
        Screen.IsCovered = false;
    }

    private void StartDots()
    {
        foreach (ImageBox dot in dots)
        {
            // A fade left from the last show would otherwise go on recolouring the dot after its
            // reset.
            dot.Object.KillTweens();
            dot.Color = DarkDot;
        }

        _dotIdx = 0;
        dots[0].Color = LitDot;
        // With the old timer still running, two would advance the same index and the light would
        // move at double speed.
        _disposable?.Dispose();
        _disposable = Timers.Every(DotSeconds, LightNextDot).BindTo(this);
    }

    private void LightNextDot()
    {
        // The fade lasts as long as the timer's interval, so one step's fades are due to end as
        // the next begins. The index wraps: with three dots, 2 is followed by 0.
        dots[_dotIdx].ColorTo(DarkDot, DotSeconds);
        _dotIdx = (_dotIdx + 1) % dots.Length;
        dots[_dotIdx].ColorTo(LitDot, DotSeconds);
    }

    private void CountDown()
    {
        if (m_IsComplete)
        {
            return;
        }

        m_Time -= Time.Delta;
        if (_isFirstOpen)
        {
            // With a full time of 1 and 0.75 seconds left, the bar stands at (1 - 0.75) / 1 =
            // 0.25.
            m_Slider.FillAmount = (m_TempTime - m_Time) / m_TempTime;
        }

        // The panel only reports that its time is up and does not hide itself. The flag set below
        // keeps the later frames from reporting again.
        if (m_Time < 0)
        {
            _disposable?.Dispose();
            LoadingManager.instance.OnUIComplete();
            m_IsComplete = true;
        }
    }

    /// <summary>Gives the panel the engine's frames: it is never in the loop that drives the other screens.</summary>
    private sealed class Clock(LoadingPanel panel) : Component
    {
        protected override void OnUpdate() => panel.CountDown();
    }
}
