/*
 * Picks its tip text once in Init, from the kind whose value is the cell's index plus one, and
 * then shows or hides the tip as the group selects or unselects the cell.
 */
namespace UI.Drawer;

/// <summary>One kind that an unbuilt slot can become. While it is selected, a tip says what the kind does.</summary>
public sealed class LvUpItemTypeChild : ItemChild
{
    private string _tipTextStr = "";
    private SceneObject? _tipTextGo;
    private TextLabel? _tipText;

    public override void Init(ItemGroup? group, int index)
    {
        base.Init(group, index);
        _tipTextStr = TextManager.instance.GetText((ItemType)(index + 1) switch
        {
            ItemType.JingXia => "惊吓介绍",
            ItemType.JieMi => "解谜介绍",
            ItemType.FenWei => "氛围介绍",
            _ => "无",
        });
        _tipTextGo = this.Child("tip");
        _tipTextGo.SetActive(false);
        // The tip was switched off just above, so the search must include inactive objects to find
        // its label.
        _tipText = _tipTextGo.GetInChildren<TextLabel>(includeInactive: true)!;
        _tipText.Text = _tipTextStr;
    }

    public override void Select()
    {
        base.Select();
        _tipTextGo?.SetActive(true);
    }

    public override void UnSelect()
    {
        base.UnSelect();
        _tipTextGo?.SetActive(false);
    }
}
