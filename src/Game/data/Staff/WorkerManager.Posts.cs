using static Managers.Data.SaveData.WorkerSaveData;

namespace Managers.Data;

public partial class WorkerManager
{
    public List<WorkerData> GetIdleWorker() => Employees.FindAll(worker => worker.workerRoomId == 0);

    public List<WorkerData> GetBusyWorker() => Employees.FindAll(worker => worker.workerRoomId != 0);

    /// <summary>The employee who is assigned to a work point.</summary>
    public WorkerData? GetWorkerByItem(PieceBehaviour piece, int pointIdx)
    {
        Post post = Post.At(piece, pointIdx);
        return Employees.Find(worker => Post.Of(worker) == post);
    }

    /// <summary>Assigns an employee to a work point. Freeing the point and the worker first is for the caller to do.</summary>
    public void AssignWork(int workerId, PieceBehaviour piece, int pointIdx) =>
        SetPost(workerId, Post.At(piece, pointIdx), EventManager.OnAssignWork);

    /// <summary>
    /// Assigns the best idle employee to a work point. When nobody is idle, a whole new list is hired for free.
    /// </summary>
    public bool AssignWork(PieceBehaviour piece, int pointIdx)
    {
        WorkerPropertyType wanted = RoomUtils.GetWorkerPropertyTypeByRoomId(piece.ParentRoom.Id);
        if (GetIdleWorker().Count == 0)
        {
            UpdateRecruitmentList();
            RecruitAll();
        }

        if (GetIdleWorker().MaxBy(worker => GetWorkerProperty(worker.propertys, wanted)) is not { } best)
        {
            return false;
        }

        AssignWork(best.id, piece, pointIdx);
        return true;
    }

    public void RemoveWork(int workerId) => SetPost(workerId, default, EventManager.OnRemoveWork);

    /// <summary>
    /// Frees each employee whose saved post is no work point of the map's rooms, as a damaged record may hold: such a
    /// worker waits idle for a new post.
    /// </summary>
    public void FreeLostPosts(IReadOnlyDictionary<RoomID, RoomBehaviour> rooms)
    {
        foreach (WorkerData worker in GetBusyWorker().Where(worker => !Exists(Post.Of(worker), rooms)))
        {
            Log.Warning($"Worker {worker.id} of {Global.CurMapID} was saved at a post that the map does not have "
                + $"(room {worker.workerRoomId}, prop {worker.workerItemId}, slot {worker.workerItemIdx}, "
                + $"point {worker.workerItemPointIdx}), and is idle now.");
            RemoveWork(worker.id);
        }
    }

    private static bool Exists(Post post, IReadOnlyDictionary<RoomID, RoomBehaviour> rooms) =>
        rooms.GetValueOrDefault((RoomID)post.Room)?.CurPieces is { } pieces
        && post.Slot >= 0 && post.Slot < pieces.Count
        && (int)pieces[post.Slot].Id == post.Prop
        && pieces[post.Slot].GetWorkPointIdxList().Contains(post.Point);

    private void SetPost(int workerId, Post post, FEvent<int> announcement)
    {
        if (RequireEmployee(workerId) is not { } worker)
        {
            return;
        }

        (worker.workerRoomId, worker.workerItemId, worker.workerItemIdx, worker.workerItemPointIdx) = post;
        announcement.BroadCastEvent(workerId);
        EventManager.OnUpdateLackOfWorkerTips.BroadCastEvent();
        TaskUtils.UpdateValueAboutAssignWorker();
    }

    /// <summary>Where somebody works; all zero for nowhere.</summary>
    private readonly record struct Post(int Room, int Prop, int Slot, int Point)
    {
        public static Post At(PieceBehaviour piece, int point) =>
            new((int)piece.ParentRoom.Id, (int)piece.Id, piece.ParentRoom.CurPieces.IndexOf(piece), point);

        public static Post Of(WorkerData worker) =>
            new(worker.workerRoomId, worker.workerItemId, worker.workerItemIdx, worker.workerItemPointIdx);
    }
}
