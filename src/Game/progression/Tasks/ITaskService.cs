// PENDING
namespace GameFramework.Task;

/// <summary>
/// Shares its name with the interface in GameFramework.Task.Services, and declares just the
/// scene-change call.
/// </summary>
public interface ITaskService
{
    void SceneChange();
}
