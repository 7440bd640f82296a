/// <summary>The root kinds of a watcher's events.</summary>
public static class EVENT_ROOT
{
    public const int EVENT_DATA = 1;
    public const int EVENT_UI = 2;
}
