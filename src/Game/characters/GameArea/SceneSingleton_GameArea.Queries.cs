// Questions about teams, their rooms and their members. An unknown team gives none, zero, false or an empty list.
// The behaviour trees ask many of these in every frame, which is why those are plain loops.
public sealed partial class SceneSingleton_GameArea
{
    private IEnumerable<Customer> Members => _teamInfos.SelectMany(team => team.TeamCustomers);

    public TeamInfo? GetTeamById(int teamId) => teamId >= 0 && teamId < _teamInfos.Count ? _teamInfos[teamId] : null;

    /// <summary>The team's own list, not a copy.</summary>
    public List<Customer> GetTeamMembers(int teamId) => GetTeamById(teamId)?.TeamCustomers ?? [];

    public RoomInfo? GetCurRoomInfo(int teamId) => GetTeamById(teamId) is { } team ? RoomOf(team) : null;

    public int GetCurRoomTotalRiddleItemCount(int teamId) => GetCurRoomInfo(teamId)?.RiddleItemCount ?? 0;

    /// <summary>Every puzzle of the team's room is solved.</summary>
    public bool IsEndOfCurRoom(int teamId) =>
        GetCurRoomInfo(teamId) is { } room && room.CompleteRiddleItemCount >= room.RiddleItemCount;

    public void CompleteRiddleItem(PieceBehaviour item, int teamId)
    {
        if (item.ItemType == ItemType.JieMi)
        {
            GetCurRoomInfo(teamId)?.CompleteRiddleItemCount += 1;
        }
    }

    /// <summary>The scares and puzzles of the team's room that nobody has set off yet.</summary>
    public List<PieceBehaviour> GetLeftCanInteractiveItems(int teamId) =>
        GetCurRoomInfo(teamId)?.interactiveItem.FindAll(static piece => !piece.IsTrigger) ?? [];

    public int GetTeamCurRoomIdx(int teamId) => GetTeamById(teamId)?.CurRoomIdx ?? 0;

    public List<int> GetAllTeamCurRoomIdx() => _teamInfos.ConvertAll(static team => team.CurRoomIdx);

    /// <summary>Some team is at that room, be it waiting, playing or finished.</summary>
    public bool IsCurTeamRoomID(RoomID roomID) => FindTeamAt(roomID, playingOnly: false) is not null;

    public TeamInfo? GetCurPlayingTeamInfo(RoomID roomID) => FindTeamAt(roomID, playingOnly: true);

    public bool IsReachedLastPathPoint(Customer customer) =>
        GetCurRoomInfo(customer.CurTeamId) is { } room && customer.CurRoutePointIdx >= Math.Max(1, room.routes.Count - 1);

    public bool HasOneReachedLastPathPoint(int teamId) => GetTeamMembers(teamId).Exists(IsReachedLastPathPoint);

    public float GetMaxHpUpLimit(int teamId) =>
        GetTeamMembers(teamId).Select(member => member.ProData.MaxHP).DefaultIfEmpty().Max();

    public int GetFaintCustomerCount() => Members.Count(member => member.IsDown);

    /// <summary>The team mate after the role or, for a negative direction, before it, going round at the ends.</summary>
    public Customer? GetCustomer(Role role, int dir)
    {
        if (role is not Customer customer || TeamOf(customer)?.TeamCustomers is not { } members)
        {
            return null;
        }

        return members[(members.IndexOf(customer) + (dir < 0 ? members.Count - 1 : 1)) % members.Count];
    }

    public Customer? GetRandomCustomerLastTeam() =>
        _teamInfos.FindLast(team => team.TeamCustomers.Count > 0) is { } last ? Rng.Pick(last.TeamCustomers) : null;

    /// <param name="canBeRevived">False for the doctors, who take only those that cannot be tapped.</param>
    public Customer? GetOneLyingCustomer(bool canBeRevived)
    {
        List<Customer> down = [.. Members.Where(member => member.IsDown && (canBeRevived || !member.IsCanClicked))];

        // One who is still falling cannot be tapped either, but the doctors were not called for that one.
        return down.Find(member => canBeRevived || member.IsLockedTakeAway) ?? down.FirstOrDefault();
    }

    public List<Customer> GetFearRunCustomers(int teamId) =>
        GetTeamMembers(teamId).FindAll(static member => member.Is(CustomerState.FearRun));

    public List<TeamInfo> GetNotLeaveTeams() =>
        _teamInfos.FindAll(static team => team.TeamCustomers.Count > 0 && !team.IsCanLeaveGame);

    public bool IsHavePlayingTeam() =>
        _teamInfos.Exists(static team => team is { TotalPlayerCount: > 0, IsPlaying: true, IsCanLeaveGame: false });

    public int GetCompletedTeamCount() => _teamInfos.Count(team => team.IsCanLeaveGame);

    public bool IsEndOfGameFlow() => _isCanFinishGameFlow;

    public bool IsEndOfTeamGameFlow(int teamId) => GetTeamById(teamId)?.IsCanLeaveGame ?? false;

    private TeamInfo? TeamOf(Customer customer) => _teamInfos.Find(team => team.TeamCustomers.Contains(customer));

    private RoomInfo? RoomOf(TeamInfo team) => team.CurRoomIdx < _roomIDs.Count ? _roomInfos[_roomIDs[team.CurRoomIdx]] : null;

    private TeamInfo? FindTeamAt(RoomID roomID, bool playingOnly)
    {
        foreach (TeamInfo team in _teamInfos)
        {
            if ((team.IsPlaying || !playingOnly) && RoomOf(team)?.ID == roomID)
            {
                return team;
            }
        }

        return null;
    }
}
