namespace HauntedPark.Engine;

/// <summary>
/// A pen that adds shapes to a mesh. A pen never changes: <see cref="At"/>, <see cref="Mirrored"/>, <see cref="Glow"/> and
/// their like give another pen for the same mesh, and every shape gives its own pen back, so calls chain:
/// <c>m.At((0, 1, 0)).Mirrored.Glow.Ball((0.1, 0, 0.2), 0.05, red)</c> draws a pair of eyes. Angles are in degrees.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float ShadeAtFloor = 0.72f;

    private readonly (List<Vertex> Vertices, List<int> Indices)[] _layers;
    private Matrix4x4[] _placements = [Matrix4x4.Identity];
    private MeshLayer _layer = MeshLayer.Lit;
    private float? _heightAboveFloor;

    private MeshBuilder()
    {
        _layers = [.. Enum.GetValues<MeshLayer>().Select(_ => (new List<Vertex>(), new List<int>()))];
    }

    /// <summary>Draws unlit, so that it shines in the dark.</summary>
    public MeshBuilder Glow => On(MeshLayer.Glow);

    /// <summary>Draws see-through, by the alpha of each colour.</summary>
    public MeshBuilder Glass => On(MeshLayer.Glass);

    /// <summary>Draws everything twice, on both sides of x = 0.</summary>
    public MeshBuilder Mirrored => Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Draws everything twice, on both sides of z = 0, so that a flat shape is seen from behind too.</summary>
    public MeshBuilder BothSides => Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Draws everything four times, on both sides of x = 0 and of z = 0: the legs of a table.</summary>
    public MeshBuilder Corners => Mirrored.BothSides;

    public MeshBuilder On(MeshLayer layer)
    {
        MeshBuilder pen = Copy();
        pen._layer = layer;
        return pen;
    }

    /// <summary>Draws nothing unless the condition holds.</summary>
    public MeshBuilder When(bool condition) => condition ? this : Placed();

    /// <summary>Darkens lit shapes towards the floor, which lies the given height below the mesh's origin.</summary>
    public MeshBuilder Grounded(double heightAboveFloor = 0)
    {
        MeshBuilder pen = Copy();
        pen._heightAboveFloor = (float)heightAboveFloor;
        return pen;
    }

    /// <summary>Moves the origin. Yaw turns +z towards +x, pitch leans +y towards +z, roll leans +y towards -x.</summary>
    public MeshBuilder At(Xyz position, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1) => Placed(
        Matrix4x4.CreateScale((float)scale)
        * Matrix4x4.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll))
        * Matrix4x4.CreateTranslation(position));

    public MeshBuilder Turned(double yaw = 0, double pitch = 0, double roll = 0) => At(default, yaw, pitch, roll);

    public MeshBuilder Scaled(double scale) => Placed(Matrix4x4.CreateScale((float)scale));

    public MeshBuilder Scaled(Xyz scale) => Placed(Matrix4x4.CreateScale(scale));

    /// <summary>Draws everything several times, a step apart, in a row that is centred on the origin.</summary>
    public MeshBuilder Row(int count, Xyz step) =>
        Placed([.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateTranslation(step * (i - (count - 1) / 2.0)))]);

    /// <summary>Draws everything several times, turned evenly about the y axis.</summary>
    public MeshBuilder Around(int count) =>
        Placed([.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateRotationY(MathF.Tau * i / count))]);

    /// <summary>Draws everything several times, fanned out about the z axis with the given angle between neighbours.</summary>
    public MeshBuilder Fan(int count, double degrees) =>
        Placed([.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateRotationZ(Radians(degrees * (i - (count - 1) / 2.0))))]);

    /// <summary>Adds raw triangles. They are wound to face the way of their normals, whatever order they come in.</summary>
    public MeshBuilder Triangles(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles)
    {
        (List<Vertex> vertices, List<int> indices) = _layers[(int)_layer];
        foreach (Matrix4x4 placement in _placements)
        {
            Matrix4x4.Invert(placement, out Matrix4x4 inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            int first = vertices.Count;
            foreach (Vertex corner in corners)
            {
                var position = Vector3.Transform(corner.Position, placement);
                var normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, normalMatrix));
                vertices.Add(new Vertex(position, normal, corner.Color.Shade(FloorShade(position.Y))));
            }

            for (int i = 0; i < triangles.Length; i += 3)
            {
                AddOutwards(vertices, indices, first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
            }
        }

        return this;
    }

    internal static MeshPart[] Build(Action<MeshBuilder> describe)
    {
        var pen = new MeshBuilder();
        describe(pen);
        return
        [
            .. pen._layers
                .Select((layer, index) => new MeshPart((MeshLayer)index, [.. layer.Vertices], [.. layer.Indices]))
                .Where(part => part.TriangleCount > 0),
        ];
    }

    private static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);

    private static void AddOutwards(List<Vertex> vertices, List<int> indices, int a, int b, int c)
    {
        const float noArea = 1e-16f;
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() > noArea)
        {
            bool outwards = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
            indices.AddRange(a, outwards ? b : c, outwards ? c : b);
        }
    }

    private float FloorShade(float y) =>
        _layer == MeshLayer.Lit && _heightAboveFloor is { } height ? float.Lerp(ShadeAtFloor, 1, Math.Clamp(y + height, 0, 1)) : 1;

    private MeshBuilder Copy() => (MeshBuilder)MemberwiseClone();

    private MeshBuilder Placed(params Matrix4x4[] inner)
    {
        MeshBuilder pen = Copy();
        pen._placements = [.. _placements.SelectMany(outer => inner.Select(placement => placement * outer))];
        return pen;
    }
}
