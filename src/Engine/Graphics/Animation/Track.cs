/*
 * Lays a clip's sampled curves over an object's rest pose; a curve left null keeps that part at
 * rest.
 */
namespace HauntedPark.Engine;

/// <summary>What one clip does to one object.</summary>
internal sealed class Track
{
    public KeyCurve? Offset { get; set; }

    public KeyCurve? Angles { get; set; }

    public KeyCurve? Scale { get; set; }

    /// <summary>
    /// The keyed turn multiplies on the right, so it acts about the object's own axes before the
    /// rest rotation.
    /// </summary>
    public LocalPose Apply(LocalPose rest, float progress)
    {
        Vector3 radians = (Angles?.Sample(progress) ?? Vector3.Zero) * (MathF.PI / 180);
        return new LocalPose(
            rest.Position + (Offset?.Sample(progress) ?? Vector3.Zero),
            rest.Rotation * Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z),
            rest.Scale * (Scale?.Sample(progress) ?? Vector3.One));
    }
}
