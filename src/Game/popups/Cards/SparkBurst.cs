namespace UI.PopUI.Card;

/// <summary>Throws its children, which are images, outwards from its middle while they fade.</summary>
public class SparkBurst : UIComponent
{
    private const float Seconds = 0.9f;
    private const float GoldenAngle = 2.39996f;
    private const float Reach = 0.85f;

    public Color Color { get; set; } = Color.White;

    public void Play()
    {
        this.SetActive(true);
        Spread(0);
        new Tween(Seconds, Spread).WithEase(Ease.OutCubic).BindTo(this).OnComplete(Stop);
    }

    public void Stop()
    {
        this.KillTweens();
        this.SetActive(false);
    }

    private void Spread(float progress)
    {
        Rect.Alpha = 1 - MathF.Pow(progress, 6);
        for (int i = 0; i < Object.Children.Count; i++)
        {
            // A sunflower's spiral fills the space evenly without drawing on the game's random source.
            (float sin, float cos) = MathF.SinCos(i * GoldenAngle);
            float distance = Reach * progress * MathF.Sqrt((i + 1f) / Object.Children.Count);
            ImageBox spark = Object.Children[i].Require<ImageBox>();
            spark.Rect.AnchoredPosition = new Vector2(cos, sin) * distance * Rect.Size;
            spark.Color = i % 3 == 0 ? Color.White : Color;
        }
    }
}
