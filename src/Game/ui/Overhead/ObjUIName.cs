namespace UI.PopUI.ObjUICtrlPanel;

/// <summary>The kinds of item that are drawn over characters.</summary>
public enum ObjUIName
{
    None,
    Emoji,
    Dialog,
    Text,
    CirclePro,
    PropertyPro,
    HelpBtn,
    HeadTip,
    HeadBtn,
}
