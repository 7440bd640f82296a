namespace HauntedPark.Engine.UI;

/// <summary>
/// A branch of the UI that can be switched off without deactivating it and, given an order, is a layer of its own.
/// </summary>
public sealed class Canvas : UIComponent
{
    /// <summary>Higher layers are drawn over lower ones. Without an order the branch is drawn where it stands.</summary>
    public int? SortingOrder { get; set; }

    protected override void OnWake() => Canvases.Add(this);

    protected override void OnDestroy() => Canvases.Remove(this);
}
