namespace HauntedPark.Engine.UI;

/// <summary>A row of a <see cref="RecyclingList{TItem, TContext}"/>, filled again for each item that it comes to show.</summary>
public abstract class ListCell<TItem, TContext> : UIComponent
{
    /// <summary>The index of the item shown, or -1.</summary>
    public int Index { get; internal set; } = -1;

    /// <summary>What all cells of the list share.</summary>
    public TContext Context { get; internal set; } = default!;

    public abstract void UpdateContent(TItem itemData);
}
