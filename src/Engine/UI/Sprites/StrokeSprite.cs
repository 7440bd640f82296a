namespace HauntedPark.Engine.UI;

/// <summary>A sign made of round-ended lines, such as a cross or a tick. Points and width are shares of a square, y up.</summary>
public sealed class StrokeSprite(float width, params Vector2[][] lines) : Sprite
{
    internal override void Paint(Brush brush, Rect area, Color tint)
    {
        Rect square = area.Square();
        foreach (Vector2[] line in lines)
        {
            for (int i = 1; i < line.Length; i++)
            {
                brush.Line(square.PointAt(line[i - 1]), square.PointAt(line[i]), width * square.Width, tint);
            }
        }
    }
}
