namespace HauntedPark.Desktop.Rendering;

/// <summary>A run of neighbouring triangles of a mesh part, so that the unseen stretches of a large mesh cost nothing.</summary>
internal sealed class Cluster
{
    private const int MostIndices = 3 * 384;

    private Cluster(MeshPart part, int[] indices)
    {
        int first = indices.Min();
        Vertices = part.Vertices.AsMemory(first..(indices.Max() + 1));
        Indices = Array.ConvertAll(indices, index => index - first);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (int index in indices)
        {
            min = Vector3.Min(min, part.Vertices[index].Position);
            max = Vector3.Max(max, part.Vertices[index].Position);
        }

        Centre = (min + max) / 2;
        HalfSize = (max - min) / 2;
    }

    public ReadOnlyMemory<Vertex> Vertices { get; }

    public int[] Indices { get; }

    public Vector3 Centre { get; }

    public Vector3 HalfSize { get; }

    public static Cluster[] Of(MeshPart part) => (Cluster[])(part.RendererData ??= Split(part));

    /// <summary>Whether any of the box around the triangles may lie between the four sides of the view.</summary>
    public bool MayShow(in Matrix4x4 toClip)
    {
        Vector4 margins = Margins(Vector4.Transform(Centre, toClip))
            + Vector4.Abs(Margins(toClip.X)) * HalfSize.X
            + Vector4.Abs(Margins(toClip.Y)) * HalfSize.Y
            + Vector4.Abs(Margins(toClip.Z)) * HalfSize.Z;
        return Vector4.GreaterThanOrEqualAll(margins, Vector4.Zero);
    }

    /// <summary>How far a clip-space point lies inside the left, right, bottom and top sides.</summary>
    private static Vector4 Margins(Vector4 clip) => new Vector4(clip.W) + new Vector4(clip.X, -clip.X, clip.Y, -clip.Y);

    private static Cluster[] Split(MeshPart part) =>
        [.. part.Indices.Chunk(MostIndices).Select(indices => new Cluster(part, indices))];
}
