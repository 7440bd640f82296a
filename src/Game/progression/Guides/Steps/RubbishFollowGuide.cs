/// <summary>Zooms in on a piece of rubbish, dropping one there if need be.</summary>
public class RubbishFollowGuide(string[] data) : FollowGuide(FollowTargetType.Rubbish)
{
    private readonly RoomID _roomID = (RoomID)Number<int>(data[1]);
    private readonly int _rubbishPointIdx = Number<int>(data[2]);

    public override IEnumerable<Wait> StartUp()
    {
        // A missing room aborts the guide, so it can be triggered again, whereas a bad index below
        // only skips this step.
        if (FindRoom(_roomID) is not { } room)
        {
            Error();
            return [];
        }

        // Checked before the index is used on the room; a negative or too large one gives null
        // here instead of throwing.
        if (room.RubbishPoints.ElementAtOrDefault(_rubbishPointIdx) is null)
        {
            SkipMisconfigured(_rubbishPointIdx, "找不到该垃圾点");
            return [];
        }

        SceneObject rubbish = room.GetRubbish(_rubbishPointIdx) ?? room.DropRubbish(_rubbishPointIdx);
        // Must come before Show moves the camera, as Finish asks for the saved view back.
        EventManager.OnCameraSavePre.BroadCastEvent();
        return Show(rubbish.Position, isZoom: true);
    }

    public override void Finish()
    {
        base.Finish();
        EventManager.OnCameraRecover.BroadCastEvent();
    }
}
