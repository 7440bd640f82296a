/*
 * Turns a role's requests into ObjUIConfig values, marks each with its owner and hands it to the
 * panel that UIManager finds. Init must come first, because it supplies the owner that the other
 * calls rely on. Floating texts pass through a queue and a flag, so they appear one after another;
 * bubbles, bars and buttons go to the panel at once.
 */
namespace Objects.Roles;

/// <summary>A role's client of the panel that draws bubbles, bars and buttons over the characters.</summary>
public sealed class ObjUICtrl : Component
{
    private static readonly Color StaffCircleColor = 0xEAAA15;
    private static readonly Color VisitorCircleColor = 0x37CC45;

    private readonly Queue<ObjTextConfig> _queueTextConfigs = [];
    private ObjUICtrlConfig _mObjUICtrlConfig;
    /// <summary>
    /// Set once the serial has been added to the object's name, so that later calls do not add it
    /// again.
    /// </summary>
    private bool m_IsName;

    /// <summary>One of this role's floating texts is on screen; the text clears this when it ends.</summary>
    public bool IsPlayingText { get; set; }

    /// <summary>
    /// Looked up at each use, so no reference to a closed panel is kept. It is null when the view
    /// is missing or of another type, and callers then skip the call.
    /// </summary>
    private static ObjUICtrlPanel? Panel => UIManager.GetInstance().GetUIBase(UIConst.View_ObjUICtrlPanel) as ObjUICtrlPanel;

    private Role Owner => _mObjUICtrlConfig.role;

    public static bool GetActionConfigFromAniName(string value, out ActionConfig config)
    {
        // Takes the first action with this clip name. A miss yields a zeroed config, whose null
        // aniName is what makes the method return false.
        config = ActionDataConfig.ActionConfig.Values.FirstOrDefault(action => action.aniName == value);
        return config.aniName is not null;
    }

    public void Init(ObjUICtrlConfig config)
    {
        _mObjUICtrlConfig = config;
        IsPlayingText = false;
    }

    public void PlayTextCtrl(string text, Color color)
    {
        AppendSerialToName();
        _queueTextConfigs.Enqueue(new ObjTextConfig(text, color));
        PlayNextTextCtrl();
    }

    /// <summary>
    /// Does nothing while a text is showing or the queue is empty. Nothing here polls the queue, so
    /// whoever clears IsPlayingText has to call this for a waiting text to follow.
    /// </summary>
    public void PlayNextTextCtrl()
    {
        if (!IsPlayingText && _queueTextConfigs.TryDequeue(out ObjTextConfig next))
        {
            IsPlayingText = true;
            Show(ObjUIName.Text, new ObjUIConfig { text = next.Text, color = next.Color });
        }
    }

    /// <summary>Gives the action that has just started its chance of a speech bubble and of an emoji.</summary>
    public void StartEmojiCtrl(string aniName)
    {
        AppendSerialToName();
        ActionConfig action = Owner.WaitForPlayAction;
        // A nonzero id means that PlayAction supplied the action, and it is used as it is. Only a
        // bare animation, with id 0, is looked up by its clip name.
        if (action.id == 0 && !GetActionConfigFromAniName(aniName, out action))
        {
            Log.Error($"{Name} - EmojiCtrl : No ActionConfig - {aniName}");
            return;
        }

        PlayDialog(action);
        PlayEmoji(action);
    }

    public void PlayDialog(ActionConfig config)
    {
        // The roll does not fall below 0, so a dialogProbit of 0 never speaks; higher values speak
        // more often.
        if (Rng.Range(0, 101) < config.dialogProbit)
        {
            Show(ObjUIName.Dialog, new ObjUIConfig { actionConfig = config });
        }
    }

    public void PlayEmoji(ActionConfig config)
    {
        if (Rng.Range(0, 100) < config.emoProbit)
        {
            Show(ObjUIName.Emoji, new ObjUIConfig { actionConfig = config });
        }
    }

    /// <summary>
    /// Skips the roll: the line is wrapped in a throwaway action as its sole choice, so the request
    /// is made at every call.
    /// </summary>
    public void PlayDialog(string dialogStr) =>
        Show(ObjUIName.Dialog, new ObjUIConfig { actionConfig = new ActionConfig { dialogStrings = [dialogStr] } });

    public void PlayEmoji(int emojiId) =>
        Show(ObjUIName.Emoji, new ObjUIConfig { actionConfig = new ActionConfig { emoID = [emojiId] } });

    public void DoShowScarePro(float curScare, float targetScare)
    {
        AppendSerialToName();
        // Other roles are ignored, because the bar's maximum comes from a customer's ProData.
        if (Owner is Customer customer)
        {
            ShowMeter(PropertyType.SCARE, customer.ProData.MaxHP, curScare, targetScare);
        }
    }

    /// <summary>Call it before the mood is added.</summary>
    public void DoShowMoodPro(float addMood)
    {
        AppendSerialToName();
        if (Owner is Customer { roleId: RoleID.Customer, ProData: var data })
        {
            // The end of the bar is worked out from the present mood: at 40 with 10 to add it runs
            // from 40 to 50. Had the mood been added already, it would run from 50 to 60.
            ShowMeter(PropertyType.MOOD, data.MaxMood, data.CurMood.Data, data.CurMood.Data + addMood);
        }
    }

    public void DoShowCirclePro(float maxSecond, bool isReverse)
    {
        AppendSerialToName();
        Color color = Owner.isService ? StaffCircleColor : VisitorCircleColor;
        Show(ObjUIName.CirclePro, new ObjUIConfig { maxSecond = maxSecond, isReverse = isReverse, color = color });
    }

    public void UpdateCircleProWithCurAndTotal(float curTime, float totalTime) =>
        Panel?.UpdateCircleProWithCurAndTotal(Owner, curTime, totalTime);

    public void DoShowHelpBtn()
    {
        AppendSerialToName();
        Show(ObjUIName.HelpBtn, new ObjUIConfig());
    }

    public void DoShowHeadBtn(HeadBtnITem.BtnType btnType)
    {
        AppendSerialToName();
        Show(ObjUIName.HeadBtn, new ObjUIConfig { BtnType = btnType });
    }

    public void DoShowHeadTip(HeadTipItem.TipType tipType)
    {
        AppendSerialToName();
        Show(ObjUIName.HeadTip, new ObjUIConfig { TipType = tipType });
    }

    public void DoRemoveHeadTip() => Panel?.RemoveObjUIByRole(ObjUIName.HeadTip, Owner);

    public void DoRemoveCirclePro() => Panel?.RemoveObjUIByRole(ObjUIName.CirclePro, Owner);

    public void DoRemoveHelpBtn() => Panel?.RemoveObjUIByRole(ObjUIName.HelpBtn, Owner);

    public void DoRemoveHeadBtn() => Panel?.RemoveObjUIByRole(ObjUIName.HeadBtn, Owner);

    public void RemoveAllObjUI()
    {
        // A text that is taken away never ends, so it would hold up every later one, in the next life too.
        _queueTextConfigs.Clear();
        Panel?.RemoveAllObjUIAboutRole(Owner);
        IsPlayingText = false;
    }

    private void ShowMeter(PropertyType type, float max, float from, float to) => Show(ObjUIName.PropertyPro, new ObjUIConfig
    {
        PropertyProParas = [new ObjUIConfig.PropertyProPara { propertyType = type, maxPro = max, curPro = from, targetPro = to }],
    });

    /// <summary>
    /// The creation requests above all end here, so the owner is filled in at one place; the Remove
    /// calls later find the items by that same role.
    /// </summary>
    private void Show(ObjUIName kind, ObjUIConfig config)
    {
        config.role = Owner;
        Panel?.CreateObjUI(kind, config);
    }

    /// <summary>
    /// The serial comes through SetSingleID and may not be there yet when Init runs, so the name is
    /// extended at the first request instead.
    /// </summary>
    private void AppendSerialToName()
    {
        if (!m_IsName)
        {
            m_IsName = true;
            Object.Name = $"{Name} - {Owner.SingleID}";
        }
    }
}
