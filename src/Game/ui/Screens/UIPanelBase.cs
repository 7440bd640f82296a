/// <summary>A screen whose page hooks follow the show and hide of the animated panel on its object.</summary>
public abstract class UIPanelBase<TPanel> : UIBase
    where TPanel : AnimatedPanel
{
    protected TPanel? m_PackageUi;

    public override void OnPageInit()
    {
        base.OnPageInit();
        m_PackageUi = Object.Get<TPanel>();
        if (m_PackageUi is not null)
        {
            m_PackageUi.ShowStarted += ShowStartCallBack;
            m_PackageUi.ShowFinished += ShowFinishCallBack;
            m_PackageUi.HideStarted += HideStartCallBack;
            m_PackageUi.HideFinished += HideFinishCallBack;
        }
    }

    public override void ShowUI() => m_PackageUi?.Show();

    public override void HideUI() => m_PackageUi?.Hide();
}
