/*
 * Edits the current map's list of wanted customer types, one entry per place, and the flag that
 * chooses between a random and a specified team. Selecting a place sets the type toggles to match
 * its entry; turning a type toggle on or off writes to the selected place, redraws its icon and
 * recounts. The recount compares the wanted types with the paying customers, both for the number
 * beside each type and for the marks on places that cannot be filled. OnPageInit must have found
 * the toggles before the page is shown.
 */
namespace UI.PopUI;

/// <summary>Lets the player leave the next team to chance, or ask for a type of customer in each of its places.</summary>
public class TeamConfiguration : UIPopupBase
{
    private const string Icons = "Image/CustomerGuideIcon/";

    /// <summary>
    /// Indexed by type minus one, so a further type toggle needs a further colour here.
    /// </summary>
    private static readonly string[] iconColors = ["707AFF", "F4993F", "ED35A6", "3290CC", "FF536F", "12BCB2"];
    private static readonly Vector2 ChosenIconSize = new(91, 88);
    private static readonly Vector2 SelectedMarkSize = new(110, 110);

    public TextLabel title = null!;
    public ToggleButton randomToggle = null!;
    public ToggleButton specifyToggle = null!;
    public SceneObject randomIsOnBg = null!;
    public SceneObject specifyIsOnBg = null!;
    public ToggleSet tgSelPlayerIdx = null!;
    public ToggleSet tgSelPlayerType = null!;
    public TextLabel txtTotalCount = null!;

    private readonly Dictionary<CustomerType, int> _dicPayedCustomerCount = [];
    private readonly Dictionary<CustomerType, int> _dicSelectedCustomerCount = [];

    /// <summary>The paying customers of each type that are still free while the places are marked, in order.</summary>
    private readonly Dictionary<CustomerType, int> _dicLessCustomerCount = [];
    private List<ToggleButton> _slots = [];
    private Dictionary<CustomerType, ToggleButton> _types = [];
    private List<CustomerType> _teamConfig = [];
    private int _unlockNum;
    private int _curSelIdx;

    private static MapData Map => MapSaveData.instance.CurMap;

    public override void OnPageInit()
    {
        base.OnPageInit();
        AutoRelease(EventManager.OnUpdatePayedCustomerCount.Subscribe(OnUpdatePayedCustomerCount));
        _slots = tgSelPlayerIdx.Object.GetAllInChildren<ToggleButton>(includeInactive: true);
        _slots.ForEach(slot => slot.Changed = isOn => OnSlotChanged(slot, isOn));
        // A toggle's position among its siblings decides its type: the first child is type 1, so
        // reordering them in the scene changes what they stand for.
        _types = tgSelPlayerType.Object.GetAllInChildren<ToggleButton>().ToDictionary(type => (CustomerType)(type.Object.SiblingIndex + 1));
        foreach ((CustomerType type, ToggleButton toggle) in _types)
        {
            InitTypeToggle(type, toggle);
        }
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        title.SetTextKey("队伍配置");
        // Held as the list itself: OnTypeChanged writes the choices into it, and nothing here
        // assigns it back to the map.
        _teamConfig = Map.TeamConfig;
        _unlockNum = Config.CAN_ENTER_PLAYER_COUNT[Map.CurGameAreaGrade - 1];
        txtTotalCount.Text = $"X{_unlockNum}";
        for (int i = 0; i < _slots.Count; i++)
        {
            _slots[i].SetActive(i < _unlockNum);
            ShowSlotIcon(i);
        }

        // The last selection may have been made on a map with a larger team, or with another type in that place.
        ToggleButton selected = _slots[_curSelIdx < _unlockNum ? _curSelIdx : 0];
        selected.IsOn = true;
        // Called outright so that the type toggles follow this map's list even if the place was on
        // already and setting IsOn changed nothing.
        OnSlotChanged(selected, isOn: true);
        OnUpdatePayedCustomerCount();
        (Map.IsRandomTeamConfig ? randomToggle : specifyToggle).IsOn = true;
    }

    /// <summary>Shows how many paying customers of each type are left, and marks the places that none is left for.</summary>
    public void OnUpdatePayedCustomerCount()
    {
        // Must run first, since the loop subtracts these counts. With 3 paid and 2 places wanting
        // the type it shows 1; with 1 paid it shows 0 rather than -1.
        UpdateSelectedNums();
        foreach ((CustomerType type, ToggleButton toggle) in _types)
        {
            int paid = _dicPayedCustomerCount[type] = RoleUtils.PayedCustomerDict.GetValueOrDefault(type)?.Count ?? 0;
            toggle.Child<TextLabel>("PanelText/TxtTotalNum").Text = $"{Math.Max(0, paid - _dicSelectedCustomerCount[type])}";
        }

        OnUpdateLessMark();
    }

    public void RandomToggle() => SwitchMode(randomToggle.IsOn, isRandom: true);

    public void SpecifyToggle() => SwitchMode(specifyToggle.IsOn, isRandom: false);

    /// <summary>
    /// Either toggle's report gives the same picture: random going off (false, true) and specify
    /// going on (true, false) both show the specify background. Only the toggle that goes on saves
    /// the mode.
    /// </summary>
    private void SwitchMode(bool isOn, bool isRandom)
    {
        randomIsOnBg.SetActive(isOn == isRandom);
        specifyIsOnBg.SetActive(isOn != isRandom);
        if (isOn)
        {
            Map.IsRandomTeamConfig = isRandom;
        }
    }

    private void InitTypeToggle(CustomerType type, ToggleButton toggle)
    {
        ImageBox icon = toggle.Child<ImageBox>("ImgIcon");
        icon.Sprite = ResourceUtil.GetResourceSp($"{Icons}sel_type_{(int)type}");
        icon.UseNaturalSize();
        toggle.Child<TextLabel>("PanelText/TxtType").SetTextKey($"{1000 + (int)type}");
        toggle.Child<ImageBox>("ImgLeftBg").Color = Color.Parse(iconColors[(int)type - 1]);
        toggle.Changed = isOn => OnTypeChanged(type, isOn);
        // Tied to the press, not to Changed, because OnSlotChanged also flips these toggles and
        // selecting a place must not change the mode by itself.
        toggle.Clicked = () => specifyToggle.IsOn = true;
    }

    private void UpdateSelectedNums()
    {
        foreach (CustomerType type in _types.Keys)
        {
            _dicSelectedCustomerCount[type] = _teamConfig.Count(wanted => wanted == type);
        }
    }

    private void OnUpdateLessMark()
    {
        _dicLessCustomerCount.Clear();
        foreach ((CustomerType type, int paid) in _dicPayedCustomerCount)
        {
            _dicLessCustomerCount[type] = paid;
        }

        for (int i = 0; i < _unlockNum; i++)
        {
            CustomerType type = _teamConfig.ElementAtOrDefault(i);
            // Compares the count before lowering it. With 1 paid customer of a type and two places
            // asking for it, the first sees 1 and stays unmarked, the second sees 0 and is marked.
            // A place without one of the listed types has no key and is not marked.
            _slots[i].Child("ImgLessMark").SetActive(_dicLessCustomerCount.ContainsKey(type) && _dicLessCustomerCount[type]-- <= 0);
        }
    }

    private void OnSlotChanged(ToggleButton slot, bool isOn)
    {
        ImageBox mark = slot.Child<ImageBox>("ImgLessMark");
        if (!isOn)
        {
            mark.UseNaturalSize();
            return;
        }

        _curSelIdx = _slots.IndexOf(slot);
        mark.Rect.Size = SelectedMarkSize;

        // Read first: a type's toggle clears the selected place as it goes off.
        CustomerType wanted = _teamConfig.ElementAtOrDefault(_curSelIdx);
        foreach ((CustomerType type, ToggleButton toggle) in _types)
        {
            toggle.IsOn = type == wanted;
        }
    }

    private void OnTypeChanged(CustomerType type, bool isOn)
    {
        // Turning a type off leaves Default in the place. The list is not lengthened for a place
        // beyond its end.
        if (_curSelIdx < _teamConfig.Count)
        {
            _teamConfig[_curSelIdx] = isOn ? type : CustomerType.Default;
        }

        ShowSlotIcon(_curSelIdx);
        _types[type].Child("ImgLeftBg").SetActive(isOn);
        OnUpdatePayedCustomerCount();
    }

    private void ShowSlotIcon(int slot)
    {
        CustomerType type = _teamConfig.ElementAtOrDefault(slot);
        ImageBox icon = _slots[slot].Child<ImageBox>("Background/ImgIcon");
        if (_types.ContainsKey(type))
        {
            icon.Sprite = ResourceUtil.GetResourceSp($"{Icons}type_{(int)type}");
            icon.Rect.Size = ChosenIconSize;
        }
        else
        {
            icon.Sprite = ResourceUtil.GetResourceSp($"{Icons}sel_type_0");
            icon.UseNaturalSize();
        }
    }
}
