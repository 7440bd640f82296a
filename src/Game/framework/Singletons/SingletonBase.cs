/// <summary>A plain object that is made on first use and lives for the process.</summary>
public abstract class SingletonBase<T>
    where T : SingletonBase<T>, new()
{
    private static T? _instance;

    public static T instance
    {
        get
        {
            if (_instance is null)
            {
                // Stored first: Init may ask for the instance.
                _instance = new T();
                _instance.Init();
            }

            return _instance;
        }
    }

    protected abstract void Init();

    public abstract void Reset();
}
