/*
 * Checks the order in which a state machine enters, runs and leaves its states, and when a factory
 * reuses them. Noting states write to the list that serves as the machine's entity: a plus on
 * entry, a minus on exit and the bare name when run.
 */
namespace HauntedPark.Tests;

public class StateMachineTests
{
    [Fact]
    public void StatesAreLeftBeforeTheNextIsEnteredAndTheGlobalOneRunsFirst()
    {
        List<string> steps = [];
        var machine = new FSMStateMachine<List<string>>(steps);
        var first = new Noting("a");
        machine.SetCurrentState(first);
        machine.SetCurrentState(first);
        // Setting the current state again, or an ID with no state behind it, leaves the machine as
        // it is.
        machine.SetCurrentStateByID(7);
        machine.SetGlobalState(new Noting("g", () => machine.SetCurrentState(new Noting("b"))));
        // The global state runs first and switches from a to b, so the same update already runs b.
        machine.UpdateState(1);
        machine.RevertToPreviousState();
        Assert.Equal("+a +g g -a +b b -b +a", string.Join(' ', steps));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void AFactoryKeepsItsStatesUnlessToldToMakeNewOnes(bool alwaysCreate, bool forceCreate, bool kept)
    {
        // Monday has the value 1, so the enum and the number name the same entry; registering 1
        // again therefore throws. A state made by force is not put in the cache.
        var factory = new FSMStateFactory<List<string>>(alwaysCreate);
        factory.RegisterCreator(DayOfWeek.Monday, () => new Noting("a"));
        Assert.Equal(kept, factory.GetState(DayOfWeek.Monday, forceCreate) == factory.GetState(1, forceCreate));
        Assert.Equal(kept, factory.GetStateFromCache(1) is not null);
        Assert.Throws<ArgumentException>(() => factory.RegisterCreator(1, () => new Noting("b")));
    }

    private sealed class Noting(string name, Action? work = null) : GameFSMState<List<string>>
    {
        public override void Enter(List<string> entity) => entity.Add($"+{name}");

        public override void Exit(List<string> entity) => entity.Add($"-{name}");

        public override void Execute(List<string> entity, float dt)
        {
            entity.Add(name);
            work?.Invoke();
        }
    }
}
