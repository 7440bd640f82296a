using R3;

namespace HauntedPark.Engine;

/// <summary>Runs the frames. It never touches a screen or a speaker: a shell steps it and presents its state.</summary>
public static class World
{
    /// <summary>A slower frame counts as this many seconds, so that a stall cannot throw the game forward.</summary>
    public const float LongestStep = 0.1f;

    private static readonly List<Action>[] Work = [.. Enum.GetValues<Phase>().Select(_ => new List<Action>())];
    private static readonly Subject<bool> Pauses = new();
    private static readonly Subject<Unit> FrameEnds = new();

    static World()
    {
        ObservableSystem.RegisterUnhandledExceptionHandler(Guard.Caught);
        On(Phase.Input, Scenes.RunRequestedLoad);
        On(Phase.Input, Pointer.Dispatch);
        On(Phase.Timers, Timers.Tick);
        On(Phase.Start, Lifecycle.RunStarts);
        On(Phase.Update, Lifecycle.RunUpdates);
        On(Phase.Routines, Routine.ResumeDue);
        On(Phase.Tweens, Tween.AdvanceAll);
        On(Phase.LateUpdate, Lifecycle.RunLateUpdates);
        On(Phase.EndOfFrame, Routine.ResumeAtEndOfFrame);
        On(Phase.EndOfFrame, () => FrameEnds.OnNext(Unit.Default));
        On(Phase.Destruction, Lifecycle.DestroyDoomed);
    }

    public static WorldSetup Setup { get; private set; } = new();

    internal static LoadSafeStore Saves { get; private set; } = new(Setup.Store);

    /// <summary>Where the game keeps its saved records. What is saved while a scene loads is stored once it has loaded.</summary>
    public static IKeyedStore Store => Saves;

    public static bool IsPaused { get; private set; }

    /// <summary>True when the application is put away, false when it comes back.</summary>
    public static Observable<bool> PauseChanged => Pauses;

    public static Observable<Unit> EndOfFrame => FrameEnds;

    public static void Start(WorldSetup setup)
    {
        Setup = setup;
        Saves = new LoadSafeStore(setup.Store);
        Screen.Size = setup.ScreenSize;
        Screen.IsCovered = false;
        Rng.Seed(setup.Seed);
    }

    /// <summary>Adds work to a phase of every frame, after the work that it has already.</summary>
    public static void On(Phase phase, Action work) => Work[(int)phase].Add(work);

    public static void Step(float realSeconds)
    {
        if (IsPaused)
        {
            return;
        }

        Time.Advance(Math.Clamp(realSeconds, 0, LongestStep));
        foreach (List<Action> phase in Work)
        {
            for (int i = 0; i < phase.Count; i++)
            {
                Guard.Run(phase[i]);
            }
        }
    }

    /// <summary>
    /// A pause returns only when all that its listeners saved is safely stored; while a scene loads, what they save is stored
    /// once it has loaded, and not at all if the game ends first.
    /// </summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        Pauses.OnNext(paused);
        if (paused)
        {
            Saves.Flush();
            Setup.PreferenceStore.Flush();
        }
    }
}
