// The end of a team's game, its reward and its comments.
public sealed partial class SceneSingleton_GameArea
{
    /// <summary>The members give their evaluations in these seconds, before the reward is worked out.</summary>
    private const float EvaluationSeconds = 3;

    private const float EmptyTeamSeconds = 0.5f;
    private const float ResetDelay = 1;
    private const int TextsPerCommentType = 4;

    /// <summary>The team whose reward went to the settlement button last.</summary>
    public TeamInfo? SettledTeam { get; private set; }

    /// <summary>The text id of one of the remarks of that type; empty for a type that has none.</summary>
    public static string GetCommentTextStr(CommentType type)
    {
        int? first = type switch
        {
            CommentType.GoodPerfect => 11001,
            CommentType.GoodMood => 11006,
            CommentType.GoodScare => 11011,
            CommentType.BadBoth => 11016,
            CommentType.BadFaint => 11021,
            CommentType.GoodFaint => 11026,
            _ => null,
        };
        return first is { } id ? $"{Rng.Range(id, id + TextsPerCommentType)}" : "";
    }

    /// <param name="teamId">A team whose completion has begun already is left alone.</param>
    /// <param name="changeToNextState">True when the team finished by itself, false when the end of the game stops it.</param>
    public void StartCompleteCurrentGame(int teamId, bool changeToNextState)
    {
        if (GetTeamById(teamId) is not { IsCanLeaveGame: false } team)
        {
            return;
        }

        team.IsPlaying = false;
        team.IsCanLeaveGame = true;
        team.IsAbortByTime = !changeToNextState;
        _isCanFinishGameFlow |= GetCompletedTeamCount() >= _teamInfos.Count;
        team.TeamCustomers.ForEach(member => member.StartLeaveGameArea(bCheckTakeAway: true));
        _autoResumeHpRoutine?.Stop();
        SetDoor(DoorBehaviour.DoorType.RoomExitDoor, team.CurRoomIdx, open: true);
        SetDoor(DoorBehaviour.DoorType.GameAreaExitDoor, 0, open: true);

        float delay = team.TeamCustomers.Count > 0 ? EvaluationSeconds : EmptyTeamSeconds;
        Timers.After(delay, () => CompleteCurrentGame(teamId, changeToNextState)).BindTo(this);
        BasicParaSaveData.instance.Data.TotalCompleteGameCount++;
    }

    public void CompleteCurrentGame(int teamId, bool changeToNextState)
    {
        // During a change of map this scene lingers, but the current map is already the next one.
        if (GetTeamById(teamId) is not { } team || LoadingManager.instance.IsLoading)
        {
            return;
        }

        if (changeToNextState)
        {
            SettledTeam = team;
            EventManager.OnUpdateSettlementBtn.BroadCastEvent(true, GetTotalReward(teamId));
            if (!GuideCues.IsComplete(GuideManager.GuideId.Settlement))
            {
                GuideManager.GetInstance().TriggerGuideInGame(GuideManager.GuideId.Settlement, true, UIConst.Popup_SettlementNew);
            }
        }

        MapSaveData.instance.AddEvaluationValue(team.PraiseCount);
        if (_isCanFinishGameFlow)
        {
            Timers.After(ResetDelay, () => EndGame(changeToNextState)).BindTo(this);
        }
    }

    public int GetPraiseCount(int teamId) => GetTeamById(teamId)?.PraiseCount ?? 0;

    public void AddPraiseCount(int teamId, int num) => GetTeamById(teamId)?.PraiseCount += num;

    /// <summary>The team's own list, not a copy.</summary>
    public List<CommentInfo> GetCommentInfos(int teamId) => GetTeamById(teamId)?.CommentInfos ?? [];

    /// <summary>The comment most worth showing: a complaint, if there is one.</summary>
    public CommentInfo GetOneComment(int teamId)
    {
        List<CommentInfo> comments = GetCommentInfos(teamId);
        return comments.Find(comment => comment.CommentType is CommentType.BadBoth or CommentType.BadFaint)
            ?? comments.FirstOrDefault() ?? new CommentInfo();
    }

    public void GetCommentNum(int teamId, out int goodNum, out int badNum)
    {
        goodNum = GetPraiseCount(teamId);
        badNum = GetCommentInfos(teamId).Count(comment => !comment.IsGood);
    }

    /// <summary>The newest team that finished by itself; 0 when there is none.</summary>
    public int GetNewestCompletedTeamId() => _teamInfos.FindLast(team => team.IsCanLeaveGame && !team.IsAbortByTime)?.TeamId ?? 0;

    private void EndGame(bool changeToNextState)
    {
        if (LoadingManager.instance.IsLoading)
        {
            return;
        }

        if (changeToNextState)
        {
            SceneSingleton_GameState.GetInstance().SetCurrentState(SceneSingleton_GameState.GameState.Cleaning);
        }

        ResetData();
        EventManager.OnUpdateFaintTipsBtn.BroadCastEvent();
    }
}
