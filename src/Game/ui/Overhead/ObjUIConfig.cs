// PENDING
namespace UI.PopUI.ObjUICtrlPanel;

public class ObjUIConfig
{
    public ActionConfig actionConfig;
    public string text = "";
    public Color color;
    public float maxSecond;
    public bool isReverse;
    public List<PropertyProPara> PropertyProParas = [];
    public HeadTipItem.TipType TipType;
    public HeadBtnITem.BtnType BtnType;
    public Role role = null!;

    public struct PropertyProPara
    {
        public PropertyType propertyType;
        public float maxPro;
        public float curPro;
        public float targetPro;
    }
}
