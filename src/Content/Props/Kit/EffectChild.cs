namespace HauntedPark.Content.Props;

/// <summary>The names by which a prop finds the effects among its model's children.</summary>
public static class EffectChild
{
    public const string AnimatorInUse = "Effect_Animator_StartUse";
    public const string AnimatorAfterUse = "Effect_Animator_AfterUse";
    public const string ParticlesInUse = "Effect_Particle_StartUse";
    public const string ParticlesAfterUse = "Effect_Particle_AfterUse";
    public const string ParticlesInCompany = "Effect_Particle_AlwaysShowing";
}
