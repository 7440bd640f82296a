/*
 * Passes orders and questions between a behaviour tree and the character it steers. Init must run
 * first: it finds the tree and the role, puts this component in the tree's RoleBCtrl variable, and
 * only then enables the tree. Many of the other methods forward straight to the role; those meant
 * for a customer cast it first, and several of them do nothing or return a default for another
 * kind of role. SetAngry and SetPay also keep the lists in RoleUtils in step with the tree's
 * variables.
 */
using System.Diagnostics.CodeAnalysis;

namespace GameFramework.BehaviorTrees;

/// <summary>
/// The only bridge between a character and its behaviour tree. It sits beside the tree, on a child of the character.
/// </summary>
public partial class RoleBehaviorControl : Component
{
    /// <summary>The name of the customers' tree.</summary>
    public const string BTName_WaitingHall = "WaitingHall";

    /// <summary>
    /// May be assigned before Init, which looks for a parent Role only while this is null.
    /// </summary>
    public Role role = null!;

    private BehaviourTree _bt = null!;
    /// <summary>
    /// Meaningful only while IsReadyPlayParticle is true; ReadyPlayParticle writes the name, the
    /// loop flag and that property together.
    /// </summary>
    private SceneSingleton_Effect.ParticleName _readyParticleName;
    private bool _isReadyParticleLoop;

    /// <summary>Whether the tree's condition sequences may abort the running branch.</summary>
    public bool IsCanAbort { get; set; }

    public bool IsReadyPlayParticle { get; set; }

    public bool IsService => role.isService;

    public int SingleId => role.SingleID;

    /// <summary>
    /// Reads the tree, so it can be used only after Init has set _bt.
    /// </summary>
    private bool IsCustomerTree => _bt.TreeName == BTName_WaitingHall;

    public virtual void Init()
    {
        _bt = Object.Require<BehaviourTree>();
        role ??= Object.GetInParent<Role>()!;
        // Set before the tree is enabled, so that a node can already find this component when it
        // first runs.
        _bt.Variable<RoleBehaviorControl?>(TreeNames.RoleBCtrl).Value = this;
        // These variables are reset only in the customers' tree, so a second Init does not carry
        // over anger, waiting time or payment.
        if (IsCustomerTree)
        {
            _bt.Variable<bool>(TreeNames.IsWaitAngry).Value = false;
            _bt.Variable<float>(TreeNames.AlreadyWaitTime).Value = 0;
            _bt.Variable<bool>(TreeNames.IsAngry).Value = false;
            _bt.Variable<bool>(TreeNames.IsPayed).Value = false;
        }

        _bt.Enabled = true;
        SetRoleCanMove(true);
        IsCanAbort = true;
    }

    public void RestartTree() => _bt.Restart();

    public void SendEvent(string eventName) => _bt.Send(eventName);

    public void RemoveRole()
    {
        // The tree is stopped before the spawner takes the role, so that no node goes on steering
        // a removed character.
        _bt.Enabled = false;
        SceneSingleton_Spawner.GetInstance().RemoveRole(role);
    }

    public Customer? GetCustomer() => role as Customer;

    public ShopNPC? GetShopNPC() => role as ShopNPC;

    public SpecialWorker? GetSpecialWorker() => role as SpecialWorker;

    /// <summary>
    /// Anger takes the customer out of the visit: it leaves the room's queue and the lists of
    /// paying and selected customers.
    /// </summary>
    public void SetAngry(bool isAngry)
    {
        if (IsCustomerTree)
        {
            _bt.Variable<bool>(TreeNames.IsAngry).Value = isAngry;
        }

        // Calming down only clears the variable; the queue place and list entries that anger
        // removed are not restored.
        if (!isAngry)
        {
            return;
        }

        // A role without a target stands in no prop's queue, so this step is skipped.
        role.TargetItem?.ParentRoom.RemoveQueue(role);
        role.RemoveAllObjUI();
        if (role is Customer customer)
        {
            RoleUtils.RemovePayedCustomer(customer);
            // Frees a place in the team being gathered. With four wanted and four chosen, the
            // count drops to three, and GemeStatePreparing asks for another customer unless its
            // countdown has ended.
            RoleUtils.SelectedCustomerList.Remove(customer);
        }
    }

    /// <summary>
    /// False only resets the variable; the customer stays in the list of paying customers until
    /// SetAngry(true) removes it.
    /// </summary>
    public void SetPay(bool isPay)
    {
        _bt.Variable<bool>(TreeNames.IsPayed).Value = isPay;
        if (isPay)
        {
            RoleUtils.AddPayedCustomer(GetCustomer());
        }
    }

    public void AddToTeam()
    {
        if (role is Customer customer)
        {
            SceneSingleton_GameArea.GetInstance().AddTeamMember(customer);
        }
    }

    /// <summary>
    /// Sets only the bits in state and keeps the others; for a role that is no customer, nothing
    /// happens.
    /// </summary>
    public void AddCustomerGameAreaStatus(CustomerState state) => GetCustomer()?.InGameAreaState |= state;

    /// <summary>
    /// Clears only the bits in state: 0b110 without 0b010 leaves 0b100.
    /// </summary>
    public void RemoveCustomerGameAreaStatus(CustomerState state) => GetCustomer()?.InGameAreaState &= ~state;

    public void SetCustomerClick(bool bCanClick) => GetCustomer()?.IsCanClicked = bCanClick;

    public bool IsCompletePlaying() => role is Customer { IsCompletePlaying: true };

    public bool IsInGameAreaPlaying() => role.IsInGameArea;

    public void SetInGameAreaPlaying(bool isPlaying) => role.IsInGameArea = isPlaying;

    /// <summary>
    /// A role that is no customer gets 1.
    /// </summary>
    public float GetCustomerInteractPer() => GetCustomer()?.ProData.InteractionTimePer ?? 1;

    public void PlayAni(string actionName) => role.PlayAni(actionName);

    public void PlayAction(ActionConfig action) => role.PlayAction(action);

    /// <summary>Plays an action with what it holds in its hands.</summary>
    public void Perform(ActionConfig action)
    {
        PlayAction(action);
        SetShowInHandObj(action.inHandDJ);
    }

    public bool HasAnimation(string aniName, [NotNullWhen(true)] out AnimationClip? clip) => role.HasAnimation(aniName, out clip);

    public void SetShowInHandObj(string? inHandObjStr) => role.SetObjectShow(inHandObjStr);

    public void PlayDialog(string textStr) => role.PlayDialog(textStr);

    public void PlayEmoji(int emojiId) => role.PlayEmoji(emojiId);

    public void PlayText(string text, Color color) => role.PlayTextCtrl(text, color);

    public void DoShowCirclePro(float maxSecond, bool isLying) => role.DoShowCirclePro(maxSecond, isLying);

    public void DoHideCirclePro() => role.DoRemoveCirclePro();

    public void UpdateCircleProWithCurAndTotal(float cur, float total) => role.UpdateCircleProWithCurAndTotal(cur, total);

    public void ShowMoodPro(float addMood) => role.DoShowMoodPro(addMood);

    /// <summary>Prepares a particle for the character's next use of a prop.</summary>
    public void ReadyPlayParticle(SceneSingleton_Effect.ParticleName name, bool isLoop)
    {
        // A second call before the particle is played replaces the first; nothing is queued.
        _readyParticleName = name;
        _isReadyParticleLoop = isLoop;
        IsReadyPlayParticle = true;
    }

    public void PlayReadyParticle(float lastTime)
    {
        if (IsReadyPlayParticle)
        {
            // Cleared before playing, so one preparation gives one play, and further calls do
            // nothing until the next ReadyPlayParticle.
            IsReadyPlayParticle = false;
            PlayParticle(_readyParticleName, _isReadyParticleLoop, lastTime);
        }
    }

    /// <summary>
    /// Plays a particle where the character stands: once, or as a loop that lasts <paramref name="lastTime"/> seconds.
    /// </summary>
    public void PlayParticle(SceneSingleton_Effect.ParticleName name, bool isLoop = false, float lastTime = 0)
    {
        SceneSingleton_Effect effects = SceneSingleton_Effect.GetInstance();
        if (isLoop)
        {
            effects.PlayLoopParticle(name, Position, lastTime);
        }
        else
        {
            effects.PlayParticle(name, Position);
        }
    }
}
