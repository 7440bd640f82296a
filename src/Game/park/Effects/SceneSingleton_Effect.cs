/// <summary>Plays the park's pooled particle effects, flies awards to the top bar and tints the prop that is being upgraded.</summary>
public sealed partial class SceneSingleton_Effect : SceneMonoSingleton<SceneSingleton_Effect>
{
    private const float CoinCallbackDelay = 0.2f;
    private const float CoinCutShort = 0.1f;

    public List<ParticleMap> ParticleMaps = [];

    private readonly Dictionary<ParticleName, Template> _ParticleDic = [];
    private readonly Dictionary<ParticleName, Queue<SceneObject>> _particlePool = [];

    public enum ParticleName
    {
        /// <summary>A puff of smoke.</summary>
        YanWu = 0,

        /// <summary>Coins that fly to the top bar.</summary>
        UIMoney = 1,

        /// <summary>Coins over a character.</summary>
        ObjectMoney = 2,
        ObjectDiamond = 3,
        UIDiamond = 4,

        /// <summary>A scarer's shout.</summary>
        HouJiao = 5,

        /// <summary>A change of costume.</summary>
        HuanZhuang = 6,
    }

    public override void SceneLoadComplete()
    {
        base.SceneLoadComplete();
        InitMaterials();
        foreach ((ParticleName name, Template? particle) in ParticleMaps)
        {
            if (particle is null)
            {
                Log.Error("EffectManager 粒子列表里有空材质");
            }
            else
            {
                _ParticleDic[name] = particle;
            }
        }

        _particlePool.Clear();
    }

    /// <param name="particleName">The effect.</param>
    /// <param name="pos">Where it plays.</param>
    /// <param name="dir">Which way it looks; zero keeps the way of its last use.</param>
    /// <param name="scale">Its size; zero keeps that of its last use.</param>
    /// <param name="delayAction">Called when the effect's delay has passed, or sooner by <see cref="SettlePendingAwards"/>.</param>
    public void PlayParticle(ParticleName particleName, Vector3 pos, Vector3 dir = default, Vector3 scale = default, Action? delayAction = null)
    {
        if (GetParticle(particleName) is not { } particle)
        {
            return;
        }

        particle.Position = pos;
        if (dir != Vector3.Zero)
        {
            particle.Rotation = Rotations.Look(dir);
        }

        if (scale != Vector3.Zero)
        {
            particle.LocalScale = scale;
        }

        if (particleName is ParticleName.UIMoney or ParticleName.UIDiamond)
        {
            PlayUIEffect(particleName, particle, delayAction);
            return;
        }

        ParticleEmitter main = Restart(particle);
        StartRoutine(particleName is ParticleName.ObjectMoney or ParticleName.ObjectDiamond
            ? collectParticle(particleName, particle, CoinCallbackDelay, main.Duration - CoinCutShort, delayAction)
            : collectParticle(particleName, particle, main.StartDelay, main.Duration + main.Lifetime, delayAction));
    }

    public void PlayLoopParticle(ParticleName particleName, Vector3 pos, float lastTime)
    {
        if (GetParticle(particleName) is { } particle)
        {
            particle.Position = pos;
            Restart(particle);
            StartRoutine(collectParticle(particleName, particle, 0, lastTime, null));
        }
    }

    /// <summary>The instance that has been idle longest, or a new one.</summary>
    public SceneObject? GetParticle(ParticleName particleName)
    {
        if (_particlePool.TryGetValue(particleName, out Queue<SceneObject>? idle) && idle.TryDequeue(out SceneObject? particle))
        {
            particle.SetActive(true);
            return particle;
        }

        if (!_ParticleDic.TryGetValue(particleName, out Template? template))
        {
            Log.Error($"没有找到该粒子:{particleName}");
        }

        return template?.Instantiate(Object);
    }

    public void RemoveParticle(ParticleName particleName, SceneObject particle)
    {
        particle.SetActive(false);
        if (!_particlePool.TryGetValue(particleName, out Queue<SceneObject>? idle))
        {
            _particlePool[particleName] = idle = new Queue<SceneObject>();
        }

        idle.Enqueue(particle);
    }

    /// <summary>Waits, calls back, waits again and gives the instance back to the pool.</summary>
    public IEnumerable<Wait> collectParticle(ParticleName particleName, SceneObject particle, float startDelay, float endDelay, Action? delayAction)
    {
        LinkedListNode<Action>? pending = delayAction is null ? null : _pendingCallbacks.AddLast(delayAction);
        yield return Wait.Seconds(startDelay);
        Settle(pending);
        yield return Wait.Seconds(endDelay);
        RemoveParticle(particleName, particle);
    }

    /// <summary>Starts all of an effect's emitters again and gives the first.</summary>
    private static ParticleEmitter Restart(SceneObject particle)
    {
        List<ParticleEmitter> emitters = particle.GetAllInChildren<ParticleEmitter>();
        emitters.ForEach(emitter => emitter.Restart());
        return emitters[0];
    }

    public sealed record ParticleMap(ParticleName name, Template? particle);
}
