/*
 * Moves teams through the rooms in the order of _roomIDs and decides when the next team may
 * follow. ArrangeOneTeamEnter starts a waiting team in room 0, and EnterNextRoom takes it on or
 * completes its game after the last room. CheckNextTeamEnterRoom counts who has arrived, then
 * hands over to the next team and shuts doors. IsCanQueue and IsCanEnterFirstRoom carry the result
 * between these steps.
 */
using static DoorBehaviour;

// Moving a team from room to room, and letting the next one in behind it.
public sealed partial class SceneSingleton_GameArea
{
    public void ArrangeOneTeamEnter(int teamId)
    {
        // Refuses an unknown team, one that plays already and one that is finished, so
        // LetNextTeamIn may ask for an id that does not exist yet.
        if (GetTeamById(teamId) is not { IsPlaying: false, IsCanLeaveGame: false } team)
        {
            return;
        }

        EnterRoom(team, 0);
        team.TeamCustomers.ForEach(member => member.StartPlayGame());
        team.IsPlaying = true;
        // Both flags close behind the team; HandOver and LetNextTeamIn open them again.
        IsCanQueue = false;
        IsCanEnterFirstRoom = false;
        Log.Info($"ArrangeOneTeamEnter === IsCanQueue:{IsCanQueue}");
    }

    public void EnterNextRoom(int teamId)
    {
        if (GetTeamById(teamId) is not { } team)
        {
            return;
        }

        // With three rooms, a team at index 2 has finished, since 2 + 1 equals the count.
        if (team.CurRoomIdx + 1 == _roomIDs.Count)
        {
            team.IsNormalComplete = true;
            StartCompleteCurrentGame(teamId, changeToNextState: true);
            return;
        }

        // Must precede EnterRoom, which overwrites CurRoomIdx and with it the index of the door
        // being left.
        SetDoor(DoorType.RoomExitDoor, team.CurRoomIdx, open: true);
        EnterRoom(team, team.CurRoomIdx + 1);
        foreach (Customer member in team.TeamCustomers)
        {
            member.IsGoingToNextRoom = true;
            // Back to 0, so that CheckNextTeamEnterRoom does not count the member as arrived by
            // its progress in the old room.
            member.CurRoutePointIdx = 0;
            member.ReleaseTargetItem();
        }
    }

    /// <summary>
    /// Once a team is inside its room: opens the queue or lets the next team in, and shuts the doors behind it.
    /// </summary>
    public void CheckNextTeamEnterRoom(int teamId)
    {
        if (GetTeamById(teamId) is not { } team)
        {
            return;
        }

        List<Customer> members = team.TeamCustomers;
        // An empty team has nobody to wait for, so the next one is let in at once.
        if (members.Count == 0)
        {
            LetNextTeamIn(team);
            return;
        }

        RoomID room = _roomIDs[team.CurRoomIdx];
        int inRoom = members.Count(member =>
            member.CurRoutePointIdx > 0 || (member.TargetItem is not null && member.TargetRoomId == room) || member.IsTerrified);
        // Members who are down are not waited for here, but they do hold the doors open: with four
        // members, one down and three inside, 3 >= 3 hands over while 3 >= 4 leaves the doors
        // alone.
        if (inRoom >= members.Count(member => !member.IsDown))
        {
            HandOver(team);
        }

        if (inRoom >= members.Count)
        {
            // The first room has no room before it whose exit could be shut.
            if (team.CurRoomIdx > 0)
            {
                SetDoor(DoorType.RoomExitDoor, team.CurRoomIdx - 1, open: false);
            }

            SetDoor(DoorType.RoomEnterDoor, team.CurRoomIdx, open: false);
        }
    }

    /// <summary>Whether the team ahead is in the next room, or still walking out of it.</summary>
    public bool IsLastTeamInNextRoom(int teamId)
    {
        if (GetTeamById(teamId) is not { } team || TeamAheadOf(team) is not { } ahead)
        {
            return false;
        }

        // From room 1, a team ahead in room 2 gives true; one in room 3 does so only while a
        // member is still on the way there.
        int lead = ahead.CurRoomIdx - team.CurRoomIdx;
        return lead == 1 || (lead == 2 && ahead.TeamCustomers.Exists(static member => member.IsGoingToNextRoom));
    }

    private static void SetDoor(DoorType door, int index, bool open) =>
        SceneSingleton_Environment.GetInstance().OperateOneDoor(door, open, index);

    /// <summary>Looks past teams that are out: one that was carried off must not open the way into the team before it.</summary>
    private TeamInfo? TeamAheadOf(TeamInfo team)
    {
        // Uses the team id as its index in _teamInfos, so the list must keep that order. For team
        // 3, with team 2 out and team 1 not, the result is team 1.
        for (int id = team.TeamId - 1; id >= 0; id--)
        {
            if (!_teamInfos[id].IsCanLeaveGame)
            {
                return _teamInfos[id];
            }
        }

        return null;
    }

    private void EnterRoom(TeamInfo team, int roomIdx)
    {
        team.CurRoomIdx = roomIdx;
        RoomInfo room = _roomInfos[_roomIDs[roomIdx]];
        EventManager.OnGameRoomChange.BroadCastEvent(room.ID);
        SetDoor(DoorType.RoomEnterDoor, roomIdx, open: true);
        TaskUtils.UpdateValueAboutGhostRoomRoleCount(room.ID, GhostRoomRoleCount.InOut.In, team.TeamCustomers.Count);
        // Init hides the bloodstain, so showing it has to come afterwards.
        room.Init();
        room.Bloodstain.SetActive(true);
    }

    private void HandOver(TeamInfo team)
    {
        // The IsCanQueue test keeps repeated checks from creating another team while the queue is
        // still open.
        if (team.CurRoomIdx == 0 && !IsCanQueue && _teamInfos.Count < Config.MAX_PLAY_TEAM_COUNT)
        {
            IsCanQueue = true;
            CreateNewTeam();
            Log.Info($"创建下一个队伍 === IsCanQueue:{IsCanQueue}");
        }
        else if (team.CurRoomIdx == Config.NEXT_TEAM_ENTER_ROOM_CON_IDX)
        {
            LetNextTeamIn(team);
        }
    }

    private void LetNextTeamIn(TeamInfo team)
    {
        // Set before the call, which clears it again if the next team can start; with no such team
        // it stays true.
        IsCanEnterFirstRoom = true;
        ArrangeOneTeamEnter(team.TeamId + 1);
    }
}
