/// <summary>What tapping a step's control does.</summary>
public enum UICommentType
{
    Default,
    UIToggle,
    UIButton,
    UILvUpDrawer,
}
