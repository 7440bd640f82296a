/// <summary>The handbook's entry for one kind of customer: its ratings, its features and what unlocks it.</summary>
public class CustomerItem : UIComponent
{
    /// <summary>
    /// Frames are numbered 1 to 4, and quality 5 shares the last one.
    /// </summary>
    private const int BestFrame = 4;

    /// <summary>The text keys of the properties' explanations count up from here.</summary>
    private const int ExplanationKeys = 1012;

    public ImageBox icon = null!;
    public TextLabel customerName = null!;
    /// <summary>
    /// One row of star places for each property, at the property's number less one. The first child
    /// of each place must hold the star's ImageBox.
    /// </summary>
    public SceneObject[] propertyLevelItems = new SceneObject[4];
    public TextLabel txtUnlockStatus = null!;
    public TextLabel unLockDesc = null!;
    public SceneObject unLocked = null!;
    public SceneObject notUnLocked = null!;
    public ImageBox imgRewardBg = null!;
    public Template characterItemPrefab = null!;
    public SceneObject character = null!;
    /// <summary>
    /// Indexed like propertyLevelItems; the first child of each element must hold the TextLabel of
    /// the explanation.
    /// </summary>
    public SceneObject[] PropertyDes = new SceneObject[4];
    public PushButton btnUnlock = null!;
    public ImageBox IconLevelBg = null!;

    /// <summary>
    /// Init appends to this list and nothing empties it, so Init is meant to run once for each
    /// entry.
    /// </summary>
    private readonly List<CharacterItem> _characterItems = [];
    private CustomerCfg _customerCfg;
    private ITaskService _service = null!;

    /// <summary>
    /// The numbers matter: ShowRating builds the sprite's name from them, so Half loads star_1 and
    /// Full loads star_2. Empty loads nothing, because its image is hidden.
    /// </summary>
    public enum StarType
    {
        Empty,
        Half,
        Full,
    }

    /// <summary>
    /// A customer whose achievement is not found cannot be unlocked: the null result is compared
    /// with true and gives false.
    /// </summary>
    public bool CanUnlock => !IsUnlocked && Achievement?.IsComplete() == true;

    /// <summary>
    /// Read from the save data at each call, so a redraw after an unlock sees the new status. An id
    /// with no saved status gets the enum's zero value.
    /// </summary>
    private bool IsUnlocked => CustomerSaveData.instance.Data.UnlockStatuses.GetValueOrDefault(_customerCfg.id) == CustomerUnlockStatus.Unlocked;

    private BaseTask? Achievement => _service.GetEntry(_customerCfg.achieveID);

    /// <summary>
    /// Must run before any other method, since the properties and the redraw read the row and the
    /// service stored here.
    /// </summary>
    public void Init(CustomerCfg customerCfg)
    {
        _customerCfg = customerCfg;
        _service = TaskLocator.GetService(TaskLocator.SERVICE_ACHIEVEMENT);
        btnUnlock.Clicked = Unlock;
        foreach (int feature in customerCfg.featureIds)
        {
            _characterItems.Add(characterItemPrefab.Instantiate<CharacterItem>(character));
            _characterItems[^1].Init((CustomerFeatureType)feature);
        }

        UpdateCustomerItem();
    }

    public void UpdateCustomerItem()
    {
        icon.Sprite = ResourceUtil.GetResourceSp($"Image/CustomerIcon/{_customerCfg.icon}");
        customerName.SetTextKey(_customerCfg.name ?? "");
        // Quality 5 is lowered to frame 4. A quality outside 1 to 5 has no frame, and the
        // background keeps the sprite it had.
        if (_customerCfg.quality is >= 1 and <= BestFrame + 1)
        {
            IconLevelBg.Sprite = ResourceUtil.GetResourceSp($"Image/workerBg/{Math.Min(_customerCfg.quality, BestFrame)}");
        }

        // Total is the end mark and not a property, so it gets no row.
        for (CustomerPropertyType property = CustomerPropertyType.Courage; property < CustomerPropertyType.Total; property++)
        {
            ShowRating(property);
        }

        unLocked.SetActive(IsUnlocked);
        notUnLocked.SetActive(!IsUnlocked);
        // The reward's background appears only while the customer is locked and a reward is set;
        // ShowHowToUnlock fills it under the same conditions.
        imgRewardBg.SetActive(!IsUnlocked && _customerCfg.rewardNum != 0);
        if (!IsUnlocked)
        {
            ShowHowToUnlock();
        }
    }

    /// <summary>
    /// Gives one entry for each star place, from left to right. Any property other than the first
    /// three named is rated by observation.
    /// </summary>
    public List<StarType> GetPropertyStarShowType(CustomerPropertyType propertyType)
    {
        // The switch binds tighter than the multiplication, so the 0.5 applies to whichever count
        // is chosen and turns half stars into stars.
        float stars = 0.5f * propertyType switch
        {
            CustomerPropertyType.Courage => GetCourageStarNum(),
            CustomerPropertyType.Mood => GetMoodStarNum(),
            CustomerPropertyType.Intelligence => GetIntelligenceStarNum(),
            _ => GetObservationStarNum(),
        };
        // With 5 half stars, stars is 2.5: places 0 and 1 are full, place 2 is half because 2.5
        // lies between 2 and 3, and the rest are empty. A rating above the maximum simply fills
        // all places.
        return [.. Enumerable.Range(0, Config.MAX_CUSTOMER_PROPERTY_STAR)
            .Select(place => stars >= place + 1 ? StarType.Full : stars > place ? StarType.Half : StarType.Empty)];
    }

    /// <summary>
    /// Like the three methods below, this counts half stars: a result of 5 stands for two and a
    /// half stars.
    /// </summary>
    public float GetCourageStarNum() => HalfStars(_customerCfg.ability1);

    public float GetMoodStarNum() => HalfStars(_customerCfg.ability2);

    public float GetIntelligenceStarNum() => HalfStars(_customerCfg.ability3);

    public float GetObservationStarNum() => HalfStars(_customerCfg.ability4);

    public void OnPropertyIconPointerEnter(int idx) => PropertyDes[idx].SetActive(true);

    public void OnPropertyIconPointerExit(int idx) => PropertyDes[idx].SetActive(false);

    /// <summary>
    /// A step that is only partly reached counts for nothing: an ability worth 2.9 steps gives 2
    /// half stars.
    /// </summary>
    private static float HalfStars(int ability) => MathF.Floor(ability / Config.CUSTOMER_PROPERTY_PER_STAT);

    private void ShowRating(CustomerPropertyType property)
    {
        // The arrays start at 0 and the properties at 1.
        int row = (int)property - 1;
        // Zip stops at the shorter side, so places beyond the maximum number of stars would keep
        // their look.
        foreach ((StarType type, SceneObject place) in GetPropertyStarShowType(property).Zip(propertyLevelItems[row].Children))
        {
            ImageBox star = place.Children[0].Require<ImageBox>();
            star.SetActive(type != StarType.Empty);
            if (type != StarType.Empty)
            {
                star.Sprite = ResourceUtil.GetResourceSp($"Image/CustomerGuideIcon/star_{(int)type}");
            }
        }

        // Property 1 is explained by key 1013, property 2 by 1014.
        PropertyDes[row].Children[0].Require<TextLabel>().SetTextKey($"{ExplanationKeys + (int)property}");
    }

    private void ShowHowToUnlock()
    {
        unLockDesc.SetTextKey(Achievement?.Des ?? "");
        // The button and the status text follow the same condition, so the text never promises an
        // unlock that the button refuses.
        btnUnlock.Interactable = CanUnlock;
        txtUnlockStatus.SetTextKey(CanUnlock ? "可解锁" : "未解锁");
        if (_customerCfg.rewardNum != 0)
        {
            imgRewardBg.Child<TextLabel>("TxtRewardNum").Text = Global.serializeNumber(_customerCfg.rewardNum, 0);
            imgRewardBg.Child<ImageBox>("ImgRewardIcon").Sprite = ResourceUtil.GetAwardSprite((AwardType)_customerCfg.rewardType);
        }
    }

    /// <summary>
    /// Both awards come before the redraw, which reads the saved status again. The events go out
    /// last, so their listeners run after the awards have been requested.
    /// </summary>
    private void Unlock()
    {
        AwardUtil.GetAward(AwardType.UnlockCustomer, _customerCfg.id);
        AwardUtil.GetAward((AwardType)_customerCfg.rewardType, _customerCfg.rewardNum);
        UpdateCustomerItem();
        EventManager.OnUpdateSpawnCustomerInterval.BroadCastEvent();
        EventManager.OnUpdateUnlockCustomerTips.BroadCastEvent();
    }
}
