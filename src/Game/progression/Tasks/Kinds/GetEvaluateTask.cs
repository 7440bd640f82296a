/*
 * Lets reports of the wanted kind of comment through IsConform, and leaves the adding to the base
 * class.
 */
namespace GameFramework.Task.Kinds;

/// <summary>Get comments from customers. Parameters: which comments, count.</summary>
public class GetEvaluateTask(TaskConfig config) : BaseTask(config, countField: 1)
{
    private readonly EvaluateId _scareId = (EvaluateId)Parameter(config, 0);

    public enum EvaluateId
    {
        All = 0,
        Good = 1,
        Bad = 2,
    }

    /// <summary>
    /// With the row "2,5", Bad reports pass and five of them complete the task; with "0,5", each
    /// report passes.
    /// </summary>
    public override bool IsConform(object? data) => _scareId == EvaluateId.All || Is(data, _scareId);
}
