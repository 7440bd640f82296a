// PENDING
public class UIManager : MonoSingleton<UIManager>
{
    public void ShowUI(string uiName) { }
    public void ShowUI(string uiName, object? data) { }
    public void HideUI(string uiName) { }
    public UIBase? GetUIBase(string uiName) => null;
    public UIBase? GetView(string uiName) => null;
    public bool InShow(string uiName) => false;
    public void ResetAllUI() { }
}
