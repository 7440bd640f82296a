// PENDING
namespace UI.PopUI.ObjUICtrlPanel;

public enum ObjUIName { None, Emoji, Dialog, Text, CirclePro, PropertyPro, HelpBtn, HeadTip, HeadBtn }
