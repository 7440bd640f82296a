/// <summary>The ids of a <see cref="CUIEvent"/>.</summary>
public static class EUIEvent
{
    public const int UI_SHOW = 1;
    public const int UI_HIDE = 2;
    public const int UI_CLOSE = 3;
    public const int UI_CLICK = 10;
    public const int UI_HOVER = 11;
}
