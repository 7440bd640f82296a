// A team's reward is the game area's earnings of a minute, times the members who finished, times how full their meters were.
public sealed partial class SceneSingleton_GameArea
{
    /// <summary>
    /// The doubling is looked up at each call, so a team's reward can change while DoubleEarnTime
    /// runs out.
    /// </summary>
    public static float GetBaseReward()
    {
        ValueCalculation.GetAllAreaAverageRevenue(out _, out _, out float gameAreaRevenue);
        return gameAreaRevenue * (TimerSaveData.instance.CurMap.DoubleEarnTime.Data > 0 ? 2 : 1);
    }

    public float GetTotalReward(int teamId) => Global.Round(GetBaseReward() * GetTotalBonus(teamId), 1);

    /// <summary>
    /// Both means are already rounded to two places. Mood 0.8, scare 0.5 and three finishers give
    /// 0.8 * 1.5 = 1.2, so a base of 100 pays 120; with no finisher it is 0.
    /// </summary>
    public float GetTotalBonus(int teamId) => GetTeamById(teamId) is { } team
        ? Global.Round(GetCompletionMoodBonus(teamId) * (GetCompletionScareBonus(teamId) * team.CompletedPlayerCount), 2)
        : 0;

    public float GetCompletionScareBonus(int teamId) => MeanOfComments(teamId, comment => comment.CurScare / comment.MaxScare);

    public float GetCompletionMoodBonus(int teamId) => MeanOfComments(teamId, comment => comment.CurMood / comment.MaxMood);

    public int GetCompleteCustomerNum(int teamId)
    {
        if (GetTeamById(teamId) is { } team)
        {
            return team.CompletedPlayerCount;
        }

        Log.Warning($"GetCompleteCustomerNum === Can not find teamInfo === teamID:{teamId}");
        return 0;
    }

    public void AddCompleteCustomerNum(int teamId) => GetTeamById(teamId)?.CompletedPlayerCount += 1;

    public float GetCompleteCustomerBonus(int teamId) => GetCompleteCustomerNum(teamId);

    public int GetTotalCustomerNum(int teamId) => GetTeamById(teamId)?.TotalPlayerCount ?? 0;

    /// <summary>
    /// The index equals the rooms already behind the team: at index 2 it has done two, and
    /// IsNormalComplete adds the one it stood in.
    /// </summary>
    public int GetCompleteRoomNum(int teamId) =>
        GetTeamById(teamId) is { } team ? team.CurRoomIdx + (team.IsNormalComplete ? 1 : 0) : 0;

    public int GetTotalRoomNum() => _roomIDs.Count;

    // The bonuses below are figures to show; none of them enters the reward.
    public float GetScareBonus() => TenPercentPer(250, ScareScore);

    public float GetRiddleBonus() => TenPercentPer(200, RiddleScore);

    public float GetAtmosphereBonus() => TenPercentPer(200, AtmosphereScore);

    /// <summary>
    /// Growth flattens: one room gives 0.41, four give exactly 1.
    /// </summary>
    public float GetCompleteRoomBonus(int teamId) => Global.Round(MathF.Pow(GetCompleteRoomNum(teamId) * 0.25f, 0.65f), 2);

    /// <summary>
    /// A known team without praise still gets 0.65. With 25 it is about 1.08 + 0.65 + 1 = 2.73,
    /// rounded up to the next twentieth, 2.75.
    /// </summary>
    public float GetPraiseBonus(int teamId) => GetTeamById(teamId) is { PraiseCount: var praise }
        ? MathF.Ceiling((MathF.Pow(praise, 1.1f) * 0.03125f + 0.65f + MathF.Pow(praise / 25f, 1.25f)) * 20) / 20
        : 0;

    /// <summary>
    /// Compounds: a score of 0 gives 1, one full step of points 1.1, two steps 1.21.
    /// </summary>
    private static float TenPercentPer(float points, CDataModelInt score) =>
        Global.Round(MathF.Pow(1.1f, score.Data / points), 2);

    /// <summary>
    /// DefaultIfEmpty makes the mean 0 when there are no comments, where Average alone would throw.
    /// Comments added by BeLockedTakeAway count here too.
    /// </summary>
    private float MeanOfComments(int teamId, Func<CommentInfo, float> share) =>
        Global.Round(GetCommentInfos(teamId).Select(share).DefaultIfEmpty().Average(), 2);
}
