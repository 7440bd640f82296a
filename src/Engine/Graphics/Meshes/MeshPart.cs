namespace HauntedPark.Engine;

/// <summary>
/// The triangles of one layer of a mesh. For each triangle a, b, c the cross product of b - a and c - a points outwards,
/// which is clockwise to a viewer in our left-handed world.
/// </summary>
public sealed class MeshPart(MeshLayer layer, Vertex[] vertices, int[] indices)
{
    public MeshLayer Layer { get; } = layer;

    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Whatever the renderer keeps for this part, such as its buffers.</summary>
    public object? RendererData { get; set; }
}
