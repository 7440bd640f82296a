using System.Diagnostics.CodeAnalysis;

namespace UI.PopUI.ObjUICtrlPanel;

// A cleared item is pooled at once, but stays in its live list until the next late frame. The lists are walked by
// position, because an item that ends may ask for the next one.
public sealed partial class ObjUICtrlPanel
{
    private static readonly List<ObjUIItemBase> NoItems = [];

    private readonly Dictionary<ObjUIName, Queue<ObjUIItemBase>> _poolDict = [];
    private readonly OrderedDictionary<ObjUIName, List<ObjUIItemBase>> _activeListDict = [];
    private readonly List<Rect> _earlierBubbles = [];

    public override void OnLateUpdate()
    {
        for (int kind = 0; kind < _activeListDict.Count; kind++)
        {
            List<ObjUIItemBase> items = _activeListDict.GetAt(kind).Value;
            for (int i = 0; i < items.Count; i++)
            {
                if (items[i].IsActive)
                {
                    items[i].Update(Time.Delta);
                }
                else
                {
                    items[i].Forget();
                    items.RemoveAt(i--);
                }
            }
        }
    }

    /// <summary>Shows an item. A character has one of each kind at most, texts excepted.</summary>
    public void CreateObjUI(ObjUIName objUIName, ObjUIConfig config)
    {
        config.ObjUICtrlPanel = this;
        if (objUIName != ObjUIName.Text && CheckIsObjUI(objUIName, config.role, out ObjUIItemBase? shown))
        {
            shown.UpdateExist(config);
            return;
        }

        if (TakeItem(objUIName, config) is not { } item)
        {
            return;
        }

        if (!_activeListDict.TryGetValue(objUIName, out List<ObjUIItemBase>? live))
        {
            _activeListDict[objUIName] = live = [];
            _poolDict[objUIName] = [];
        }

        if (!live.Contains(item))
        {
            live.Add(item);
        }

        if (objUIName is ObjUIName.Dialog or ObjUIName.Emoji)
        {
            CheckDialogHasEmoji();
        }
    }

    public bool CheckIsObjUI(ObjUIName objName, Role role, [NotNullWhen(true)] out ObjUIItemBase? objUI)
    {
        foreach (ObjUIItemBase item in Live(objName))
        {
            if (item.IsActive && item.ObjUIConfig.role == role)
            {
                objUI = item;
                return true;
            }
        }

        objUI = null;
        return false;
    }

    /// <summary>The character's item of that class, even one that was cleared in this frame.</summary>
    public T? GetObjUIByRole<T>(Role role)
        where T : ObjUIItemBase =>
        (T?)_activeListDict.Values.SelectMany(items => items)
            .FirstOrDefault(item => item.ObjUIConfig.role == role && item.GetType() == typeof(T));

    /// <summary>The items of a kind that are on the screen now.</summary>
    public IEnumerable<ObjUIItemBase> Showing(ObjUIName kind) =>
        Live(kind).Where(item => item.IsActive && item.GetRectTransform().Object.ActiveSelf);

    /// <summary>
    /// Moves a speech bubble inside <see cref="BubbleArea"/> and clear of the bubbles that were shown before it, which have
    /// been placed already in this frame.
    /// </summary>
    public void KeepReadable(ObjUIItemBase bubble)
    {
        _earlierBubbles.Clear();
        foreach (ObjUIItemBase earlier in Live(ObjUIName.Dialog))
        {
            if (earlier == bubble)
            {
                break;
            }

            if (earlier.IsActive && earlier.GetRectTransform().Object.ActiveSelf)
            {
                _earlierBubbles.Add(Bounds(earlier));
            }
        }

        bubble.GetRectTransform().AnchoredPosition += BubblePlacement.Shift(Bounds(bubble), BubbleArea, _earlierBubbles);
    }

    public void UpdateCircleProWithCurAndTotal(Role role, float curTime, float totalTime)
    {
        if (CheckIsObjUI(ObjUIName.CirclePro, role, out ObjUIItemBase? circle))
        {
            ((CircleProItem)circle).UpdateProValueWithCurAndTotal(curTime, totalTime);
        }
    }

    /// <summary>Takes a cleared item back into its pool.</summary>
    public void RemoveObjUI(ObjUIName name, ObjUIItemBase objUI)
    {
        if (Live(name).Contains(objUI) && !_poolDict[name].Contains(objUI))
        {
            _poolDict[name].Enqueue(objUI);
        }
    }

    public void RemoveObjUIByRole(ObjUIName name, Role role) => ClearItems(Live(name), role);

    public void RemoveAllObjUIAboutRole(Role role) => ClearAllKinds(role);

    public void RemoveAllObjUI() => ClearAllKinds(null);

    private static void ClearItems(List<ObjUIItemBase> items, Role? onlyOf)
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].IsActive && (onlyOf is null || items[i].ObjUIConfig.role == onlyOf))
            {
                items[i].Clear();
            }
        }
    }

    private void ClearAllKinds(Role? onlyOf)
    {
        for (int kind = 0; kind < _activeListDict.Count; kind++)
        {
            ClearItems(_activeListDict.GetAt(kind).Value, onlyOf);
        }
    }

    /// <summary>An item's rectangle on the canvas.</summary>
    private static Rect Bounds(ObjUIItemBase item)
    {
        UIRect rect = item.GetRectTransform();
        Rect area = rect.Area;
        return new Rect(area.Min + rect.AnchoredPosition, area.Max + rect.AnchoredPosition);
    }

    private List<ObjUIItemBase> Live(ObjUIName kind) => _activeListDict.GetValueOrDefault(kind) ?? NoItems;

    private ObjUIItemBase? TakeItem(ObjUIName kind, ObjUIConfig config)
    {
        if (_poolDict.TryGetValue(kind, out Queue<ObjUIItemBase>? pool) && pool.TryDequeue(out ObjUIItemBase? pooled))
        {
            pooled.Init(config);
            return pooled;
        }

        return ObjUIItemBase.CreateObjUI(kind, config);
    }

    private void CheckDialogHasEmoji()
    {
        List<ObjUIItemBase> emojis = Live(ObjUIName.Emoji);
        foreach (ObjUIItemBase dialog in Live(ObjUIName.Dialog))
        {
            ((DialogItem)dialog).SetHasEmoji(emojis.Exists(emoji => emoji.ObjUIConfig.role == dialog.ObjUIConfig.role));
        }
    }
}
