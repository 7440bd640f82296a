using System.Globalization;

/// <summary>Measures the frame rate in real time and shows it at the top of the screen.</summary>
public sealed class CGameController : Component
{
    /// <summary>The seconds between two measurements.</summary>
    public float UpdateInterval = 1;

    public bool IsShow = true;

    public TextLabel Label = null!;

    private double _lastInterval;
    private int _frames;

    public float Fps { get; private set; }

    protected override void OnStart()
    {
        _lastInterval = Time.RealNow;
        ShowRate();
    }

    protected override void OnLateUpdate()
    {
        _frames++;
        Label.Object.SetActive(IsShow);
        if (Time.RealNow > _lastInterval + UpdateInterval)
        {
            Fps = (float)(_frames / (Time.RealNow - _lastInterval));
            _frames = 0;
            _lastInterval = Time.RealNow;
            ShowRate();
        }
    }

    private void ShowRate() => Label.Text = "FPS:" + Fps.ToString("f2", CultureInfo.InvariantCulture);
}
