namespace HauntedPark.Desktop.Rendering;

/// <summary>All that is needed to draw one layer of one mesh, free of the scene graph so that any thread may use it.</summary>
/// <param name="Layer">How it is lit and blended.</param>
/// <param name="ToClip">From the mesh's space to clip space.</param>
/// <param name="ToLight">The direction of the light in the mesh's space.</param>
/// <param name="Shading">The material's tint and emission.</param>
/// <param name="Facing">1 as modelled, -1 when mirrored, 0 when both sides show.</param>
internal readonly record struct Placement(MeshLayer Layer, Matrix4x4 ToClip, Vector3 ToLight, Shading Shading, int Facing)
{
    public bool IsOpaque => Layer <= MeshLayer.Glow && Shading.Alpha >= 1;
}
