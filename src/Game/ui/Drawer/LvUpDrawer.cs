// PENDING
namespace UI.Drawer;
public class LvUpDrawer
{
    public class LvUpDrawerUIData
    {
        public bool IsOpenWork;
        public RoomID RoomId;
        public int ItemIdx;
    }
}
