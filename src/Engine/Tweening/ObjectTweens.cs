/*
 * Builds pose tweens on Tween.To, which reads the starting value only when the tween starts, so a
 * delayed one leaves from wherever the object then is. The binding lets KillTweens find them and
 * stops them once the object is destroyed.
 */
namespace HauntedPark.Engine;

/// <summary>Tweens of a scene object's pose, each bound to the object.</summary>
public static class ObjectTweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.To(() => target.Position, value => target.Position = value, position, seconds, Vector3.Lerp).BindTo(target);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Tween.To(() => target.LocalScale, value => target.LocalScale = value, scale, seconds, Vector3.Lerp).BindTo(target);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns by the shortest way.</summary>
    public static Tween RotateTo(this SceneObject target, Quaternion rotation, float seconds) =>
        Tween.To(() => target.Rotation, value => target.Rotation = value, rotation, seconds, Quaternion.Slerp).BindTo(target);

    /// <summary>
    /// Leaves the pose as it stands and runs no completion callbacks. Tweens handed to a sequence
    /// are not reached.
    /// </summary>
    public static void KillTweens(this IOwner owner) => Tween.KillAll(owner);
}
