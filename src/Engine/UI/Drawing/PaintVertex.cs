namespace HauntedPark.Engine.UI;

/// <summary>
/// A corner of a triangle: its pixel, its place in the picture (0,0 is the top left) and its straight-alpha colour.
/// </summary>
public readonly record struct PaintVertex(Vector2 Position, Vector2 UV, Color Color);
