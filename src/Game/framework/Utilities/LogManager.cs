/// <summary>Writes time-stamped lines to the engine's log, from a chosen level up.</summary>
public static class LogManager
{
    /// <summary>
    /// Starts at 0, which equals the debug level, so nothing is held back until a higher level is
    /// set.
    /// </summary>
    public static int LogLevel { private get; set; }

    public static bool CheckLevel(int level) => level >= LogLevel;

    public static void LogDebug(params object?[] args) => Write(ELogLevel.LogLevel_Debug, "[Log]", Log.Info, args);

    public static void LogWarning(params object?[] args) => Write(ELogLevel.LogLevel_Warning, "[Warning]", Log.Warning, args);

    public static void LogError(params object?[] args) => Write(ELogLevel.LogLevel_Error, "[Error]", Log.Error, args);

    private static void Write(int level, string tag, Action<string> log, object?[] args)
    {
        // The level is checked first, so a line that is held back never has its values joined.
        // Values that join to an empty text write no line.
        if (CheckLevel(level) && GameTools.StringBuilder(args) is { Length: > 0 } text)
        {
            log($"[{GameTools.GetTime()}]{tag}{text}");
        }
    }

    /// <summary>The values of <see cref="LogLevel"/>.</summary>
    public static class ELogLevel
    {
        /// <summary>
        /// The order of the numbers matters, because CheckLevel compares them: at level 1, warnings
        /// and errors pass and debug lines do not.
        /// </summary>
        public const int LogLevel_Debug = 0;
        public const int LogLevel_Warning = 1;
        public const int LogLevel_Error = 2;
    }
}
