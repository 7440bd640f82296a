/*
 * Keeps the clips of several animated children in step with the team's walk, and opens doors ahead
 * while it moves.
 */
namespace Objects.Roles;

/// <summary>The stretcher team that carries out a fainted customer whom nobody revived.</summary>
public sealed class Doctor : Role
{
    private List<Animator> _animators = [];

    public override void Init()
    {
        _animators = [.. Object.Children.Select(child => child.Get<Animator>()).OfType<Animator>()];
        InitWithFirstModel();
    }

    public override void SetAnimSpeed()
    {
        foreach (Animator animator in _animators)
        {
            // A MaxSpeed equal to Config.DanJia gives 1, the clip's own pace; half of it gives
            // 0.5.
            animator.Speed = RoleAiPath.MaxSpeed / Config.DanJia;
        }
    }

    protected override void OnLateUpdate() => OpenDoorsAhead(behind: 3, radius: 8, degrees: 120);
}
