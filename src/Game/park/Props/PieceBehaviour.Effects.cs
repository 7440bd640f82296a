/*
 * Switches a prop's animators and particles as it is used. SetLevel runs FindEffects once the
 * level's model is shown, which maps that model's children to effect kinds, and Reset then puts
 * them at rest. PlayItemWorkingEffect turns on the start-use pair; PlayEndItemWorkingEffect swaps
 * it for the other kinds and sets IsTrigger. Both return early while _isWaitGameOver holds, so a
 * prop built during a game stays still.
 */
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
    private readonly Dictionary<EffectType, Animator> _effectAnimatorDict = [];

    /// <summary>True from the start of the working effect to its end.</summary>
    private bool _isWorking;

    /// <summary>
    /// The values double as indexes into EffectNames, so both must keep the same order: a child
    /// named Effect_Particle_StartUse is found at index 2 and becomes EParticleStartUse.
    /// </summary>
    public enum EffectType
    {
        EAnimatorStartUse = 0,
        EAnimatorAfterUse = 1,
        EParticleStartUse = 2,
        EParticleAfterUse = 3,
        EParticleAlwaysShowing = 4,
    }

    public bool IsWorking => _isWorking;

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

        _isWorking = true;
        SetEffect(EffectType.EAnimatorStartUse, true);
        SetEffect(EffectType.EParticleStartUse, true);
    }

    /// <summary>Ends a use. A prop without staff keeps working until its last user has left.</summary>
    public void PlayEndItemWorkingEffect()
    {
        // Without a work point, one occupied entry in _usePointRoles is enough to return, so
        // EndUsePoint must free the last user before this call can take effect.
        if (_isWaitGameOver || (!IsHaveWorkPoint && Array.Exists(_usePointRoles, role => role is not null)))
        {
            return;
        }

        _isWorking = false;
        foreach (EffectType effect in _effectObjectDict.Keys)
        {
            SetEffect(effect, effect is not (EffectType.EAnimatorStartUse or EffectType.EParticleStartUse));
        }

        IsTrigger = true;
    }

    private void FindEffects()
    {
        // The maps still hold parts of the previous level's model, which would otherwise go on
        // being switched after an upgrade.
        _effectObjectDict.Clear();
        _effectAnimatorDict.Clear();
        foreach (SceneObject child in GetModel()?.Children ?? [])
        {
            if (Array.IndexOf(EffectNames, child.Name) is var index and >= 0)
            {
                var effect = (EffectType)index;
                _effectObjectDict[effect] = child;
                if (IsAnimatorKind(effect) && child.Get<Animator>() is { } animator)
                {
                    _effectAnimatorDict[effect] = animator;
                }
            }
        }
    }

    /// <summary>
    /// Init registers this as a watcher on the room's TargetRoleNum, so it runs for unbuilt props
    /// too.
    /// </summary>
    private void UpdateAlwaysShowingEffect()
    {
        if (IsBuilt)
        {
            SetEffect(EffectType.EParticleAlwaysShowing, ParentRoom.TargetRoleNum.Data > 0 && ParentRoom.IsInUse);
        }
    }

    /// <summary>
    /// Animators are driven by a flag while their object stays active; a kind that the model lacks
    /// is skipped silently.
    /// </summary>
    private void SetEffect(EffectType effect, bool isOn)
    {
        if (IsAnimatorKind(effect))
        {
            _effectAnimatorDict.GetValueOrDefault(effect)?.SetBool(Iswork, isOn);
        }
        else if (_effectObjectDict.TryGetValue(effect, out SceneObject? provider))
        {
            provider.SetActive(isOn);
        }
    }

    private static bool IsAnimatorKind(EffectType effect) => effect is EffectType.EAnimatorStartUse or EffectType.EAnimatorAfterUse;
}
