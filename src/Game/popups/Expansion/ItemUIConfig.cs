namespace UI.PopUI.Expansion;

/// <summary>The grades that the current map can be expanded to, and the colours in which they are listed.</summary>
public static class ItemUIConfig
{
    public static readonly Color UnlockTextColor = 0x342580;
    public static readonly Color LockTextColor = 0x707AFF;

    /// <summary>Worked out at each read, since both the map and the discount can change.</summary>
    public static Dictionary<EnvironmentGrade, GradeDomain> DomainDict => new()
    {
        [EnvironmentGrade.Grade_2] = Describe("一级扩建", EnvironmentGrade.Grade_2),
        [EnvironmentGrade.Grade_3] = Describe("二级扩建", EnvironmentGrade.Grade_3),
    };

    private static GradeDomain Describe(string title, EnvironmentGrade grade) => new(
        title,
        StoreStarDataConfig.GetExtensionNeedStoreStar(Global.CurMapID, (int)grade),
        ValueCalculation.GetExpansionCost(Global.CurMapID, grade));

    /// <summary>The text key of a grade's name, and the stars and the money that it takes.</summary>
    public readonly record struct GradeDomain(string Title, int UnlockMapStar, int UnlockCost);
}
