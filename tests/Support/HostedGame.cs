using HauntedPark.Desktop.Host;
using HauntedPark.Playtest;

namespace HauntedPark.Tests;

/// <summary>The real game past its tutorial, with a wall clock that the test can move and a record of its analytics.</summary>
internal sealed class HostedGame
{
    /// <param name="store">The saves; those of an earlier run are played on as they are.</param>
    /// <param name="preferences">The preferences, where the local store remembers what was bought.</param>
    /// <param name="clockHours">How far the wall clock is ahead at the start.</param>
    /// <param name="isDebug">The host's debug flag.</param>
    public HostedGame(IKeyedStore? store = null, IKeyedStore? preferences = null, double clockHours = 0, bool isDebug = false)
    {
        ClockHours = clockHours;
        var start = new DateTime(2026, 3, 1, 8, 0, 0, DateTimeKind.Local);
        Driver = new Driver(new WorldSetup
        {
            Store = store ?? new MemoryStore(),
            PreferenceStore = preferences ?? new MemoryStore(),
            WallClock = () => start.AddHours(ClockHours).AddSeconds(Time.RealNow),
        });
        var host = new HostOptions { OnRecorded = Events.Add, IsDebug = isDebug };
        if (World.Store.Exists(typeof(MapSaveData).FullName!))
        {
            Driver.Boot(host);
        }
        else
        {
            new StaffedPark().Open(Driver, host);
        }

        Driver.Run(0.5);
    }

    /// <summary>Plays a new player's game briefly in a run of its own, and pauses it, as closing it would.</summary>
    /// <returns>The saves that it leaves, for later runs to play on.</returns>
    public static Dictionary<string, string> SavesOfOneRun()
    {
        Dictionary<string, string> saves = [];
        Fresh.Run(() =>
        {
            _ = new HostedGame(new CarriedStore(saves));
            World.SetPaused(true);
        });
        return saves;
    }

    public static float Money => FrequentSaveData.instance.GetMoney();

    public static float Diamonds => FrequentSaveData.instance.GetDiamond();

    public Driver Driver { get; }

    public List<JournalEntry> Events { get; } = [];

    public double ClockHours { get; set; }

    public static bool Shows(string screen) => UIManager.GetInstance().InShow(screen);

    public static string TextAt(string path) => Driver.Find(path)!.Object.Require<TextLabel>().Text;

    /// <summary>Presses the controls in turn, giving each screen time to come or go.</summary>
    public void Press(params string[] paths)
    {
        foreach (string path in paths)
        {
            Driver.Press(path);
            Driver.Run(0.6);
        }
    }

    public void DoubleClick(string path)
    {
        Vector2 middle = Driver.Find(path)!.ScreenRect.Center;
        Driver.Press(middle);
        Driver.Run(0.1);
        Driver.Press(middle);
    }

    /// <summary>Waits until a video is ready, presses the button that plays it and watches it to its end.</summary>
    public void WatchVideo(string button)
    {
        Driver.RunUntil(AdUtils.GETAdService().IsLoaded);
        Press(button);
        Assert.NotNull(Driver.Find("VideoCard"));
        Driver.RunUntil(() => Driver.Find("VideoCard") is null);
    }

    public Dictionary<string, object> Last(string eventName) => Events.Last(entry => entry.Event == eventName).Properties;

    /// <summary>The single amounts by which the money has changed since this call, to tell a reward from the park's takings.</summary>
    public static List<float> WatchPayments(float largerThan = 100)
    {
        List<float> payments = [];
        EventManager.OnCurrencyChanged.Subscribe((currency, amount) =>
        {
            if (currency == CurrencyType.Money && Math.Abs(amount) > largerThan)
            {
                payments.Add(amount);
            }
        });
        return payments;
    }
}
