namespace HauntedPark.Engine.Trees;

/// <summary>Holds from the first time that an event is sent to the tree after this task first ran.</summary>
public sealed class HasHeard(string eventName) : ConditionalTask
{
    private bool _isListening;
    private bool _hasHeard;

    protected override void OnStart()
    {
        if (!_isListening)
        {
            _isListening = true;
            Tree.AddHandler(eventName, () => _hasHeard = true);
        }
    }

    protected override bool Holds() => _hasHeard;
}
