/*
 * Builds a room's working state when it wakes and drops its subscriptions when it is destroyed.
 * The config gives each slot its alternative props, the save picks the one that stands there, and
 * the queues, route, floor listener and rubbish follow. PieceInfos and CurPieces are filled in
 * slot order, because saved items, queue lines and worker slots name a prop by its slot index.
 */
namespace GameFramework.Building;

public sealed partial class RoomBehaviour
{
    /// <summary>
    /// InitConfig has to precede InitPieces, which reads PieceInfos, and InitRubbish, which reads
    /// BehaviourType.
    /// </summary>
    protected override void OnWake()
    {
        InitConfig();
        InitPieces();
        InitQueue();
        InitPath();
        InitListener();
        InitRubbish();
    }

    protected override void OnDestroy()
    {
        _initListenerHandler?.Release();
        TargetRoleNum.ClearAllWatcher();
    }

    private void InitConfig()
    {
        if (RoomDataConfig.RoomConfig.Count == 0)
        {
            ConfigHelper.InitRoomDataConfig();
        }

        if (!RoomDataConfig.RoomConfig.TryGetValue((int)Id, out _config))
        {
            // Leaves PieceInfos empty and the name and types at their defaults; the other steps
            // still run.
            return;
        }

        Name = _config.name;
        Des = _config.des;
        RoomType = (RoomType)_config.type;
        BehaviourType = (RoomUtils.BehaviorType)_config.behaviourType;
        Cost = _config.cost;
        InitRoomInfos();
    }

    private void InitRoomInfos()
    {
        PieceInfos.Clear();
        List<SceneObject> places = [.. Object.Children.Where(IsSlotPlace)];
        foreach ((int slot, string alternatives) in _config.itemIds.Index())
        {
            SceneObject? place = places.ElementAtOrDefault(slot);
            if (place is null)
            {
                Log.Error($"物品下没有物品点 index:{slot}");
            }

            // A missing place yields no candidates yet still gets an entry, so later slots keep
            // their indices.
            List<PieceBehaviour> candidates = place?.GetAllInChildren<PieceBehaviour>(includeInactive: true) ?? [];
            List<ItemID> ids = [.. alternatives.Split('|').Select(Enum.Parse<ItemID>)];
            // Keeps both lists aligned by index, with null where no candidate has the id;
            // FindSavedPiece carries an index from one to the other.
            PieceInfos.Add(new PieceInfo(place, ids, ids.ConvertAll(id => candidates.Find(piece => piece.Id == id))));
        }
    }

    private static bool IsSlotPlace(SceneObject child) =>
        child.Name.EndsWith("_O", StringComparison.Ordinal) || child.Name.EndsWith("_T", StringComparison.Ordinal);

    private void InitPieces()
    {
        foreach ((int slot, PieceInfo info) in PieceInfos.Index())
        {
            foreach (PieceBehaviour? piece in info.Pieces)
            {
                if (piece is null)
                {
                    Log.Error($"房间{Id}：物品列表配置有空物品 索引:{slot}");
                    continue;
                }

                // Each alternative starts hidden at level 0, so that only the one chosen from the
                // save below shows.
                piece.Init(this);
                piece.SetLevel(0, isUserOperate: false);
                piece.Object.SetActive(false);
            }
        }

        _roomData = MapSaveData.instance.GetRoomData(Global.CurMapID, Id) ?? new RoomData();
        foreach ((int slot, ItemData saved) in _roomData.items.Index())
        {
            if (slot >= PieceInfos.Count)
            {
                Log.Error($"存档物品数量和配置不一致! id:{Id}");
                continue;
            }

            ActivateSavedPiece(PieceInfos[slot], saved);
        }

        // Runs after the saved props are in place, since it looks them up in CurPieces.
        foreach (int slot in WorkerPosList)
        {
            CurPieces[slot].IsHaveWorkPoint = true;
        }
    }

    private void ActivateSavedPiece(PieceInfo slot, ItemData saved)
    {
        saved.Lv = Math.Max(saved.Lv, 0);
        PieceBehaviour? chosen = FindSavedPiece(slot, saved.id);

        // A rejected item leaves the slot's default standing unbuilt, so that the later slots keep their indices.
        if ((chosen ?? slot.Pieces.Find(piece => piece is not null)) is { } piece)
        {
            piece.Object.SetActive(true);
            piece.SetLevel(chosen is null ? 0 : saved.Lv, isUserOperate: false);
            CurPieces.Add(piece);
        }
    }

    private PieceBehaviour? FindSavedPiece(PieceInfo slot, int savedId)
    {
        // With ids 7 and 9, a saved -1 gives index 0, 9 gives 1, and 5 gives -1, which is
        // rejected.
        int alternative = savedId == -1 ? 0 : slot.ItemIds.IndexOf((ItemID)savedId);
        if (alternative < 0)
        {
            Log.Error($"存档物品ID和配置不一致! id:{Id}");
            return null;
        }

        if (slot.Pieces[alternative] is null)
        {
            Log.Error($"找不到对应配置ID的物品! id:{Id}");
        }

        return slot.Pieces[alternative];
    }

    /// <summary>Drops the route's empty entries, keeping the others in order.</summary>
    private void InitPath() => Path.RemoveAll(point => !point.IsAlive());

    /// <summary>Each new walkable floor carves the props out of it again.</summary>
    private void InitListener() => _initListenerHandler = EventManager.OnLoadAStarGraph.Subscribe(UpdateMeshCuts);

    /// <summary>
    /// Reads CurPieces when the event comes, so a prop swapped in by ChangeCurPiece is included.
    /// </summary>
    private void UpdateMeshCuts(EnvironmentGrade grade) => CurPieces.ForEach(piece => piece.UpdateMeshCut(grade));
}
