namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Targets a prop, of another kind than the current target, in one of the given rooms that this map has.</summary>
public sealed class SearchItemInRooms : RoomSearch
{
    /// <summary>Between two rooms with this many free points, chance decides.</summary>
    private const int PlentyOfPoints = 4;

    public List<RoomID> RoomIds = [];
    public List<ItemID> ExcludeItemIds = [];

    protected override IEnumerable<RoomBehaviour> Candidates =>
        RoomIds.Select(SceneSingleton_Build.GetInstance().RoomDict.GetValueOrDefault).OfType<RoomBehaviour>();

    protected override bool IsBetter(Vacancy candidate, Vacancy current) =>
        Math.Min(candidate.Idle, current.Idle) >= PlentyOfPoints
        ? CoinFlip()
        : candidate.Idle > current.Idle || (current.Idle == 0 && candidate.Total > current.Total);

    protected override PieceBehaviour? ChooseProp(RoomBehaviour room) =>
        roleBCtrl.GetMinWishTargetPieceByExcludeList(ExcludeItemIds, room);
}
