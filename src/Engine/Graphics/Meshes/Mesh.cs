namespace HauntedPark.Engine;

/// <summary>Coloured triangles, built from their description when something first asks for them.</summary>
public sealed class Mesh(Action<MeshBuilder> describe)
{
    private MeshPart[]? _parts;
    private (Vector3 Min, Vector3 Max)? _extent;

    /// <summary>One part for each layer that has triangles, in drawing order.</summary>
    public MeshPart[] Parts => _parts ??= MeshBuilder.Build(describe);

    public int TriangleCount => Parts.Sum(part => part.TriangleCount);

    /// <summary>The box around the thing itself, without its shadow and its pools of light.</summary>
    public (Vector3 Min, Vector3 Max) Extent => _extent ??= Measure();

    private (Vector3 Min, Vector3 Max) Measure()
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (MeshPart part in Parts.Where(part => part.Layer is not (MeshLayer.Shadow or MeshLayer.Light)))
        {
            foreach (Vertex vertex in part.Vertices)
            {
                min = Vector3.Min(min, vertex.Position);
                max = Vector3.Max(max, vertex.Position);
            }
        }

        return min.X <= max.X ? (min, max) : default;
    }
}
