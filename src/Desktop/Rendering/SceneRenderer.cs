/*
 * Collects the visible clusters of meshes and the particles for one viewpoint, then draws them in
 * two passes. Begin must come first, because each Add already uses the viewpoint to cull and
 * place. Add sorts clusters into opaque and blended pieces that point into a shared list of
 * placements. Submit fills the opaque batches, on several threads if there are many pieces, draws
 * them, and then sorts, fills and draws the blended batch. The lists stay as they are until the
 * next Begin.
 */
using System.Runtime.InteropServices;
using HauntedPark.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;

namespace HauntedPark.Desktop.Rendering;

/// <summary>Draws meshes and particles in a handful of draws: the opaque first, then all that blends.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private const int MostThreads = 4;

    /// <summary>Fewer clusters than this are not worth waking other threads for.</summary>
    private const int ClustersForThreads = 200;

    private readonly GraphicsDevice _device;
    /// <summary>
    /// Its matrices stay at identity, since each Placement carries its own way to clip space.
    /// </summary>
    private readonly BasicEffect _effect;
    private readonly TriangleBatch[] _opaqueBatches;
    private readonly TriangleBatch _blendedBatch = new();
    private readonly Action<int> _fillOpaqueBatch;
    private readonly List<Placement> _placements = [];
    private readonly List<Piece> _opaque = [];
    private readonly List<Piece> _blended = [];
    private readonly List<Vertex> _particles = [];
    /// <summary>
    /// The indices 0, 1, 2 and so on for particle vertices, which share no corners. It only grows,
    /// and a slice of it is used.
    /// </summary>
    private readonly List<int> _countingUp = [];
    private Viewpoint _viewpoint;

    public SceneRenderer(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device) { VertexColorEnabled = true };
        int threads = Math.Min(MostThreads, Environment.ProcessorCount);
        _opaqueBatches = [.. Enumerable.Range(0, threads).Select(_ => new TriangleBatch())];
        // Kept as a field so that Parallel.For needs no new delegate in each Submit.
        _fillOpaqueBatch = FillOpaqueBatch;
    }

    public void Begin(in Viewpoint viewpoint)
    {
        _viewpoint = viewpoint;
        _placements.Clear();
        _opaque.Clear();
        _blended.Clear();
        _particles.Clear();
    }

    /// <param name="renderer">What to draw.</param>
    /// <param name="withGround">Whether the shadow and the pools of light on the floor are drawn too.</param>
    public void Add(MeshRenderer renderer, bool withGround = true)
    {
        ref readonly Matrix4x4 world = ref renderer.Object.WorldMatrix;
        Matrix4x4 toClip = world * _viewpoint.ToClip;
        foreach (MeshPart part in renderer.Mesh.Parts)
        {
            if (withGround || part.Layer is not (MeshLayer.Shadow or MeshLayer.Light))
            {
                Add(renderer, part, world, toClip);
            }
        }
    }

    public void Add(ParticleEmitter emitter) => emitter.Draw(_particles, _viewpoint.Right, _viewpoint.Up);

    /// <summary>Draws all that was added since <see cref="Begin"/> into the current target.</summary>
    public void Submit(bool testDepth = true)
    {
        FillOpaqueBatches();
        _device.RasterizerState = RasterizerState.CullCounterClockwise;
        _device.BlendState = BlendState.Opaque;
        _device.DepthStencilState = testDepth ? DepthStencilState.Default : DepthStencilState.None;
        // Applied once; the blended batch is drawn with the same pass.
        _effect.CurrentTechnique.Passes[0].Apply();
        foreach (TriangleBatch batch in _opaqueBatches)
        {
            batch.Draw(_device);
        }

        // A software renderer starts on the pixels only when it is handed the draws: now it fills the opaque while this
        // thread sorts and places what blends.
        Sdl.FlushGL();

        FillBlendedBatch();
        _device.RasterizerState = RasterizerState.CullNone;
        _device.BlendState = BlendState.AlphaBlend;
        // Blended triangles are hidden by opaque ones but write no depth, so they cannot hide one
        // another.
        _device.DepthStencilState = testDepth ? DepthStencilState.DepthRead : DepthStencilState.None;
        _blendedBatch.Draw(_device);
    }

    public void Dispose() => _effect.Dispose();

    private void Add(MeshRenderer renderer, MeshPart part, in Matrix4x4 world, in Matrix4x4 toClip)
    {
        // The placement is made at the first cluster that may show and shared by the rest of the
        // part, so a part out of view costs neither shading nor matrix work.
        int placed = -1;
        foreach (Cluster cluster in Cluster.Of(part))
        {
            if (!cluster.MayShow(toClip))
            {
                continue;
            }

            if (placed < 0)
            {
                Shading shading = renderer.ShadingOf(part.Layer);
                if (shading.Alpha <= 0)
                {
                    return;
                }

                // Multiplying by the transpose lets a mesh normal be compared with the light
                // directly: n·(L·Mᵀ) equals (n·M)·L. Normalizing takes out the length that scaling
                // adds.
                Vector3 toLight = Vector3.TransformNormal(_viewpoint.ToLight, Matrix4x4.Transpose(world)).Normalized();
                placed = _placements.Count;
                // A negative determinant, as from a scale of (-1, 1, 1), means that the triangles'
                // winding is reversed.
                _placements.Add(new Placement(part.Layer, toClip, toLight, shading, world.GetDeterminant() < 0 ? -1 : 1));
            }

            if (CollectionsMarshal.AsSpan(_placements)[placed].IsOpaque)
            {
                _opaque.Add(new Piece(cluster, placed));
            }
            else
            {
                // Shadows and light lie on the floor, beneath whatever else is see-through.
                MeshLayer layer = part.Layer <= MeshLayer.Glow ? MeshLayer.Glass : part.Layer;
                // The sort is ascending, so the negated depth puts the farthest first: depths 9
                // and 4 become -9 and -4.
                float nearness = layer == MeshLayer.Glass ? -Vector4.Transform(cluster.Centre, toClip).Z : 0;
                // List.Sort is not stable, so the arrival number settles ties and equal pieces
                // don't swap places between frames. The adjusted layer only affects the order; the
                // placement keeps the part's own.
                _blended.Add(new Piece(cluster, placed) { Order = (layer, nearness, _blended.Count) });
            }
        }
    }

    private void FillOpaqueBatches()
    {
        if (_opaque.Count >= ClustersForThreads)
        {
            // Returns when all batches are filled. The workers only read the shared lists, and
            // each writes to its own batch.
            Parallel.For(0, _opaqueBatches.Length, _fillOpaqueBatch);
            return;
        }

        for (int i = 0; i < _opaqueBatches.Length; i++)
        {
            FillOpaqueBatch(i);
        }
    }

    private void FillOpaqueBatch(int index)
    {
        // Neighbouring ranges share their bounds, so no piece is lost or doubled: 10 pieces in 4
        // batches split at 0, 2, 5, 7 and 10.
        int from = _opaque.Count * index / _opaqueBatches.Length;
        int to = _opaque.Count * (index + 1) / _opaqueBatches.Length;
        Fill(_opaqueBatches[index], CollectionsMarshal.AsSpan(_opaque)[from..to]);
    }

    private void FillBlendedBatch()
    {
        _blended.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        Fill(_blendedBatch, CollectionsMarshal.AsSpan(_blended));
        while (_countingUp.Count < _particles.Count)
        {
            _countingUp.Add(_countingUp.Count);
        }

        // Particles follow the sorted pieces and so blend over them. Their vertices are in world
        // space, so the viewpoint's ToClip suffices.
        _blendedBatch.Add(
            CollectionsMarshal.AsSpan(_particles),
            CollectionsMarshal.AsSpan(_countingUp)[.._particles.Count],
            new Placement(MeshLayer.Glass, _viewpoint.ToClip, default, Shading.Plain, Facing: 0));
    }

    private void Fill(TriangleBatch batch, ReadOnlySpan<Piece> pieces)
    {
        batch.Begin(_viewpoint);
        // The span is valid only while the list doesn't grow, so nothing may be added during
        // filling.
        Span<Placement> placements = CollectionsMarshal.AsSpan(_placements);
        foreach (ref readonly Piece piece in pieces)
        {
            batch.Add(piece.Cluster.Vertices.Span, piece.Cluster.Indices, placements[piece.Placement]);
        }
    }

    /// <summary>
    /// Placement is an index into _placements and loses its meaning at the next Begin. Order is set
    /// for blended pieces only.
    /// </summary>
    private readonly record struct Piece(Cluster Cluster, int Placement)
    {
        public (MeshLayer Layer, float Nearness, int Arrival) Order { get; init; }
    }
}
