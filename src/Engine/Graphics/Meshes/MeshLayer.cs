namespace HauntedPark.Engine;

/// <summary>How a part of a mesh is drawn. The layers are drawn in this order; only the first two write depth.</summary>
public enum MeshLayer
{
    /// <summary>Opaque and shaded by the light.</summary>
    Lit,

    /// <summary>Opaque and unlit: it stays bright in a dark room.</summary>
    Glow,

    /// <summary>A soft shadow on the floor, unlit and blended by its vertices' alpha.</summary>
    Shadow,

    /// <summary>A pool of light: colour times alpha is added to what lies behind.</summary>
    Light,

    /// <summary>Glass, mist and ghosts: unlit and blended by its vertices' alpha.</summary>
    Glass,
}
