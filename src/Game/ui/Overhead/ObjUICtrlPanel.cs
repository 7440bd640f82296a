// PENDING
namespace UI.PopUI.ObjUICtrlPanel;

public class ObjUICtrlPanel : UIBase
{
    public void CreateObjUI(ObjUIName objUIName, ObjUIConfig config) { }
    public void RemoveObjUIByRole(ObjUIName name, Role role) { }
    public void RemoveAllObjUIAboutRole(Role role) { }
    public void UpdateCircleProWithCurAndTotal(Role role, float curTime, float totalTime) { }
}
