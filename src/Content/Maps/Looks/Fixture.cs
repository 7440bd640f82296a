namespace HauntedPark.Content.Maps;

/// <summary>Furniture that comes with a map: it cannot be bought or used, but one has to walk around it.</summary>
public sealed record Fixture(float Width, float Depth, Drawing Draw);
