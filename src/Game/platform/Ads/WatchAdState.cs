namespace GameFramework.Ad.Services;

/// <summary>The answer to a request for a rewarded video.</summary>
public enum WatchAdState
{
    Error = -1,
    Successful = 0,
    Failed = 1,
}
