/*
 * Keeps Index and the cells' selected looks in step, and reports changes to one listener. Init
 * gathers and numbers the cells; the longer overloads run it if needed, then show some cells and
 * select one silently. A tapped cell comes in through SelectItem, which filters, and goes on to
 * selectItem, which swaps the selection and calls the listener.
 */
namespace UIFramework.Widgets;

/// <summary>A list of cells of which one is selected.</summary>
public sealed class ItemGroup : Component
{
    private readonly List<ItemChild> _children = [];
    private IGroupListener? _listener;
    private bool _isInit;

    /// <summary>Hears of every change of the selection.</summary>
    public interface IGroupListener
    {
        void SelectChange(ItemGroup group, int preIdx, bool isUserOperate);
    }

    public int Index { get; private set; }

    public int ChildrenCount => _children.Count;

    /// <summary>Takes the cells below this object, unless some were added already.</summary>
    public void Init()
    {
        // Cells from AddItem or an earlier call are kept, so a repeated Init numbers them again
        // without listing them twice.
        if (_children.Count == 0)
        {
            _children.AddRange(Object.GetAllInChildren<ItemChild>(includeInactive: true));
        }

        for (int i = 0; i < _children.Count; i++)
        {
            _children[i].Init(this, i);
        }

        _isInit = true;
    }

    public void Init(IGroupListener? listener, bool isResetIndex)
    {
        EnsureInit();
        if (_children.Count == 0)
        {
            Log.Error("该Group里没有子item，如果需动态加载请使用Init(int count)");
            return;
        }

        Init(_children.Count, listener, isResetIndex);
    }

    /// <summary>
    /// Shows the first <paramref name="count"/> cells, one or more, and selects one without telling the listener.
    /// </summary>
    public void Init(int count, IGroupListener? listener, bool isResetIndex)
    {
        EnsureInit();
        for (int i = 0; i < _children.Count; i++)
        {
            // Clears each cell, hidden ones included, so that just the one at Index is selected
            // below.
            _children[i].UnSelect();
            _children[i].Object.SetActive(i < count);
        }

        // A kept selection is held within the shown cells: with Index 5 and a count of 3 it
        // becomes 2.
        Index = isResetIndex ? 0 : Math.Min(Index, count - 1);
        _children.ElementAtOrDefault(Index)?.Select();
        registerListener(listener);
    }

    public void AddItem(ItemChild item)
    {
        _children.Add(item);
        // Before Init the cell only waits in the list, and Init binds it with the others.
        if (_isInit)
        {
            item.Init(this, _children.Count - 1);
        }
    }

    public void SelectItem(int index, bool isUserOperate)
    {
        if (index != Index && index < _children.Count)
        {
            selectItem(index, isUserOperate);
        }
    }

    public void selectItem(int index, bool isUserOperate)
    {
        int preIdx = Index;
        _children.ElementAtOrDefault(preIdx)?.UnSelect();
        Index = index;
        if (_children.ElementAtOrDefault(index) is { } cell)
        {
            cell.Select();
        }
        else
        {
            Log.Error("索引超过group的总数或者索引为负");
        }

        // Called last, so the listener finds the new selection in Index and the old one in preIdx.
        _listener?.SelectChange(this, preIdx, isUserOperate);
    }

    public ItemChild? GetItem() => GetItem(Index);

    public ItemChild? GetItem(int index)
    {
        if (index >= _children.Count)
        {
            Log.Error($"{Name}: item数量小于想要获取的索引  {_children.Count}<{index}");
        }

        return _children.ElementAtOrDefault(index);
    }

    /// <summary>
    /// A null listener leaves the earlier one in place; OnDestroy is what lets go of it.
    /// </summary>
    public void registerListener(IGroupListener? listener) => _listener = listener ?? _listener;

    public void UpdateAll() => _children.ForEach(cell => cell.UpdateUI());

    public void UpdateUI(int index) => _children.ElementAtOrDefault(index)?.UpdateUI();

    protected override void OnDestroy() => _listener = null;

    private void EnsureInit()
    {
        if (!_isInit)
        {
            Init();
        }
    }
}
