/// <summary>A screen that stands over the park.</summary>
public abstract class UIViewBase : UIPanelBase<ViewPanel>;
