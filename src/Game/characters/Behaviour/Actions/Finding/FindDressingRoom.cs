namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Aims at the dressing table, whether or not it is built or free: a costume is only put on in its room.</summary>
public sealed class FindDressingRoom : RoleActionBase
{
    protected override Outcome Tick()
    {
        PieceBehaviour? table = RoomUtils.GetRoomByBehaviorType(RoomUtils.BehaviorType.Dress)?.CurPieces
            .Find(piece => piece.BehaviourType == RoomUtils.BehaviorType.Dress && piece.Points.Count > 0);
        if (table is not null)
        {
            roleBCtrl.AimAt(table.Points[0].pointTrans);
        }

        return SuccessIf(table is not null);
    }
}
