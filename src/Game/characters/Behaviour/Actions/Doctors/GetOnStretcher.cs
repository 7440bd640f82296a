/*
 * Attaches the customer held in the tree's LyingCustomer variable to the doctor running this
 * action, in a single tick.
 */
namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Puts the lying customer on the doctors' stretcher.</summary>
public sealed class GetOnStretcher : RoleActionBase
{
    private static readonly Vector3 PlaceOnStretcher = new(0, 0.7f, 1);

    protected override Outcome Tick()
    {
        SceneObject? patient = Tree.Variable<SceneObject?>(TreeNames.LyingCustomer).Value;
        if (!patient.IsAlive() || patient.Get<Customer>() is null || roleBCtrl.role is not Doctor doctor)
        {
            return Outcome.Failure;
        }

        // The parent is set first because the rotation and offset below are relative to the
        // doctor.
        patient.SetParent(doctor.Object);
        patient.LocalRotation = Quaternion.Identity;
        patient.LocalPosition = PlaceOnStretcher;
        return Outcome.Success;
    }
}
