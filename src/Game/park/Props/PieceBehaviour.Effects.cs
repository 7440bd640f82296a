namespace GameFramework.Building;

public sealed partial class PieceBehaviour
{
    private const string Iswork = "iswork";

    /// <summary>The child of a model that provides each <see cref="EffectType"/>.</summary>
    private static readonly string[] EffectNames =
    [
        "Effect_Animator_StartUse",
        "Effect_Animator_AfterUse",
        "Effect_Particle_StartUse",
        "Effect_Particle_AfterUse",
        "Effect_Particle_AlwaysShowing",
    ];

    private readonly Dictionary<EffectType, SceneObject> _effectObjectDict = [];

    public enum EffectType
    {
        EAnimatorStartUse = 0,
        EAnimatorAfterUse = 1,
        EParticleStartUse = 2,
        EParticleAfterUse = 3,
        EParticleAlwaysShowing = 4,
    }

    /// <summary>True from the start of the working effect to its end.</summary>
    public bool IsWorking { get; private set; }

    /// <summary>Puts the effects at rest and makes the prop new to the next team.</summary>
    public void Reset()
    {
        foreach (EffectType effect in _effectObjectDict.Keys)
        {
            SetEffect(effect, false);
        }

        IsTrigger = false;
        IsAssigned = false;
        JMRole = null;
    }

    public void PlayItemWorkingEffect()
    {
        if (_isWaitGameOver)
        {
            return;
        }

        IsWorking = true;
        SetEffect(EffectType.EAnimatorStartUse, true);
        SetEffect(EffectType.EParticleStartUse, true);
    }

    /// <summary>Ends a use. A prop without staff keeps working until its last user has left.</summary>
    public void PlayEndItemWorkingEffect()
    {
        if (_isWaitGameOver || (!IsHaveWorkPoint && Array.Exists(_usePointRoles, role => role is not null)))
        {
            return;
        }

        IsWorking = false;
        foreach (EffectType effect in _effectObjectDict.Keys)
        {
            SetEffect(effect, effect is not (EffectType.EAnimatorStartUse or EffectType.EParticleStartUse));
        }

        IsTrigger = true;
    }

    private void FindEffects()
    {
        _effectObjectDict.Clear();
        foreach (SceneObject child in GetModel()?.Children ?? [])
        {
            if (Array.IndexOf(EffectNames, child.Name) is var effect and >= 0)
            {
                _effectObjectDict[(EffectType)effect] = child;
            }
        }
    }

    private void UpdateAlwaysShowingEffect()
    {
        if (IsBuilt)
        {
            SetEffect(EffectType.EParticleAlwaysShowing, ParentRoom.TargetRoleNum.Data > 0 && ParentRoom.IsInUse);
        }
    }

    private void SetEffect(EffectType effect, bool isOn)
    {
        if (!_effectObjectDict.TryGetValue(effect, out SceneObject? provider))
        {
            return;
        }

        if (effect is EffectType.EAnimatorStartUse or EffectType.EAnimatorAfterUse)
        {
            provider.Get<Animator>()?.SetBool(Iswork, isOn);
        }
        else
        {
            provider.SetActive(isOn);
        }
    }
}
