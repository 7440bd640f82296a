/*
 * Plays a role's clips and puts objects into its hands. PlayAction and PlayAni only record a
 * request; LateUpdateLogic later starts the clip on the current model's animator, then the sound,
 * the speech and emoji, the one-time callback and the speed, in that order. Held objects do not
 * wait for this: SetObjectShow changes them at once and keeps each loaded one for reuse.
 */
using System.Diagnostics.CodeAnalysis;

namespace Objects.Roles;

public partial class Role
{
    public const string HeldObjectFolder = "Prefabs/InHandDJ/";

    private const string NothingInHand = "DJ_000";

    /// <summary>The paths of the right and the left hand in a rig with three spine bones, and in one with two.</summary>
    private static readonly string[] bigBipPointSts = HandPaths("Bip001 Spine1/Bip001 Spine2");
    /// <summary>
    /// Index 0 is the right hand and index 1 the left, matching the order of names that
    /// SetObjectShow reads.
    /// </summary>
    private static readonly string[] smallBipPointSts = HandPaths("Bip001 Spine1");

    /// <summary>Called once, when the next pending animation has started.</summary>
    public Action? m_AnimationPlayCallBack;

    private AudioSource? audioSource;
    private Animator? p_Animator;
    /// <summary>
    /// Raised by a request and lowered by LateUpdateLogic, so each request is tried once.
    /// </summary>
    private bool _isWishingChangeAni;
    private bool _isPlayEmoji;

    public Animator? Animator => p_Animator;

    /// <summary>The action of the pending animation; all zero for a bare animation.</summary>
    public ActionConfig WaitForPlayAction { get; set; }

    public string WaitForPlayAniName { get; set; } = "";

    /// <summary>
    /// Keyed by the name below HeldObjectFolder. Objects put away stay here, hidden, so showing
    /// them again needs no loading.
    /// </summary>
    public Dictionary<string, SceneObject> InHandObjectDic { get; } = [];

    public Animator? GetAnimator() => Animator;

    /// <summary>Asks for an action with its sound, speech and emoji. The last request of a frame is the one that plays.</summary>
    public void PlayAction(ActionConfig action) => RequestAnimation(action.aniName, action, withEmoji: true);

    public void PlayAni(string name) => RequestAnimation(name, default, withEmoji: false);

    public bool HasAnimation(string name, [NotNullWhen(true)] out AnimationClip? clip)
    {
        clip = null;
        return Animator is not null && Animator.TryGetClip(name, out clip);
    }

    /// <summary>Starts the pending animation.</summary>
    public virtual void LateUpdateLogic()
    {
        if (!_isWishingChangeAni)
        {
            return;
        }

        // Lowered before the checks, so a request that cannot play is dropped and not tried, or
        // logged, again every frame. The callback then stays set and waits for the next clip that
        // does start.
        _isWishingChangeAni = false;
        if (Animator is not { Object.ActiveInHierarchy: true })
        {
            return;
        }

        if (!Animator.HasClip(WaitForPlayAniName))
        {
            Log.Error($"{Name} - 未找到Animation : {WaitForPlayAniName}");
            return;
        }

        Animator.Play(WaitForPlayAniName);
        if (WaitForPlayAction.id != 0)
        {
            PlayActionSound();
        }

        if (_isPlayEmoji)
        {
            _mObjUICtrl.StartEmojiCtrl(WaitForPlayAniName);
        }

        // Cleared before it is invoked, so a callback may set a new one for the following
        // animation without losing it.
        Action? callback = m_AnimationPlayCallBack;
        m_AnimationPlayCallBack = null;
        callback?.Invoke();
        SetAnimSpeed();
    }

    /// <summary>The action names one sound for all, or one for men and one for women.</summary>
    public void PlayActionSound()
    {
        if (audioSource is null || string.IsNullOrEmpty(WaitForPlayAction.sound))
        {
            return;
        }

        string[] sounds = WaitForPlayAction.sound.Split(',');
        // With "a,b" a woman gets b and everyone else, Sex.Default included, gets a; a lone "a"
        // serves all. An empty part, as in ",b", means silence for that side.
        string sound = sounds[sex == Sex.Woman && sounds.Length > 1 ? 1 : 0];
        if (sound.Length > 0)
        {
            SceneSingleton_Audio.GetInstance()?.PlaySound(audioSource, sound);
        }
    }

    /// <summary>Matches a walk's steps to the ground that they cover.</summary>
    public virtual void SetAnimSpeed()
    {
        float? nominalSpeed = ActionIDConst.GetZouTypeByAniName(WaitForPlayAniName) switch
        {
            ActionIDConst.ZouType.FearRun or ActionIDConst.ZouType.Escape => Config.FearRun,
            ActionIDConst.ZouType.Normal => Config.NormalWalkSpeed,
            ActionIDConst.ZouType.TouTou => Config.TouTouWalkSpeed,
            ActionIDConst.ZouType.HaiPa => Config.HaiPaWalkSpeed,
            ActionIDConst.ZouType.PaiDui => Config.PaiDuiWalkSpeed,
            ActionIDConst.ZouType.DuanDongXi => Config.DuanDongXiWalkSpeed,
            ActionIDConst.ZouType.DanJia => Config.DanJia,
            ActionIDConst.ZouType.Run => Config.Run,
            _ => null,
        };
        // The division comes before the ??, so a clip that is no walk has a null nominal speed and
        // plays at 1. A walk made for speed 2 and moving at 3 plays at 1.5.
        Animator?.Speed = RoleAiPath.MaxSpeed / nominalSpeed ?? 1;
    }

    /// <summary>Shows things in the hands: "right,left", or several such choices joined by '|'.</summary>
    public void SetObjectShow(string? name)
    {
        // An empty name leaves the hands as they are; emptying them takes NothingInHand, which is
        // tested after the hiding.
        if (string.IsNullOrEmpty(name))
        {
            return;
        }

        HideHeldObjects();
        if (name == NothingInHand)
        {
            return;
        }

        string[] choices = name.Split('|');
        // "A,B|C" gives either A on the right and B on the left, or C on the right alone.
        string[] objects = (choices.Length > 1 ? Rng.Pick(choices) : name).Split(',');
        for (int hand = 0; hand < Math.Min(objects.Length, bigBipPointSts.Length); hand++)
        {
            // Tries the rig with three spine bones first, then the one with two. If neither path
            // exists, that hand is skipped.
            if ((TargetModel.Find(bigBipPointSts[hand]) ?? TargetModel.Find(smallBipPointSts[hand])) is { } bone)
            {
                Hold(objects[hand], bone);
            }
        }
    }

    private static string[] HandPaths(string chest) =>
    [
        .. "RL".Select(side => $"Bip001/Bip001 Pelvis/Bip001 Spine/{chest}/Bip001 Neck/" +
            $"Bip001 {side} Clavicle/Bip001 {side} UpperArm/Bip001 {side} Forearm/Bip001 {side} Hand"),
    ];

    private void RequestAnimation(string name, ActionConfig action, bool withEmoji)
    {
        WaitForPlayAniName = name;
        WaitForPlayAction = action;
        _isWishingChangeAni = true;
        _isPlayEmoji = withEmoji;
    }

    private void Hold(string name, SceneObject hand)
    {
        // A known object is moved as well as shown, since it may last have hung from the other
        // hand or from another model.
        if (InHandObjectDic.TryGetValue(name, out SceneObject? held))
        {
            held.SetParent(hand);
            held.SetActive(true);
            return;
        }

        held = Resources.Require<Template>(HeldObjectFolder + name).Instantiate(hand);
        // Puts the object at the hand bone's origin, whatever position the template had.
        held.LocalPosition = Vector3.Zero;
        InHandObjectDic[name] = held;
    }

    /// <summary>
    /// Only hides, so the dictionary stays valid. Init uses it too, so that a pooled role starts
    /// its next life with empty hands.
    /// </summary>
    private void HideHeldObjects()
    {
        foreach (SceneObject held in InHandObjectDic.Values)
        {
            held.SetActive(false);
        }
    }
}
