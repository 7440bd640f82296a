namespace HauntedPark.Content.Characters;

/// <summary>Men and women share a customer template, so the model that is shown gives the role its voice.</summary>
internal sealed class Voice(Role role, Role.Sex sex) : Component
{
    protected override void OnEnable() => role.sex = sex;
}
