/*
 * Begin picks a clip at random and notes its length, and Tick runs until that much time has
 * passed.
 */
namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Dances one of two dances through. The rich visitor does not dance.</summary>
public sealed class SpecialDance : SpecialAction
{
    private static readonly string[] Dances = [AnimationNames.FirstDance, AnimationNames.SecondDance];

    private double _startTime;
    /// <summary>
    /// Nothing sets it for the rich visitor, so it stays 0 and the first tick ends the task.
    /// </summary>
    private float _danceTime;

    protected override void Begin()
    {
        _startTime = Time.Now;
        if (!IsTuHao && Rng.Pick(Dances) is var dance && roleBCtrl.HasAnimation(dance, out AnimationClip? clip))
        {
            _danceTime = clip.Length;
            roleBCtrl.PlayAni(dance);
        }
    }

    protected override Outcome Tick() => RunUntil(Time.Now - _startTime >= _danceTime);
}
