namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Aims a special visitor at its place in the park.</summary>
public sealed class FindSpecialPublicPoint : SpecialAction
{
    protected override void Begin() =>
        roleBCtrl.AimAt(SceneSingleton_PublicPoints.GetInstance().SpecialWorkerPoints[(int)Visitor.WorkerEnum]);
}
