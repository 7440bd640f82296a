namespace UI.PopUI.ObjUICtrlPanel;

/// <summary>One request for an item over a character. Each kind of item reads only its own fields.</summary>
public sealed class ObjUIConfig
{
    public ActionConfig actionConfig;
    public string text = "";
    public Color color;
    public float maxSecond;
    public List<PropertyProPara> PropertyProParas = [];
    public HeadTipItem.TipType TipType;
    public HeadBtnITem.BtnType BtnType;
    public Role role = null!;

    /// <summary>The circle drains, over a lying character, instead of filling.</summary>
    public bool isReverse;

    public ObjUICtrlPanel ObjUICtrlPanel = null!;

    /// <summary>A change of a customer's scare or mood.</summary>
    public struct PropertyProPara
    {
        public PropertyType propertyType;
        public float maxPro;
        public float curPro;
        public float targetPro;
    }
}
