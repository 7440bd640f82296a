// PENDING
namespace UI.PopUI.ObjUICtrlPanel;

/// <summary>
/// Scopes the BtnType values Money and Diamond, without state or behaviour.
/// </summary>
public class HeadBtnITem
{
    public enum BtnType { Money, Diamond }
}
