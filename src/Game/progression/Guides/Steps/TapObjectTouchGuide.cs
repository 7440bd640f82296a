/// <summary>Has the player tap a marker in the park.</summary>
public class TapObjectTouchGuide(string[] data) : TouchGuide(TouchTargetType.TapObject)
{
    private readonly string _fingerPath = data[1];
    private readonly string _targetPath = data[2];
    private SceneObject? fingerPointGo;
    private TapObject? targetGo;

    public override IEnumerable<Wait> StartUp()
    {
        // The finger points at one object while the tap acts on another, so both must be found,
        // and the first one missing is the one reported.
        fingerPointGo = FindInPark(_fingerPath);
        targetGo = FindInPark(_targetPath)?.Get<TapObject>();
        if (fingerPointGo is null)
        {
            SkipMisconfigured(_fingerPath, "找不到手指指向GameObject");
        }
        else if (targetGo is null)
        {
            SkipMisconfigured(_targetPath, "找不到tapObject");
        }

        // SkipMisconfigured has already ended the step, so an empty routine is returned rather
        // than a wait that would skip again.
        return fingerPointGo is null || targetGo is null ? [] : Wait();
    }

    /// <summary>
    /// The step lasts while the tap object is active in the scene; once it is hidden, the base
    /// class skips the step.
    /// </summary>
    protected override bool Locate() => targetGo is { Object.ActiveInHierarchy: true } && AimAt(fingerPointGo!.Position);

    protected override void trigger() => targetGo!.OnTap(null);
}
