using R3;

namespace Managers.Data.SaveData;

/// <summary>The owner of one saved record: it loads on first use, and saves at every pause and every half minute.</summary>
/// <typeparam name="T">The save class itself.</typeparam>
/// <typeparam name="M">Its record.</typeparam>
public abstract class BaseSaveData<T, M> : ISavedRecord
    where T : BaseSaveData<T, M>, new()
    where M : class
{
    private static T? _instance;
    private readonly string saveKey = typeof(T).FullName!;
    private bool _isBacked;
    protected M _data = null!;

    public static T instance
    {
        get
        {
            if (_instance is null)
            {
                // Stored first: loading may come back to this property.
                _instance = new T();
                _instance.Init();
            }

            return _instance;
        }
    }

    public void Save() => World.Store.Save(saveKey, RecordText.Write(_data));

    /// <summary>Runs when the application comes back from a pause.</summary>
    public virtual void ReOpenGame()
    {
    }

    /// <summary>Runs at every pause and every autosave.</summary>
    public virtual void SaveWhenClose() => Save();

    /// <summary>Makes the record of a new player.</summary>
    protected abstract void InitSaveData();

    /// <summary>Reconciles the record and starts the class's timers, after every load and on the first run.</summary>
    protected abstract void LoadDone();

    /// <summary>The record in a stored text. Null, or a JSON error, when the text is damaged.</summary>
    protected virtual M? ParseJsonString(string text) => RecordText.Read<M>(text);

    private void Init()
    {
        M? stored = World.Store.LoadReadable(saveKey, ParseJsonString, out bool wasDamaged);
        if (wasDamaged)
        {
            SaveRecovery.Report(restored: stored is not null);
        }

        if (stored is null)
        {
            InitSaveData();
            Save();
        }
        else
        {
            _data = stored;
        }

        LoadDone();
        SavedRecords.Add(this);
        World.PauseChanged.Subscribe(OnPauseChanged);
        Timers.Every(Config.AUTO_SAVE_INTERVAL_TIME, SaveWhenClose);
    }

    private void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            _isBacked = true;
            SaveWhenClose();
            Log.Info($"ApplicationPause:保存{saveKey}数据");
            Sdk.Analytics.Track(TAEvent.Zarnik_game_logout);
        }
        else if (_isBacked)
        {
            ReOpenGame();
        }
    }
}
