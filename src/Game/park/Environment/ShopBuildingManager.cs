/// <summary>Shows the decorative buildings that the player has bought in the shop.</summary>
public sealed class ShopBuildingManager : MonoSingleton<ShopBuildingManager>
{
    /// <summary>On the statue's material: -1 for plain stone, 1 for gold.</summary>
    public const string Gilding = "_Float0";

    private const float Pause = 0.5f;
    private const float LookSeconds = 1;

    private static readonly ShopBuildingType[] Buildings =
        [ShopBuildingType.Billboard, ShopBuildingType.Observatory, ShopBuildingType.GoldenStatue];

    public SceneObject Billboard = null!;
    public SceneObject Observatory = null!;

    /// <summary>The sparkle of the golden statue.</summary>
    public SceneObject StatusEffect = null!;

    /// <summary>The statue, which stands in stone until it is bought.</summary>
    public SceneObject StatueMat = null!;

    private Material StatueMaterial => StatueMat.Require<MeshRenderer>().OwnMaterial;

    public SceneObject? getTargetGoByBuildingType(ShopBuildingType shopBuildingType) => shopBuildingType switch
    {
        ShopBuildingType.Billboard => Billboard,
        ShopBuildingType.Observatory => Observatory,
        ShopBuildingType.GoldenStatue => StatusEffect,
        _ => null,
    };

    public void ShowShopBuilding(ShopBuildingType shopBuildingType)
    {
        getTargetGoByBuildingType(shopBuildingType)?.SetActive(true);
        if (shopBuildingType == ShopBuildingType.GoldenStatue)
        {
            StatueMaterial.SetFloat(Gilding, 1);
        }
    }

    /// <summary>Presents what was just bought, with the shop's popup out of the way.</summary>
    public void StartShowShopBuilding(PopupPanel pop, ShopBuildingType shopBuildingType) => StartRoutine(ShowBuilding(pop, shopBuildingType));

    /// <summary>Flies to a building and lets it appear in a puff of smoke.</summary>
    /// <param name="shopBuildingType">The building.</param>
    /// <param name="isRecaover">Whether the camera's zoom is saved before and restored after.</param>
    public IEnumerable<Wait> ShowOneBuilding(ShopBuildingType shopBuildingType, bool isRecaover)
    {
        if (getTargetGoByBuildingType(shopBuildingType) is not { } target)
        {
            yield break;
        }

        if (isRecaover)
        {
            EventManager.OnCameraSavePre.BroadCastEvent();
        }

        EventManager.OnCameraFocus.BroadCastEvent(target.Position, SceneSingleton_Camera.FocusPos.Center, true);
        yield return Wait.Until(() => !SceneSingleton_Camera.GetInstance().IsFocus);
        SceneSingleton_Effect.GetInstance().PlayParticle(SceneSingleton_Effect.ParticleName.YanWu, target.Position);
        ShowShopBuilding(shopBuildingType);
        yield return Wait.Seconds(LookSeconds);
        if (isRecaover)
        {
            EventManager.OnCameraRecover.BroadCastEvent();
        }
    }

    protected override void OnStart()
    {
        StatueMaterial.SetFloat(Gilding, -1);
        foreach (ShopBuildingType owned in ShopDataManager.instance.GetUnlockedBuildings())
        {
            ShowShopBuilding(owned);
        }
    }

    private IEnumerable<Wait> ShowBuilding(PopupPanel pop, ShopBuildingType type)
    {
        yield return Wait.Seconds(Pause);
        bool isAll = type == ShopBuildingType.All;
        if (isAll)
        {
            EventManager.OnCameraSavePre.BroadCastEvent();
        }

        foreach (ShopBuildingType building in isAll ? Buildings.Where(building => !IsShown(building)) : [type])
        {
            pop.Hide(instantly: true);
            foreach (Wait wait in ShowOneBuilding(building, isRecaover: !isAll))
            {
                yield return wait;
            }

            yield return Wait.Seconds(Pause);
        }

        if (isAll)
        {
            EventManager.OnCameraRecover.BroadCastEvent();
            yield return Wait.Seconds(Pause);
        }

        if (!GuideManager.GetInstance().IsRunning)
        {
            ShowAgain(pop);
        }
    }

    /// <summary>
    /// Brings the popup back on top. Shown by its panel alone, its screen would not count as showing, and a popup opened
    /// over it later could take the same depth and be drawn beneath it.
    /// </summary>
    private static void ShowAgain(PopupPanel pop)
    {
        if (pop.Object.Get<UIBase>() is { } screen)
        {
            UIManager.GetInstance().AddToShowing(screen);
            UIManager.GetInstance().ChangeViewDepth(screen);
        }

        pop.Show(instantly: true);
    }

    private bool IsShown(ShopBuildingType type) =>
        getTargetGoByBuildingType(type)!.ActiveSelf
        && (type != ShopBuildingType.GoldenStatue || Math.Abs(StatueMaterial.GetFloat(Gilding) - 1) <= 0.01f);
}
