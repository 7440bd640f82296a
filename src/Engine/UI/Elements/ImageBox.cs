namespace HauntedPark.Engine.UI;

/// <summary>
/// Shows a sprite, tinted and perhaps only in part. Shapes take the whole rectangle; pictures keep their proportions.
/// </summary>
public sealed class ImageBox : Graphic
{
    public Sprite? Sprite { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Takes the size that the sprite is meant for, when it names one.</summary>
    public void UseNaturalSize()
    {
        if (Sprite?.NaturalSize is Vector2 size)
        {
            Rect.Size = size;
        }
    }

    internal override void Paint(Brush brush, Color tint)
    {
        if (Sprite is null || FillAmount == 0)
        {
            return;
        }

        Rect area = Rect.Area;
        tint *= Color;
        if (FillAmount == 1)
        {
            Sprite.Paint(brush, area, tint);
        }
        else if (FillMode == FillMode.Clockwise)
        {
            PaintSector(Sprite, brush, area, tint, 0, MathF.Min(FillAmount, 0.5f));
            PaintSector(Sprite, brush, area, tint, 0.5f, FillAmount);
        }
        else if (FillMode == FillMode.TopToBottom)
        {
            brush.Cut(area.PointAt(new Vector2(0, 1 - FillAmount)), Vector2.UnitY);
            Sprite.Paint(brush, area, tint);
            brush.ClearCuts();
        }
        else
        {
            PaintStrip(Sprite, brush, area, tint);
        }
    }

    private static void PaintSector(Sprite sprite, Brush brush, Rect area, Color tint, float fromTurn, float toTurn)
    {
        if (toTurn > fromTurn)
        {
            brush.Cut(area.Center, Heading(fromTurn));
            brush.Cut(area.Center, -Heading(toTurn));
            sprite.Paint(brush, area, tint);
            brush.ClearCuts();
        }

        static Vector2 Heading(float turn) => new(MathF.Cos(turn * MathF.Tau), -MathF.Sin(turn * MathF.Tau));
    }

    private void PaintStrip(Sprite sprite, Brush brush, Rect area, Color tint)
    {
        Vector2 end = area.Max with { X = float.Lerp(area.Min.X, area.Max.X, FillAmount) };

        // A shape is shortened, so that a bar keeps its round end. Only a stub too short for that is cut.
        bool isStub = end.X - area.Min.X < area.Size.Y;
        if (sprite is not ShapeSprite || isStub)
        {
            brush.Cut(end, -Vector2.UnitX);
            end = area.Max;
        }

        sprite.Paint(brush, area with { Max = end }, tint);
        brush.ClearCuts();
    }
}
