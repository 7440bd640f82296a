namespace HauntedPark.Engine.Trees;

/// <summary>Succeeds after some seconds of game time.</summary>
public sealed class Delay(float seconds) : TreeTask
{
    private double _due;

    protected override void OnStart() => _due = Time.Now + seconds;

    protected override Outcome OnTick() => RunUntil(Time.Now >= _due);
}
