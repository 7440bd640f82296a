// PENDING
namespace UI.PopUI.ObjUICtrlPanel;

/// <summary>
/// Scopes the TipType values ScarerNoCd and ScarerCd, without state or behaviour.
/// </summary>
public class HeadTipItem
{
    public enum TipType { ScarerNoCd, ScarerCd }
}
