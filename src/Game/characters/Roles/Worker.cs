/*
 * Ties a character to the saved record of an employee, dresses it by role and switches its work on
 * and off. SwitchRoleData must supply the record before OnRemoveWork or the skill reads it, and it
 * also sets the role type on which ChangeModel and IsScarer depend. StartWork and EndWork set
 * _isWorking, without which the skill cannot begin. LateUpdateLogic hands over to WatchTeam
 * whenever a team is playing in a scarer's room.
 */
namespace Objects.Roles;

/// <summary>A hired member of staff: a cashier, a server, a cleaner or a scarer, according to the room of its post.</summary>
public sealed partial class Worker : Role
{
    public const string HallGroundTag = "Hall Ground";
    public const string PlainUniform = "FuWuYuan";
    public const string CleanerUniform = "QingJieYuan";

    /// <summary>Followed by the map's number.</summary>
    public const string ScarerCostume = "JingXiaYuan_";

    private const string WorkEffect = "FX5";
    private const float DressedRange = 5;

    private SceneObject? _FX;

    /// <summary>It stands at its post.</summary>
    private bool _isWorking;

    /// <summary>Its saved record, used in place.</summary>
    public WorkerSaveData.WorkerData workerData { get; set; } = null!;

    public RoleType roleType { get; set; }

    public bool IsWorking => _isWorking;

    public override SceneObject TargetModel
    {
        get => base.TargetModel;
        set
        {
            base.TargetModel = value;
            // The effect is a part of the model, so it is looked up again after each change; a
            // model without one leaves null here, and PlayEffect then does nothing.
            _FX = TargetModel.Find(WorkEffect);
        }
    }

    public override void Init()
    {
        base.Init();
        EventManager.OnRemoveWork.Subscribe(OnRemoveWork);
        EventManager.OnGameRoomChange.Subscribe(OnGameRoomChange);
        RefreshGuideCompleted();
    }

    public override void CheckModel(List<SceneObject> models)
    {
        cdTime = 0;
        lastClickTime = startTouchTime = 0;
        _isReadySkill = false;
        Wear(PlainUniform);
    }

    public override void RemoveSelf(bool isDestroy)
    {
        if (_isShowingDisc)
        {
            // Nobody will tell it of the release.
            _isReadySkill = false;
            // With the ready flag cleared, this hides the disc and broadcasts the end of the
            // check, but neither scares nor starts a cooldown.
            EndUseScareSkill();
        }

        base.RemoveSelf(isDestroy);
        EventManager.OnRemoveWork.RemoveEventHandler(OnRemoveWork);
        EventManager.OnGameRoomChange.RemoveEventHandler(OnGameRoomChange);
    }

    public override void LateUpdateLogic()
    {
        base.LateUpdateLogic();
        OpenDoorsAhead(behind: 1, radius: 3, degrees: 90);
        if (IsScarer && GameArea.GetCurPlayingTeamInfo((RoomID)workerData.workerRoomId) is { } team)
        {
            WatchTeam(team);
        }
    }

    public void SwitchRoleData(WorkerSaveData.WorkerData data)
    {
        workerData = data;
        roleType = RoleUtils.GetRoleType(data.workerRoomId);
    }

    public void RestartBTree() => roleBC.RestartTree();

    public void OnRemoveWork(int workId)
    {
        // The event reaches each subscribed worker, so the id decides whom it concerns. The
        // default role then stops the scarer's logic at once, while the costume stays until the
        // next ChangeModel.
        if (workId == workerData.id)
        {
            roleType = RoleType.Default;
        }
    }

    public void ChangeModel(bool dressUp)
    {
        Range = DressedRange;
        Wear(roleType switch
        {
            RoleType.JingXia when dressUp => ScarerCostume + (int)Global.CurMapID,
            RoleType.Qingjie when dressUp => CleanerUniform,
            _ => PlainUniform,
        });
    }

    /// <summary>Allows or forbids the hall's floor, where the customers must not meet a scarer in costume.</summary>
    public void SetMoveHallTag(bool flag)
    {
        int hall = 1 << NavTags.IndexOf(HallGroundTag);
        // If the hall's bit is 8, a mask of 5 becomes 13 when allowed and 5 again when forbidden;
        // the other tags keep their bits.
        RoleAiPath.TraversableTags = flag ? RoleAiPath.TraversableTags | hall : RoleAiPath.TraversableTags & ~hall;
    }

    public void PlayEffect(bool bShow) => _FX?.SetActive(bShow);

    public void StartWork()
    {
        _isWorking = true;
        RefreshGuideCompleted();
        // Covers a team that is already in the room when the scarer arrives; for one that comes
        // later, OnGameRoomChange shows the tip.
        if (IsScarer && HasAudience && _isJingXiaGuideCompleted)
        {
            ShowReadyTip();
        }
    }

    public void EndWork()
    {
        _isWorking = false;
        HideHeadUI();
    }

    private void Wear(string model)
    {
        ShowModel(Object.Find(model) ?? throw new InvalidOperationException($"{Name} has no model named \"{model}\"."));
        PlayEffect(false);
    }
}
