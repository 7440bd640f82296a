namespace GameFramework.Building;

public sealed partial class RoomBehaviour
{
    /// <summary>Where rubbish can lie. Idle characters stand at the same points.</summary>
    public List<SceneObject> RubbishPoints = [];

    private SceneObject?[] _curRubbish = [];
    private int _rubbishTime;
    private int _rubbishTimer;

    /// <summary>A new list of the rubbish that lies in the room.</summary>
    public List<SceneObject> CurRubbishList => [.. _curRubbish.OfType<SceneObject>()];

    /// <summary>The length of <see cref="CurRubbishList"/>, for those who ask every frame.</summary>
    public int RubbishCount => _curRubbish.Length - _curRubbish.AsSpan().Count((SceneObject?)null);

    public SceneObject? GetRubbish(int pointIdx) => _curRubbish.ElementAtOrDefault(pointIdx);

    public bool IsHaveRubbish(int pointIdx) => GetRubbish(pointIdx) is not null;

    public bool Holds(SceneObject rubbish) => Array.IndexOf(_curRubbish, rubbish) >= 0;

    /// <summary>Leaves rubbish on a point that has none.</summary>
    public SceneObject DropRubbish(int pointIdx)
    {
        SceneObject rubbish = _curRubbish[pointIdx] = RubbishUtil.CreateRubbish(Object, RubbishPoints[pointIdx]);
        EventManager.OnAddRubbish.BroadCastEvent(Id, rubbish);
        return rubbish;
    }

    public void RemoveRubbish(SceneObject rubbish)
    {
        if (Array.IndexOf(_curRubbish, rubbish) is var point and >= 0)
        {
            _curRubbish[point] = null;
            RubbishUtil.RemoveRubbish(rubbish);
        }
    }

    private void InitRubbish()
    {
        _inRoomRoles = new Role?[RubbishPoints.Count];
        _curRubbish = new SceneObject?[RubbishPoints.Count];
        if (RubbishPoints.Count > 0 && BehaviourType != RoomUtils.BehaviorType.Dress)
        {
            RestartRubbishCountdown();
            Timers.Every(1, CountTowardsRubbish).BindTo(this);
        }
    }

    private void RestartRubbishCountdown()
    {
        _rubbishTimer = 0;
        _rubbishTime = Rng.Range(Config.RUBBISH_TIME[0], Config.RUBBISH_TIME[1]);
    }

    private void CountTowardsRubbish()
    {
        bool isVisited = GetInRoomRoleCount() > 0 || TargetRoleNum.Data > 0;
        if (isVisited && IsInUse && ++_rubbishTimer == _rubbishTime)
        {
            RestartRubbishCountdown();
            createRubbish();
        }
    }

    /// <summary>A game room is in use only while a team is in it; any other room always is.</summary>
    internal bool IsInUse => RoomType != RoomType.Game || SceneSingleton_GameArea.GetInstance().IsCurTeamRoomID(Id);

    private void createRubbish()
    {
        if (DrawEmptyIndex(_curRubbish) is { } point)
        {
            DropRubbish(point);
        }
    }
}
