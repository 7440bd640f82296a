/// <summary>The one component of the boot scene. It starts the game, and then hands every frame to the loader.</summary>
public sealed partial class GameInit : MonoSingleton<GameInit>
{
    /// <summary>
    /// These fields hold the starting values, which ApplySettings pushes out at boot. Writing a
    /// field later changes nothing on the device, so go through the properties.
    /// </summary>
    public int mlogLevel = LogManager.ELogLevel.LogLevel_Debug;
    public int mFrameRate = 60;
    public float mGameSpeed = 1;
    public bool mIsRunInBackground = true;
    public bool mIsNeverSleep = true;

    public int FrameRate
    {
        get => mFrameRate;
        set => Device.TargetFrameRate = mFrameRate = value;
    }

    public float GameSpeed
    {
        get => mGameSpeed;
        // A negative speed is stored as 0, so -2 stops scaled time instead of giving an invalid
        // scale.
        set => Time.Scale = mGameSpeed = Math.Max(0, value);
    }

    /// <summary>
    /// Judges by the stored speed, not by Time.Scale, which LoadLevel sets to 1 directly.
    /// </summary>
    public bool IsNormalGameSpeed => mGameSpeed == 1;

    public bool RunInBackground
    {
        get => mIsRunInBackground;
        set => Device.RunInBackground = mIsRunInBackground = value;
    }

    public bool NeverSleep
    {
        get => mIsNeverSleep;
        set => Device.KeepScreenAwake = mIsNeverSleep = value;
    }

    public void ResetNormalGameSpeed()
    {
        if (!IsNormalGameSpeed)
        {
            GameSpeed = 1;
        }
    }

    /// <summary>
    /// The order matters. The object must outlive the boot scene before LoadLevel replaces it,
    /// since the loading routines run on this component. The canvas must exist before LoadLevel
    /// shows the loading panel.
    /// </summary>
    protected override void Init()
    {
        Object.KeepAcrossScenes();
        ApplySettings();
        BuildMasterCanvas();
        LoadingManager.instance.LoadLevel(Global.CurMapID);
        InitSDK();
        CheckIsNewDay();
        NetworkManager.GetInstance().PostStart();
    }

    /// <summary>
    /// Frames arriving during a load reach no manager, because SceneUpdate stops while IsLoading is
    /// true.
    /// </summary>
    protected override void OnUpdate() => LoadingManager.instance.SceneUpdate(Time.Delta);

    protected override void OnLateUpdate() => LoadingManager.instance.SceneLateUpdate(Time.Delta);

    private static void BuildMasterCanvas()
    {
        if (MasterCanvas.Current is null)
        {
            Resources.Require<Template>("Prefabs/UI/MasterCanvas").Instantiate().Name = nameof(MasterCanvas);
            UIManager.GetInstance();
        }
    }

    /// <summary>
    /// Runs only at boot. If the saved day is 41 and today is 42, the day is stored and the daily
    /// counters restart: RecruitAdWatchCount at its maximum, the other two at 0.
    /// </summary>
    private static void CheckIsNewDay()
    {
        BasicParaSaveData.SaveData counters = BasicParaSaveData.instance.Data;
        if (counters.Today != Device.Now.DayOfYear)
        {
            counters.Today = Device.Now.DayOfYear;
            counters.RecruitAdWatchCount = Config.WORKER_REC_MAXCOUNT;
            counters.FreeDiamond = 0;
            counters.DoubleEarnAdCount = 0;
        }
    }

    private void ApplySettings()
    {
        // Assigning each field to its own property looks idle, but the setter is what passes the
        // value to the device or clock.
        FrameRate = mFrameRate;
        GameSpeed = mGameSpeed;
        RunInBackground = mIsRunInBackground;
        NeverSleep = mIsNeverSleep;
        LogManager.LogLevel = mlogLevel;
    }
}
