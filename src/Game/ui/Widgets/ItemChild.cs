/*
 * Passes a tap on to its group and shows whether the cell is selected. Init has to come first,
 * with a group, to wire the button; a tap then runs selectSelf, and the group unselects the former
 * cell and tells its listener.
 */
namespace UIFramework.Widgets;

/// <summary>A cell of an <see cref="ItemGroup"/>, selected by the button on its own object.</summary>
public class ItemChild : Component
{
    public SceneObject? SelectedView;

    protected ItemGroup? parent;
    protected PushButton? button;
    protected bool isSelected;
    protected int index;
    protected bool isInit;

    public virtual void Init(ItemGroup? group, int index)
    {
        this.index = index;
        parent = group;
        if (!HasGroup())
        {
            return;
        }

        SelectedView?.SetActive(false);
        button = Object.Require<PushButton>();
        // Taken off first, so that a repeated Init leaves one handler and a tap counts once.
        button.Clicked -= OnTap;
        button.Clicked += OnTap;
        isInit = true;
    }

    public virtual void Select() => SetSelected(true);

    public virtual void UnSelect() => SetSelected(false);

    public virtual void SetData(object? data)
    {
    }

    public virtual void UpdateUI()
    {
    }

    public void selectSelf()
    {
        Select();
        parent?.SelectItem(index, true);
    }

    private void OnTap()
    {
        // A tap on the selected cell is ignored, so the listener hears nothing of it.
        if (!isSelected)
        {
            selectSelf();
        }
    }

    private void SetSelected(bool selected)
    {
        if (HasGroup())
        {
            isSelected = selected;
            SelectedView?.SetActive(selected);
        }
    }

    private bool HasGroup()
    {
        if (parent is null)
        {
            Log.Error("父Group为空！！！！");
        }

        return parent is not null;
    }
}
