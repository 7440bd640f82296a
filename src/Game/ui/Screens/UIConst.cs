/// <summary>The screens' names. Each is also the name of the screen's template and of its scene object.</summary>
public static class UIConst
{
    /// <summary>
    /// UIManager puts the value, not the constant's name, behind its TemplateFolder, so this one
    /// leads to "Prefabs/UI/GuidePanel". Where no template has that path, Prepare logs an error and
    /// returns null, and the show does nothing.
    /// </summary>
    public const string Panel_Guide = "GuidePanel";
    public const string Drawer_LvUp = "LvUpDrawer";
    public const string View_ObjUICtrlPanel = "ObjUICtrlPanel";
    public const string View_Main = "MainView";
    public const string View_Top = "TopView";
    public const string View_FirstCameraUI = "View_FirstCameraUI";
    /// <summary>
    /// Grouped with the popups by its name, but LoadingPanel derives from UIBase directly: it
    /// switches its object on and off itself, without a PopupPanel to animate it.
    /// </summary>
    public const string Popup_LoadingPanel = "LoadingPanel";
    public const string Popup_Debug = "UIPopup_Debug";
    public const string Popup_Recruit = "UIPopup_Recruit";
    public const string Popup_Assign = "UIPopup_Assign";
    public const string Popup_DoubleIncome = "UIPopup_DoubleIncome";
    public const string Popup_Task = "UIPopup_Task";
    public const string Popup_Advertise = "UIPopup_Advertise";
    public const string Popup_Setting = "UIPopup_Setting";
    public const string Popup_OffLine = "UIPopup_OffLine";
    public const string Popup_CustomerGuide = "UIPopup_CustomerGuide";
    public const string Popup_TeamConfiguration = "UIPopup_TeamConfiguration";
    public const string Popup_Settlement = "UIPopup_Settlement";
    public const string Popup_StoreStar = "UIPopup_StoreStar";
    public const string Popup_Remove = "UIPopup_Remove";
    public const string Popup_MapChange = "UIPopup_MapChange";
    public const string Popup_Expansion = "UIPopup_Expansion";
    /// <summary>
    /// A key of its own beside Popup_Settlement. UIManager keeps its screens by this value, so the
    /// two are never the same screen; the main view's settlement button opens this one.
    /// </summary>
    public const string Popup_SettlementNew = "UIPopup_SettlementNew";
    public const string Popup_CommentDetail = "UIPopup_CommentDetail";
    public const string Popup_Talent = "UIPopup_Talent";
    public const string Popup_Tips = "UIPopup_Tips";
    public const string Popup_Card = "UIPopup_Card";
    public const string Popup_CardInfo = "UIPopup_CardInfo";
    public const string Popup_DrawCard = "UIPopup_DrawCard";
    public const string Popup_Rating = "UIPopup_Rating";
    /// <summary>
    /// The value has no "UIPopup_" in front, so the path is "Prefabs/UI/Shop".
    /// </summary>
    public const string Popup_Shop = "Shop";
}
