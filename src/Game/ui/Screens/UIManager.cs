// PENDING
public class UIManager : MonoSingleton<UIManager>
{
    public void ShowUI(string uiName) { }
    public void ShowUI(string uiName, object? data) { }
    public void HideUI(string uiName) { }
    public void ResetAllUI() { }
}
