/*
 * Holds an object's local transform as a value, so that an animator can remember a pose, mix it
 * with another and write the result back.
 */
namespace HauntedPark.Engine;

/// <summary>Where an object stands within its parent.</summary>
internal readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static LocalPose Of(SceneObject target) => new(target.LocalPosition, target.LocalRotation, target.LocalScale);

    /// <summary>
    /// Gives a at t = 0 and b at 1; Slerp takes the shorter way round.
    /// </summary>
    public static LocalPose Blend(LocalPose a, LocalPose b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Quaternion.Slerp(a.Rotation, b.Rotation, t), Vector3.Lerp(a.Scale, b.Scale, t));

    public void ApplyTo(SceneObject target)
    {
        target.LocalPosition = Position;
        target.LocalRotation = Rotation;
        target.LocalScale = Scale;
    }
}
