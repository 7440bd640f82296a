/// <summary>One park in the map popup.</summary>
public sealed class MapChangeItem : Component
{
    public ImageBox bg = null!;
    public ImageBox MapIcon = null!;
    public TextLabel MapName = null!;
    public TextLabel MapDes = null!;

    /// <summary>The stars that the earlier maps must hold.</summary>
    public TextLabel NeedText = null!;

    public TextLabel NeedGoodText = null!;
    public SceneObject OpenCondition = null!;
    public SceneObject CurrentMap = null!;

    /// <summary>The travel button.</summary>
    public PushButton OpenBtn = null!;

    public SceneObject starGroup = null!;
    public PushButton moneyUnlock = null!;
    public TextLabel unlockTxt = null!;
    public TextLabel txtComing = null!;
    public List<TextLabel> localizationTexts = [];

    /// <summary>
    /// Announced but not for sale: DisplayView hides the price and the travel button for this map.
    /// </summary>
    private const MapID ComingMap = MapID.QiDai;
    private const float TravelDelay = 0.3f;

    private static readonly Color ComingGround = 0x1F263E;
    private static readonly Color OtherGround = 0x6E78F9;
    private static readonly Color OtherText = 0xCACEFF;
    private static readonly Color CurrentName = 0x342580;
    private static readonly Color CurrentDescription = 0x636EFE;
    private static readonly Color AffordablePrice = 0x721800;

    private StoreStarConfig mapConfig;
    private MapID _mapId;
    /// <summary>
    /// The price after the talent's discount. DisplayView sets it, and both CanAfford and the
    /// purchase use it, so the player is charged the price on display.
    /// </summary>
    private float _realUnlockMoney;
    private float _realGoodNum;

    /// <summary>
    /// Looked up at each use. The map must have an entry in the save data, since the result is used
    /// without a null check.
    /// </summary>
    private MapData Saved => MapSaveData.instance.GetMapData(_mapId)!;

    private bool CanAfford => FrequentSaveData.instance.GetMoney() >= _realUnlockMoney;

    /// <summary>
    /// Must run before DisplayView, which needs the map and its configuration.
    /// </summary>
    public void Init(MapID mapId)
    {
        _mapId = mapId;
        mapConfig = StoreStarDataConfig.StoreStarDataConfigs[mapId];
        Log.Info($"-----------------需解锁的数量{mapConfig.needStar}");
        MapIcon.Sprite = MapLooks.Picture(mapId);
        MapName.Text = MapLooks.Name(mapId);
        MapDes.Text = MapLooks.Description(mapId);
        DisplayView();
        UIUtil.Localize(localizationTexts);
    }

    /// <summary>
    /// Redraws everything that can change while the popup exists. The first state that fits wins:
    /// current, coming, unlocked, for sale. The current map is thus shown as such even if it is the
    /// coming one.
    /// </summary>
    public void DisplayView()
    {
        // Discount gives a factor, not an amount: a price of 1000 with a factor of 0.9 becomes
        // 900. It is applied again at each redraw, as the talent may have changed.
        _realUnlockMoney = mapConfig.unlockMoney * ValueCalculation.Discount(TalentID.DiTuXiaoHao);
        _realGoodNum = mapConfig.needGood;
        NeedGoodText.Text = $"{mapConfig.needGood}";
        NeedText.Text = $"{mapConfig.needStar}";
        unlockTxt.Text = Global.serializeNumber(_realUnlockMoney, 0);
        starGroup.LightStars(Saved.starNum);

        bool isCurrent = _mapId == Global.CurMapID;
        bool isComing = !isCurrent && _mapId == ComingMap;
        txtComing.SetActive(isComing);
        bg.Color = isCurrent ? Color.White : isComing ? ComingGround : OtherGround;
        MapName.Color = isCurrent ? CurrentName : OtherText;
        MapDes.Color = isCurrent ? CurrentDescription : OtherText;
        if (isCurrent)
        {
            OpenState(MapName.Object, CurrentMap, starGroup);
        }
        else if (isComing)
        {
            // An empty list hides all the state's parts, even the name. The coming label is not
            // among them and was switched on above.
            OpenState();
        }
        else if (Saved.isUnLocked != 0)
        {
            Log.Info($"{MapSaveData.instance.GetMapData(MapID.GuMu)!.isUnLocked}------------古墓是否解锁");
            OpenState(MapName.Object, OpenBtn.Object, starGroup);
        }
        else
        {
            ShowForSale();
        }
    }

    /// <summary>Shows the given ones of the parts that depend on the map's state, and hides the others.</summary>
    public void OpenState(params List<SceneObject> goList)
    {
        // Only these parts are switched. A new part that depends on the state must be added here,
        // or no state will hide it.
        SceneObject[] parts = [MapName.Object, OpenCondition, starGroup, CurrentMap, OpenBtn.Object, moneyUnlock.Object];
        Array.ForEach(parts, part => part.SetActive(goList.Contains(part)));
    }

    public void MoneyUnlockClick()
    {
        // Salaries may have been paid since the button was enabled.
        if (Saved.isUnLocked == 0 && CanAfford)
        {
            // The condition above also asks for a locked map, so a second click cannot charge
            // twice.
            Saved.isUnLocked = 1;
            MapSaveData.instance.Save();
            FrequentSaveData.instance.AddMoney(-_realUnlockMoney);
        }

        // Redraws even when nothing was bought, so that the button matches the money left.
        DisplayView();
    }

    /// <summary>
    /// Hides the popup first and loads the map after the delay, which leaves time for the popup to
    /// close.
    /// </summary>
    public void btn_ChangMap()
    {
        UIManager.GetInstance().HideUI(UIConst.Popup_MapChange);
        Timers.After(TravelDelay, ChangeScene).BindTo(this);
    }

    public void ChangeScene() => LoadingManager.instance.LoadLevel(_mapId);

    private void ShowForSale()
    {
        OpenState(MapName.Object, OpenCondition, moneyUnlock.Object);
        // Map 3 adds up maps 1 and 2. Entries with an id of 0 or less are left out, and a map with
        // none before it has sums of 0.
        List<MapData> earlier = MapSaveData.instance.Data.mapDatas.FindAll(map => map.id > 0 && map.id < (int)_mapId);
        // All three must hold: the money, the stars and the praise of the earlier maps taken
        // together.
        moneyUnlock.Interactable = CanAfford
            && earlier.Sum(map => map.starNum) >= mapConfig.needStar
            && earlier.Sum(map => map.evaluationValue) >= _realGoodNum;
        // The price takes its dark colour only when the button works, so enough money without
        // enough stars still leaves it white.
        moneyUnlock.Child<TextLabel>("Text").Color = moneyUnlock.Interactable ? AffordablePrice : Color.White;
    }
}
