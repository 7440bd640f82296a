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
    private readonly Dictionary<TeamInfo, TeamTimes> _teamTimes = [];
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

    public Visitors Visitors => new(Customers, Angry, Fainted, Good, Bad);

    /// <summary>
    /// Those who left angry, by where they stood the second before: not yet paid, paid and waiting to be chosen, chosen
    /// and on their way to the queue of the game area, or chosen and then dropped from the choice by the next one; and by
    /// whether their patience ran out or their mood.
    /// </summary>
    public SortedDictionary<string, int> AngryBy { get; } = [];

    /// <summary>The game state in which each angry customer left.</summary>
    public SortedDictionary<string, int> AngryIn { get; } = [];

    /// <summary>The seconds that each customer waited outside the game area before it came in.</summary>
    public List<int> WaitsBeforeGame { get; } = [];

    /// <summary>The seconds from arriving to paying.</summary>
    public List<double> PaidAfter { get; } = [];

    public SortedDictionary<GameState, double> LongestStates { get; } = [];

    /// <summary>How long each state lasted, summed over the states that have ended.</summary>
    public SortedDictionary<GameState, (double Seconds, int Times)> StateTotals { get; } = [];

    /// <summary>Seconds that teams took to gather, and to pass each room, summed with how many did.</summary>
    public SortedDictionary<string, (double Seconds, int Times)> TeamStages { get; } = [];

    /// <summary>Seconds that the players spent in each kind of state, summed over all of them.</summary>
    public SortedDictionary<string, int> PlayerSeconds { get; } = [];

    /// <summary>The customers who had paid, chosen for the first team or not, as each game was prepared.</summary>
    public List<double> WaitingAtPreparing { get; } = [];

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
            _teamTimes.Clear();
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
            if (_state != GameState.None)
            {
                (double seconds, int times) = StateTotals.GetValueOrDefault(_state);
                StateTotals[_state] = (seconds + Time.Now - _stateSince, times + 1);
            }

            if (state == GameState.Preparing)
            {
                WaitingAtPreparing.Add(RoleUtils.PayedCustomerList.Count + RoleUtils.SelectedCustomerList.Count);
            }

            (_state, _stateSince) = (state, Time.Now);
            if (state == GameState.Preparing)
            {
                // The last game's teams are over; holding on to them would keep their players and, after a change of map,
                // the whole park that was left.
                _counted.Clear();
                _teamTimes.Clear();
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
            string why = customer.ProData.CurMood.Data == 0 ? "mood" : "patience";
            AngryBy[$"{visit.Stage}, {why}"] = AngryBy.GetValueOrDefault($"{visit.Stage}, {why}") + 1;
            AngryIn[_state.ToString()] = AngryIn.GetValueOrDefault(_state.ToString()) + 1;
        }
        else if (!visit.IsAngry)
        {
            visit.Stage = StageOf(customer, visit);
        }

        if (visit.PaidAt is null && RoleUtils.PayedCustomerList.Contains(customer))
        {
            visit.PaidAt = Time.Now;
            PaidAfter.Add(Time.Now - visit.Arrival);
        }

        if (customer.IsInGameArea && !visit.HasEntered)
        {
            visit.HasEntered = true;
            WaitsBeforeGame.Add(visit.LastWait);
        }

        visit.LastWait = customer.WaitGameTime;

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

    private static string StageOf(Customer customer, Visit visit)
    {
        visit.WasChosen |= RoleUtils.SelectedCustomerList.Contains(customer);
        return RoleUtils.SelectedCustomerList.Contains(customer) ? "chosen"
            : RoleUtils.PayedCustomerList.Contains(customer) ? "paid"
            : customer.IsInGameArea ? "in the game"
            : visit.WasChosen ? "chosen, then left out of the team"
            : "not paid";
    }

    private void CountResults()
    {
        foreach (TeamInfo team in SceneSingleton_GameArea.GetInstance().Teams)
        {
            TimeTeam(team);
            TeamsFinished += team.IsNormalComplete && _counted.Add(team) ? 1 : 0;
            foreach (CommentInfo comment in team.CommentInfos.Where(_counted.Add))
            {
                bool isBad = comment.CommentType is CommentType.BadBoth or CommentType.BadFaint;
                (Good, Bad) = isBad ? (Good, Bad + 1) : (Good + 1, Bad);
            }
        }
    }

    private void TimeTeam(TeamInfo team)
    {
        if (!_teamTimes.TryGetValue(team, out TeamTimes? times))
        {
            _teamTimes[team] = times = new TeamTimes(Time.Now);
        }

        string? stage = team.IsCanLeaveGame ? null : team.IsPlaying ? $"room {team.CurRoomIdx}" : "gathering";
        if (stage != times.Stage)
        {
            if (times.Stage is not null)
            {
                (double seconds, int count) = TeamStages.GetValueOrDefault(times.Stage);
                TeamStages[times.Stage] = (seconds + Time.Now - times.Since, count + 1);
            }

            (times.Stage, times.Since) = (stage, Time.Now);
        }

        foreach (Customer player in team.IsPlaying && !team.IsCanLeaveGame ? team.TeamCustomers : [])
        {
            string kind = player.Is(CustomerState.Faint | CustomerState.Lying) ? "down"
                : player.Is(CustomerState.ScaredStand | CustomerState.ScaredFollow) ? "too scared to play"
                : player.Is(CustomerState.FearRun | CustomerState.ScaredSit | CustomerState.Scared) ? "scared"
                : player.Is(CustomerState.UsingItem) ? "using a prop"
                : player.TargetItem is not null ? "going to a prop"
                : "walking";
            PlayerSeconds[kind] = PlayerSeconds.GetValueOrDefault(kind) + 1;
        }
    }

    private void Note(string violation)
    {
        if (_violations.Count < MostViolations && _known.Add(violation))
        {
            _violations.Add($"{Time.Now:0} s: {violation}");
        }
    }

    private sealed class TeamTimes(double since)
    {
        public string? Stage { get; set; } = "gathering";

        public double Since { get; set; } = since;
    }

    private sealed class Visit(Customer customer)
    {
        public Customer Customer => customer;

        public double Arrival { get; } = Time.Now;

        public double? FaintedAt { get; set; }

        public bool IsAngry { get; set; }

        public string Stage { get; set; } = "not paid";

        public double? PaidAt { get; set; }

        public bool HasEntered { get; set; }

        public bool WasChosen { get; set; }

        public int LastWait { get; set; }
    }
}
