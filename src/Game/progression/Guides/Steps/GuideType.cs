/// <summary>The kinds of step, by the names that the guide table uses.</summary>
public enum GuideType
{
    Defalut,
    Dialog,
    Follow,
    Touch,
}
