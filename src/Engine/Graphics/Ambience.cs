namespace HauntedPark.Engine;

/// <summary>The light of a place: its material's tint falls on the lit layer of every mesh at or below its object.</summary>
public sealed class Ambience(Material material) : Component
{
    public Material Material { get; } = material;
}
