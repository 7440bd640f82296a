public sealed partial class SceneSingleton_Environment
{
    /// <summary>The doors of the saved grade, if it has any.</summary>
    public DoorBehaviour? GetDoorBehaviour()
    {
        // Goes by the save, which ChangeGrade writes before it calls InitDoorData, so that the new
        // grade's doors are set up. Grades count from 1 and the list from 0: grade 3 reads entry
        // 2.
        int grade = CurMap.CurGameAreaGrade;
        return grade >= 1 && grade <= m_Grade_Wall.Count ? m_Grade_Wall[grade - 1].Get<DoorBehaviour>() : null;
    }

    public void OperateDoorByGameState(SceneSingleton_GameState.GameState gameState)
    {
        if (GetDoorBehaviour() is not { } doors)
        {
            return;
        }

        switch (gameState)
        {
            case SceneSingleton_GameState.GameState.Cleaning:
                doors.OperateAllDoors(true);
                break;
            // Shuts the rooms' entrances and exits, the first worker door and the first area exit;
            // the queuing doors stay as they were.
            case SceneSingleton_GameState.GameState.Preparing:
                doors.OperateAllGameRoomDoors(false);
                doors.OperateDoor(DoorBehaviour.DoorType.WorkerAreaDoor, false, 0);
                doors.OperateDoor(DoorBehaviour.DoorType.GameAreaExitDoor, false, 0);
                break;
            // Opens the first room's entrance and leaves the other doors as they are.
            case SceneSingleton_GameState.GameState.Gaming:
                doors.OperateDoor(DoorBehaviour.DoorType.RoomEnterDoor, true, 0);
                break;
        }
    }

    /// <summary>
    /// The index is a place in the list of that door type; one outside it does nothing.
    /// </summary>
    public void OperateOneDoor(DoorBehaviour.DoorType doorType, bool bOpen, int roomIdx) =>
        GetDoorBehaviour()?.OperateDoor(doorType, bOpen, roomIdx);

    /// <summary>Holds the closed doors open, for this frame, that lie in a sector in front of a walker.</summary>
    public void OperateOneDoorByPosition(Vector3 pos, Vector3 forward, float radius, float degree) =>
        GetDoorBehaviour()?.OpenOneDoorByPosition(pos, forward, radius, degree);
}
