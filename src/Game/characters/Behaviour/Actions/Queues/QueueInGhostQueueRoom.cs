/*
 * Replaces both the start and the tick of the base class, whose states play no part in the outcome
 * here. The start leaves any earlier line, targets the first piece of the queue room and sets the
 * customer walking. Tick then brings it to the end of the line, takes a place, waits until that is
 * reached, and only then enters it into the game and a team. A customer that was not selected, or
 * a room without pieces, makes the task fail.
 */
namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Takes a chosen player to the line before the game area. Standing at its place, it joins the newest team.</summary>
public sealed class QueueInGhostQueueRoom : Queue
{
    private RoomBehaviour? _room;
    private bool _isAddQueueSuccess;

    protected override void InitQueueOnStart()
    {
        // Cleared first, so that each early return below leaves Tick to fail.
        _isAddQueueSuccess = false;
        if (Customer is not { } customer || !RoleUtils.SelectedCustomerList.Contains(customer))
        {
            return;
        }

        roleBCtrl.EndQueue();
        _room = RoomUtils.GetRoomByBehaviorType(RoomUtils.BehaviorType.GhostRoomQueue);
        if (_room is not { CurPieces: [var rail, ..] })
        {
            return;
        }

        roleBCtrl.SetTargetPiece(rail, false);
        if (roleBCtrl.IsInQueue())
        {
            roleBCtrl.Queueing();
        }
        else if (!roleBCtrl.GoToEndQueue())
        {
            return;
        }

        _isAddQueueSuccess = true;
        ChangeToMove();
    }

    protected override Outcome Tick()
    {
        if (!_isAddQueueSuccess)
        {
            return Outcome.Failure;
        }

        if (!roleBCtrl.IsInQueue())
        {
            WalkToEndOfLine();
            return Outcome.Running;
        }

        // It holds a place but is still on its way there.
        if (!roleBCtrl.IsReached())
        {
            return Outcome.Running;
        }

        roleBCtrl.SetInGameAreaPlaying(true);
        roleBCtrl.AddToTeam();
        // The room cannot be null here: the success flag is set only after the room was found with
        // a piece in it.
        TaskUtils.UpdateValueAboutGhostRoomRoleCount(_room!.Id, GhostRoomRoleCount.InOut.In, 1);
        return Outcome.Success;
    }

    private void WalkToEndOfLine()
    {
        if (roleBCtrl.GoToEndQueue())
        {
            roleBCtrl.Move();
        }

        if (roleBCtrl.IsReached())
        {
            // Takes the place; the next tick finds the customer in the line and goes on from
            // there.
            roleBCtrl.StartQueue();
            roleBCtrl.RotateToTarget();
        }
    }
}
