namespace HauntedPark.Engine.UI;

/// <summary>Says what an image shows. It is a resource, loaded by path, and holds no pixels: a painter makes those.</summary>
public abstract class Sprite;
