/// <summary>A screen that slides up from the lower edge.</summary>
public abstract class UIDrawerBase : UIPanelBase<DrawerPanel>
{
    /// <summary>Whether a press beside the drawer closes it.</summary>
    public bool IsOverlayClose = true;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (IsOverlayClose && m_PackageUi is { IsOpen: true } drawer && UIInput.Touched == drawer.Overlay.Object)
        {
            HideUI();
        }
    }
}
