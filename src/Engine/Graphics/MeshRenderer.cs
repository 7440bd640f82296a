namespace HauntedPark.Engine;

/// <summary>Shows a mesh where its object stands.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Drawable<MeshRenderer>
{
    private Material? _ownCopy;
    private Ambience? _ambience;
    private bool _knowsAmbience;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The material that is shown. Changing its properties changes every renderer that shares it.</summary>
    public Material SharedMaterial { get; set; } = material ?? Material.Plain;

    /// <summary>A material for this renderer alone: asking for it replaces a shared one with a copy.</summary>
    public Material OwnMaterial => SharedMaterial == _ownCopy ? _ownCopy : SharedMaterial = _ownCopy = SharedMaterial.Copy();

    /// <summary>How to draw one layer of the mesh now: by the material and, for the lit layer, the light of the place.</summary>
    public Shading ShadingOf(MeshLayer layer)
    {
        Shading shading = SharedMaterial.Shading;
        if (layer is MeshLayer.Shadow or MeshLayer.Light)
        {
            return new Shading(Color.White.WithAlpha(shading.Alpha));
        }

        if (!_knowsAmbience)
        {
            _ambience = Object.GetInParent<Ambience>();
            _knowsAmbience = true;
        }

        return layer == MeshLayer.Lit && _ambience is not null
            ? shading with { Tint = shading.Tint * _ambience.Material.Shading.Tint }
            : shading;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _knowsAmbience = false;
    }
}
