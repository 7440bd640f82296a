namespace HauntedPark.Engine;

/// <summary>What a material does to a mesh: its colours and alpha are multiplied by the tint, then the emission is added.</summary>
public readonly record struct Shading(Color Tint, Color Emission = default)
{
    public static readonly Shading Plain = new(Color.White);

    public float Alpha => Tint.A;
}
