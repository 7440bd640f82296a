/*
 * Makes its object tappable on waking and passes each release to OnTap, where objectType picks the
 * popup, the staff page or a mere log line.
 */
namespace Objects;

/// <summary>A marker in the park that opens the expansion popup, or the staff page of its room.</summary>
public sealed class TapObject : Component
{
    public ObjectType objectType;

    private Selectable _selectable = null!;

    public enum ObjectType
    {
        Object1,
        NoWorkerTip,
        UnlockTip,
    }

    public void OnTap(Finger? finger)
    {
        switch (objectType)
        {
            case ObjectType.UnlockTip:
                UIManager.GetInstance().ShowUI(UIConst.Popup_Expansion);
                break;
            case ObjectType.NoWorkerTip:
                OpenStaffPage();
                break;
            case ObjectType.Object1:
                Log.Info(Name + "被点击");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(objectType), objectType, null);
        }
    }

    protected override void OnWake()
    {
        // GetOrAdd works whether or not the object already carries a Selectable.
        _selectable = Object.GetOrAdd<Selectable>();
        _selectable.Released += OnTap;
    }

    private void OpenStaffPage()
    {
        // The search starts at the parent, so a room component on the marker itself does not
        // count; with no room found, the tap does nothing.
        if (Object.Parent?.GetInParent<RoomBehaviour>() is { } room)
        {
            var data = new LvUpDrawer.LvUpDrawerUIData { IsOpenWork = true, RoomId = room.Id, ItemIdx = 0 };
            UIManager.GetInstance().ShowUI(UIConst.Drawer_LvUp, data);
        }
    }
}
