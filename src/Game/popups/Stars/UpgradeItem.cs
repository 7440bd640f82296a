using System.Globalization;

namespace UI.PopUI;

/// <summary>The awards of one star, marked as reached or still ahead.</summary>
public sealed class UpgradeItem : UIComponent
{
    public const float Width = 572;

    /// <summary>The row of stars that is still ahead, with its lock, of the last step.</summary>
    public const float WidestStars = AheadStarsWidth + (AheadWidthPerStep * (Config.MAP_MAX_STAR - 1));

    /// <summary>Around the content, on every side.</summary>
    public const float Padding = 10;

    private const float LineHeight = 27;
    private const float StarsHeight = 30;

    private const float AheadStarsWidth = 60;
    private const float AheadWidthPerStep = 22;

    private static readonly StepLook Ahead = new(0x716F6D, 0x535352, AheadStarsWidth, AheadWidthPerStep);
    private static readonly StepLook Reached = new(0x342580, 0x636693, StarsWidth: 38, WidthPerStep: 20);

    /// <summary>Its first child is a lock, the others are stars.</summary>
    public ImageBox imgStarsBg = null!;

    public TextLabel txtAward = null!;

    /// <summary>The mark of a star that is reached.</summary>
    public ImageBox imgHook = null!;

    /// <summary>The step: this row leads from so many stars to one more.</summary>
    private int _idx;

    /// <summary>The sentence for one award; empty for a type that has none.</summary>
    public static string GetUpgradeTips(UpgradeStoreAwardType awardType, float awardNum)
    {
        float? shown = awardType switch
        {
            UpgradeStoreAwardType.DecreaseWages or UpgradeStoreAwardType.AddCustomerNum
                or UpgradeStoreAwardType.AddCustomerIncome => awardNum * 100,
            UpgradeStoreAwardType.OpenExtension or UpgradeStoreAwardType.UnlockWorkerStar => awardNum,
            _ => null,
        };
        return shown is { } value
            ? TextManager.instance.GetTextFormat(
                $"mapStar_tips_{(int)awardType}",
                value.ToString("G7", CultureInfo.CurrentCulture))
            : "";
    }

    /// <param name="idx">The step that leads from so many stars to one more.</param>
    public void Init(int idx)
    {
        _idx = idx;
        UpgradeStoreCfg step = StoreStarDataConfig.GetUpgradeStoreCfg(Global.CurMapID, _idx);
        int lines = step.awardDes?.Length ?? 0;
        txtAward.Text =
            string.Join('\n', Enumerable.Range(0, lines).Select(i => GetUpgradeTips(step.awardType[i], step.awardCount[i])));
        Rect.Size = new Vector2(Width, (2 * Padding) + (LineHeight * Math.Max(1, lines)));

        bool isReached = MapSaveData.instance.CurMap.starNum > _idx;
        StepLook look = isReached ? Reached : Ahead;
        Object.Require<ImageBox>().Color = look.Ground;
        imgHook.SetActive(isReached);
        imgStarsBg.Color = look.StarsGround;
        imgStarsBg.Rect.Size = new Vector2(look.StarsWidth + look.WidthPerStep * _idx, StarsHeight);
        foreach ((int place, SceneObject mark) in imgStarsBg.Object.Children.Index())
        {
            mark.SetActive(place == 0 ? !isReached : place <= _idx + 1);
        }
    }

    private readonly record struct StepLook(Color Ground, Color StarsGround, float StarsWidth, float WidthPerStep);
}
