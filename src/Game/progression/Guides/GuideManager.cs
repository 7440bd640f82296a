namespace QZ.Manager;

/// <summary>
/// Runs the tutorial. Guides are lists of steps and form chains by their ids: the first-run chain starts at 1, and those
/// from 1000 up wait until the game triggers them. Only the current guide's id is saved, never the step.
/// </summary>
public partial class GuideManager : MonoSingleton<GuideManager>
{
    /// <summary>The guide that offers auto-scare. It waits for the offer's button to slide in.</summary>
    private const int AutoScareGuide = 1001;
    private const float AutoScareDelay = 2;

    private readonly Dictionary<int, List<GuideBase>> _guideDic = [];
    private readonly Dictionary<int, float> _timeScaleDict = [];
    private readonly Dictionary<int, List<int>> _preStepDict = [];

    /// <summary>The steps of the running guide, after those that it borrows.</summary>
    private List<GuideBase> _steps = [];
    private int _stepIdx;
    private bool _isTriggering;

    public enum GuideId
    {
        Default = 0,
        NewGame = 1,

        /// <summary>A scarer is ready.</summary>
        JingXia = 1000,
        Settlement = 2000,

        /// <summary>A customer has fainted.</summary>
        YunDao = 3000,
    }

    public bool IsRunning { get; private set; }

    public GuideBase? CurrentStep => IsRunning ? _steps.ElementAtOrDefault(_stepIdx) : null;

    /// <summary>How many steps were passed over in this run because their target did not show.</summary>
    public int SkippedSteps { get; private set; }

    private static BasicParaSaveData.SaveData Saved => BasicParaSaveData.instance.Data;

    /// <summary>Starts the guide whose id is saved as the current one.</summary>
    public void StartUp()
    {
        int guide = Saved.guideStepId;
        if (!_guideDic.TryGetValue(guide, out List<GuideBase>? own))
        {
            Rest();
            return;
        }

        IsRunning = true;
        GuidePanel.SetActive(true);
        Track(guide, 0);
        Time.Scale = _timeScaleDict[guide];
        _steps = [.. BorrowedSteps(guide), .. own];
        RunStep();
    }

    public void OnTap(Finger finger)
    {
        if (CurrentStep is { IsActive: true } step)
        {
            step.Input(finger.Position);
        }
    }

    /// <summary>Finishes the current step, and starts the next step or the next guide.</summary>
    public void NextStep()
    {
        int guide = Saved.guideStepId;
        if (!IsRunning)
        {
            return;
        }

        FinishStep();
        Track(guide, _stepIdx++);
        if (_stepIdx >= _steps.Count)
        {
            Saved.completeGuideIds.Add(guide);
            ContinueWith(guide + 1);
            return;
        }

        Log.Info($"当前步骤：{_stepIdx}");
        Track(guide, _stepIdx);
        RunStep();
    }

    /// <summary>Goes on as if a step that cannot be played had been done.</summary>
    public void SkipStep()
    {
        SkippedSteps++;
        NextStep();
    }

    public void TriggerGuideInGame(GuideId guideType, bool isNeedPop, string uiName)
    {
        if (!_isTriggering)
        {
            TriggerFunctionGuide((int)guideType, isNeedPop, uiName);
        }
    }

    /// <param name="guideId">The guide to start, unless it is complete or another runs.</param>
    /// <param name="isNeedPop">False clears away every popup and the drawer.</param>
    /// <param name="UIName">With <paramref name="isNeedPop"/>, the one screen that stays; empty lets all stay.</param>
    public void TriggerFunctionGuide(int guideId, bool isNeedPop, string UIName)
    {
        if (MainView.FeedBackPopUpIsShow || IsRunning || Saved.completeGuideIds.Contains(guideId))
        {
            return;
        }

        _isTriggering = true;
        try
        {
            SceneSingleton_Camera.GetInstance()?.EndFirstCamera();
            if (!isNeedPop || UIName != "")
            {
                HideScreens(except: isNeedPop ? UIName : null);
            }

            Saved.guideStepId = guideId;
            _stepIdx = 0;
            StartUp();
        }
        finally
        {
            _isTriggering = false;
        }
    }

    /// <summary>Ends the running guide without completing it.</summary>
    public void AbortGuideByError()
    {
        FinishStep();
        Rest();
    }

    protected override void Init()
    {
        ShowPanel();
        foreach (GuideConfig row in GuideDataConfig.mGuideDic.Values)
        {
            _timeScaleDict[row.id] = row.timeScale;
            _preStepDict[row.id] = [.. (row.preStep ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
            _guideDic[row.id] = [.. row.steps.Select(step => GuideFactroy.CreateGuide(step.guideType, step.data)).OfType<GuideBase>()];
        }

        Touches.FingerTap += OnTap;
        Resume();
    }

    private static void Track(int guide, int step) => Sdk.Analytics.Track(TAEvent.Zarnik_game_guide, new()
    {
        ["step_id"] = guide,
        ["step_name"] = $"{step}",
        ["guide_start_time"] = Device.Now,
    });

    private void Resume()
    {
        // The first-run chain shows the first map. Elsewhere it counts as done, since customers wait for that.
        if (Saved.guideStepId < (int)GuideId.JingXia && Global.CurMapID != MapID.YiYuan)
        {
            for (int guide = Saved.guideStepId; _guideDic.ContainsKey(guide); guide++)
            {
                Saved.completeGuideIds.Add(guide);
                Saved.guideStepId = 0;
            }
        }

        if (Saved.guideStepId >= (int)GuideId.JingXia)
        {
            Saved.guideStepId = 0;
        }

        if (_guideDic.ContainsKey(Saved.guideStepId))
        {
            StartUp();
        }
    }

    private IEnumerable<GuideBase> BorrowedSteps(int guide) =>
        _preStepDict[guide] is [int lender, .. var indexes] ? indexes.Select(index => _guideDic[lender][index]) : [];

    private void ContinueWith(int guide)
    {
        Saved.guideStepId = guide;
        _stepIdx = 0;
        if (!_guideDic.TryGetValue(guide, out List<GuideBase>? steps))
        {
            Rest();
            return;
        }

        _steps = steps;
        Time.Scale = _timeScaleDict[guide];
        Track(guide, 0);
        if (guide == AutoScareGuide)
        {
            Timers.After(AutoScareDelay, RunStep).BindTo(this);
            EventManager.OnShowAdBtn.BroadCastEvent();
        }
        else
        {
            RunStep();
        }
    }

    private void RunStep()
    {
        if (CurrentStep is { } step)
        {
            StartRoutine(step.StartUp());
        }
        else if (IsRunning)
        {
            Log.Error($"Guide {Saved.guideStepId} has no steps.");
            SkipStep();
        }
    }

    private void FinishStep()
    {
        StopRoutines();
        CurrentStep?.Finish();
    }

    private void Rest()
    {
        Time.Scale = Global.IsUsingSpeedUp ? Config.AD_SPEED_UP_DEGREE : 1;
        IsRunning = false;
        GuidePanel.SetActive(false);
    }
}
