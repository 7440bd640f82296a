namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Prepares a particle for the character's next use of a prop.</summary>
public sealed class ReadyPlayParticle : RoleActionBase
{
    public SceneSingleton_Effect.ParticleName ParticleName;
    public bool isLoop;

    protected override void Begin() => roleBCtrl.ReadyPlayParticle(ParticleName, isLoop);
}
