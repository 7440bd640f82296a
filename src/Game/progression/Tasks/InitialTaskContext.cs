/*
 * Maps a name, upper-cased so that its case does not matter, to a newly made service, or to null
 * when it is unknown.
 */
namespace GameFramework.Task;

/// <summary>Makes a task service from its name.</summary>
public class InitialTaskContext
{
    public ITaskService? Lookup(string jndiName) => jndiName.ToUpperInvariant() switch
    {
        TaskLocator.SERVICE_TASK => new GuideTaskService(),
        TaskLocator.SERVICE_ACHIEVEMENT => new AchievementTaskService(),
        TaskLocator.SERVICE_NULL => new NullTaskService(),
        _ => null,
    };
}
