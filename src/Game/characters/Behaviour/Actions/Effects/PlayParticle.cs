namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Plays a particle where the character stands.</summary>
public sealed class PlayParticle : RoleActionBase
{
    public SceneSingleton_Effect.ParticleName ParticleName;
    public bool isLoop;
    public float lastTime;

    protected override void Begin() => roleBCtrl.PlayParticle(ParticleName, isLoop, lastTime);
}
