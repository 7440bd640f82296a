namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Takes the doctors out of the park, with the customer that they carry.</summary>
public sealed class RemoveDoctor : RemoveRole
{
    protected override void Begin()
    {
        if (Tree.Variable<SceneObject?>(TreeNames.LyingCustomer).Value?.Get<Customer>() is { } patient)
        {
            SceneSingleton_Spawner spawner = SceneSingleton_Spawner.GetInstance();
            patient.Object.SetActive(false);
            patient.Object.SetParent(spawner.GetActivePool());
            patient.StartLeaveGameArea(false);
            spawner.RemoveRole(patient);
        }

        base.Begin();
    }
}
