using GameState = SceneSingleton_GameState.GameState;

namespace HauntedPark.Playtest;

/// <summary>From its making on, counts what happens in the park and notes all that takes too long or must never be.</summary>
public sealed class ParkWatch
{
    private const double OvertimeSeconds = 300;
    private const double LongestVisit = 15 * 60;

    /// <summary>The wait for a revive, and the doctors' way there and back.</summary>
    private const double LongestFaint = Config.WAIT_FOR_REVIVE_TIME + 180;

    private const int MostViolations = 30;

    private readonly List<string> _violations;
    private readonly HashSet<string> _known = [];
    private readonly List<Visit> _visits = [];
    private readonly HashSet<Customer> _everSeen = [];
    private readonly HashSet<object> _counted = [];
    private GameState _state;
    private double _stateSince;
    private double _nextInspection;

    public ParkWatch(List<string> violations)
    {
        _violations = violations;
        World.On(Phase.Layout, Look);
    }

    /// <summary>Games that have been played to their end.</summary>
    public int Cycles { get; private set; }

    /// <summary>Teams that have left the last room.</summary>
    public int TeamsFinished { get; private set; }

    public int Customers { get; private set; }

    public int Angry { get; private set; }

    public int Fainted { get; private set; }

    public int Good { get; private set; }

    public int Bad { get; private set; }

    public SortedDictionary<GameState, double> LongestStates { get; } = [];

    private static double OwnTime(GameState state) => state switch
    {
        GameState.Cleaning => Config.GAMESTATE_CLEANING,
        GameState.Next => Config.GAMESTATE_NEXT,
        GameState.Preparing => Config.GAMESTATE_PREPARING,
        _ => ValueCalculation.GetGameStateTime(),
    };

    private void Look()
    {
        if (LoadingManager.instance.IsLoading)
        {
            _state = GameState.None;
            _visits.Clear();
            _everSeen.Clear();
            return;
        }

        FollowCycle();

        // In every frame, since one who has left can come out of the pool again in the next.
        _visits.RemoveAll(static visit => !visit.Customer.Object.ActiveSelf);
        List<Role> customers = SceneSingleton_Spawner.GetInstance().GetCustomer();
        for (int i = _visits.Count; i < customers.Count; i++)
        {
            _visits.Add(new Visit((Customer)customers[i]));
            _everSeen.Add((Customer)customers[i]);
            Customers++;
        }

        if (Time.Now >= _nextInspection)
        {
            _nextInspection = Time.Now + 1;
            _visits.ForEach(Follow);
            CountResults();
            foreach (string violation in Invariants.Broken(_everSeen))
            {
                Note(violation);
            }
        }
    }

    private void FollowCycle()
    {
        GameState state = SceneSingleton_GameState.GetInstance().CurrentState;
        if (state != _state)
        {
            Cycles += _state == GameState.Gaming ? 1 : 0;
            (_state, _stateSince) = (state, Time.Now);
            if (state == GameState.Preparing)
            {
                _counted.Clear();
            }
        }

        double lasted = Time.Now - _stateSince;
        LongestStates[state] = Math.Max(lasted, LongestStates.GetValueOrDefault(state));
        if (lasted > OvertimeSeconds && lasted > OvertimeSeconds + OwnTime(state))
        {
            Note($"{state} has lasted more than {OvertimeSeconds} s beyond its time");
        }
    }

    private void Follow(Visit visit)
    {
        Customer customer = visit.Customer;
        if (!visit.IsAngry && !customer.IsCompletePlaying && Invariants.TreeOf(customer).Variable<bool>(TreeNames.IsAngry).Value)
        {
            visit.IsAngry = true;
            Angry++;
        }

        if (customer.IsBeFainted && visit.FaintedAt is null)
        {
            visit.FaintedAt = Time.Now;
            Fainted++;
        }

        if (customer.IsDown && Time.Now - visit.FaintedAt > LongestFaint)
        {
            Note($"{Invariants.Describe(customer)} is neither revived nor carried out");
        }

        if (Time.Now - visit.Arrival > LongestVisit)
        {
            Note($"{Invariants.Describe(customer)} has been in the park for more than {LongestVisit} s");
        }
    }

    private void CountResults()
    {
        foreach (TeamInfo team in SceneSingleton_GameArea.GetInstance().Teams)
        {
            TeamsFinished += team.IsNormalComplete && _counted.Add(team) ? 1 : 0;
            foreach (CommentInfo comment in team.CommentInfos.Where(_counted.Add))
            {
                bool isBad = comment.CommentType is CommentType.BadBoth or CommentType.BadFaint;
                (Good, Bad) = isBad ? (Good, Bad + 1) : (Good + 1, Bad);
            }
        }
    }

    private void Note(string violation)
    {
        if (_violations.Count < MostViolations && _known.Add(violation))
        {
            _violations.Add($"{Time.Now:0} s: {violation}");
        }
    }

    private sealed class Visit(Customer customer)
    {
        public Customer Customer => customer;

        public double Arrival { get; } = Time.Now;

        public double? FaintedAt { get; set; }

        public bool IsAngry { get; set; }
    }
}
