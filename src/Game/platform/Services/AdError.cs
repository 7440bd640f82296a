/// <summary>Why a video could not be loaded or shown.</summary>
public sealed record AdError(AdError.Kind Code, string Message)
{
    /// <summary>The causes, which go into the analytics by name.</summary>
    public enum Kind
    {
        NotInitialised,
        NotLoaded,
        AlreadyShowing,
    }
}
