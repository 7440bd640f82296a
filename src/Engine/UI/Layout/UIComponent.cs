namespace HauntedPark.Engine.UI;

/// <summary>A component of an object that has a <see cref="UIRect"/>.</summary>
public abstract class UIComponent : Component
{
    public UIRect Rect => field ??= Object.Require<UIRect>();

    /// <summary>Stores a setting that layout depends on.</summary>
    /// <returns>Whether it changed.</returns>
    protected bool SetForLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return false;
        }

        setting = value;
        Object?.Get<UIRect>()?.MarkDirty();
        return true;
    }
}
