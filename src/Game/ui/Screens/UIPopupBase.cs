/// <summary>A screen that is a card over the dimmed park.</summary>
public abstract class UIPopupBase : UIPanelBase<PopupPanel>;
