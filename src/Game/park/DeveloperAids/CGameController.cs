/*
 * Counts late updates and, each time more than UpdateInterval real seconds have passed, turns the
 * count into a rate on a label that OnStart puts under the master canvas, which must exist by
 * then; hiding the label does not stop the count.
 */
using System.Globalization;

/// <summary>Measures the frame rate in real time and shows it at the top of the screen.</summary>
public sealed class CGameController : Component
{
    private const float LeftPixels = 400;
    private const float BoxPixels = 200;
    private const float FontPixels = 40;

    /// <summary>The seconds between two measurements.</summary>
    public float UpdateInterval = 1;

    public bool IsShow = true;

    private TextLabel? _label;
    private double _lastInterval;
    private int _frames;
    private float _fps;

    protected override void OnStart()
    {
        _lastInterval = Time.RealNow;
        _label = CreateLabel();
        ShowRate();
    }

    /// <summary>
    /// The label hangs under the master canvas, so it would outlive this component.
    /// </summary>
    protected override void OnDestroy() => _label?.Object.Destroy();

    protected override void OnLateUpdate()
    {
        _frames++;
        _label?.Object.SetActive(IsShow);
        if (Time.RealNow > _lastInterval + UpdateInterval)
        {
            // Divides by the real gap, not by UpdateInterval, because the check runs once a frame
            // and overshoots: 61 frames in 1.02 seconds give 59.80.
            _fps = (float)(_frames / (Time.RealNow - _lastInterval));
            _frames = 0;
            _lastInterval = Time.RealNow;
            ShowRate();
        }
    }

    private static TextLabel CreateLabel()
    {
        float unitsPerPixel = 1 / MasterCanvas.PixelsPerUnit;
        var box = UIRect.Create("FPS", MasterCanvas.Current!.Object);
        box.SetAnchor(Anchor.TopLeft);
        box.AnchoredPosition = new Vector2(LeftPixels * unitsPerPixel, 0);
        box.Size = new Vector2(BoxPixels * Global.GetScale() * unitsPerPixel);
        box.IsPassThrough = true;
        box.Object.Add(new Canvas { SortingOrder = int.MaxValue });
        // Cut to whole pixels before the change to canvas units: at a scale of 1.33, 53.2 pixels
        // become 53.
        float fontSize = (int)(FontPixels * Global.GetScale()) * unitsPerPixel;
        return box.Object.Add(new TextLabel { Color = Color.Red, FontSize = fontSize, Alignment = Anchor.TopLeft });
    }

    private void ShowRate() => _label?.Text = "FPS:" + _fps.ToString("f2", CultureInfo.InvariantCulture);
}
