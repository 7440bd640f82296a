namespace HauntedPark.Engine.UI;

/// <summary>
/// What a shell implements to show the screens. Calls come back to front, in window pixels with the origin at the top left
/// and y down. Panels, fills, rotation and scale all arrive as triangles with soft edges, so a painter needs no geometry.
/// </summary>
public interface IPainter
{
    /// <summary>Limits what follows to a rectangle of the window; null lifts the limit.</summary>
    void Clip(Rect? pixels);

    /// <summary>Draws a list of triangles of either winding: in plain vertex colour, or a picture tinted by it.</summary>
    /// <param name="picture">A square <see cref="FileSprite"/> or <see cref="ModelSprite"/>, or null for plain colour.</param>
    /// <param name="grey">Whether the picture is drawn without its colours.</param>
    void DrawTriangles(ReadOnlySpan<PaintVertex> vertices, Sprite? picture, bool grey);

    void DrawText(in TextRun run);
}
