namespace GameFramework.Task.Kinds;

/// <summary>Get comments from customers. Parameters: which comments, count.</summary>
public class GetEvaluateTask : BaseTask
{
    private readonly EvaluateId _scareId;

    public GetEvaluateTask(TaskConfig config)
        : base(config)
    {
        _scareId = (EvaluateId)Parameter(0);
        TargetValue = Parameter(1);
    }

    public enum EvaluateId
    {
        All = 0,
        Good = 1,
        Bad = 2,
    }

    public override bool IsConform(object? data) => _scareId == EvaluateId.All || (data is EvaluateId id && id == _scareId);
}
