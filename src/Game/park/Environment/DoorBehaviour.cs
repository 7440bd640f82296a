using R3;

/// <summary>The doors and signs of one grade. A door that the game has closed still swings open for staff who walk up to it.</summary>
public sealed class DoorBehaviour : Component
{
    /// <summary>The switch of a door's animator.</summary>
    public const string Isopen = "isopen";

    private const int SignKeyLength = 4;
    private const float SpeedForWalkers = 2;

    public List<SceneObject> QueuingAreaDoor = [];
    public List<SceneObject> WorkerAreaDoor = [];

    /// <summary>The door into each game room, in the game area's order.</summary>
    public List<SceneObject> RoomEnterDoor = [];

    /// <summary>The door out of each game room, in the game area's order.</summary>
    public List<SceneObject> RoomExitDoor = [];

    public List<SceneObject> GameAreaExitDoor = [];

    /// <summary>The signs. Each holds a text key until this component wakes.</summary>
    public List<TextMesh> localizationTextMeshes = [];

    private readonly Dictionary<DoorType, List<SceneObject>> _dicDoors = [];
    private readonly List<SceneObject> _closedDoors = [];

    /// <summary>What this frame's walkers want of each closed door, by its place among them.</summary>
    private readonly Dictionary<int, bool> _closeDoorOrderDict = [];

    private IDisposable? _endOfFrameCheck;

    public enum DoorType
    {
        QueuingAreaDoor = 0,
        WorkerAreaDoor = 1,
        RoomEnterDoor = 2,
        RoomExitDoor = 3,
        GameAreaExitDoor = 4,
        Total = 5,
    }

    public static void PlayDoorAni(Animator? animator, bool bOpen, float speed)
    {
        if (animator is not null)
        {
            animator.SetBool(Isopen, bOpen);
            animator.Speed = speed;
        }
    }

    /// <summary>Takes the doors over. All count as open, whatever they show.</summary>
    public void InitData()
    {
        _closedDoors.Clear();
        _closeDoorOrderDict.Clear();
        _dicDoors[DoorType.QueuingAreaDoor] = QueuingAreaDoor;
        _dicDoors[DoorType.WorkerAreaDoor] = WorkerAreaDoor;
        _dicDoors[DoorType.RoomEnterDoor] = RoomEnterDoor;
        _dicDoors[DoorType.RoomExitDoor] = RoomExitDoor;
        _dicDoors[DoorType.GameAreaExitDoor] = GameAreaExitDoor;
        _endOfFrameCheck ??= World.EndOfFrame.Subscribe(_ => CarryOutOrders()).BindTo(this);
    }

    public void OperateDoor(DoorType doorType, bool bOpen, int curRoomIdx)
    {
        if (_dicDoors.GetValueOrDefault(doorType)?.ElementAtOrDefault(curRoomIdx) is { } door)
        {
            Operate(door, bOpen);
        }
    }

    public void OperateAllDoors(bool bOpen) => OperateKinds(DoorType.QueuingAreaDoor, DoorType.GameAreaExitDoor, bOpen);

    public void OperateAllGameRoomDoors(bool bOpen) => OperateKinds(DoorType.RoomEnterDoor, DoorType.RoomExitDoor, bOpen);

    /// <summary>Notes which closed doors a walker is near. Within a frame, one walker's "open" wins over all others' "closed".</summary>
    public void OpenOneDoorByPosition(Vector3 pos, Vector3 forward, float radius, float degree)
    {
        for (int i = 0; i < _closedDoors.Count; i++)
        {
            SceneObject door = _closedDoors[i];
            if (door.IsAlive())
            {
                bool isNear = door.Find("L") is { } left && door.Find("R") is { } right ? Sees(left) || Sees(right) : Sees(door);
                _closeDoorOrderDict[i] = isNear || _closeDoorOrderDict.GetValueOrDefault(i);
            }
        }

        bool Sees(SceneObject part) => GameTools.InSector2D(pos, forward, radius, degree, part.Position);
    }

    protected override void OnWake()
    {
        foreach (TextMesh sign in localizationTextMeshes)
        {
            string key = sign.Text.Trim('\n');
            sign.Text = TextManager.instance.GetText(key[..Math.Min(key.Length, SignKeyLength)]);
        }
    }

    private void OperateKinds(DoorType first, DoorType last, bool bOpen)
    {
        for (DoorType kind = first; kind <= last; kind++)
        {
            foreach (SceneObject door in _dicDoors.GetValueOrDefault(kind) ?? [])
            {
                if (bOpen && _closeDoorOrderDict.Remove(_closedDoors.IndexOf(door)))
                {
                    Log.Info("移除此门开关命令");
                }

                Operate(door, bOpen);
            }
        }
    }

    private void Operate(SceneObject door, bool bOpen)
    {
        if (!door.IsAlive() || door.Get<Animator>() is not { } animator)
        {
            return;
        }

        PlayDoorAni(animator, bOpen, speed: 1);
        if (bOpen)
        {
            _closedDoors.Remove(door);
        }
        else if (!_closedDoors.Contains(door))
        {
            _closedDoors.Add(door);
        }
    }

    private void CarryOutOrders()
    {
        foreach ((int place, bool open) in _closeDoorOrderDict)
        {
            if (place < _closedDoors.Count)
            {
                PlayDoorAni(_closedDoors[place].Get<Animator>(), open, SpeedForWalkers);
            }
            else
            {
                Log.Warning("想要修改的门不再关闭列表");
            }
        }

        _closeDoorOrderDict.Clear();
    }
}
