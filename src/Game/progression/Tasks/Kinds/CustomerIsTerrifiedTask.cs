namespace GameFramework.Task.Kinds;

/// <summary>Frighten customers. Parameters: how badly, count.</summary>
public class CustomerIsTerrifiedTask : BaseTask
{
    private readonly ScareId _scareId;

    public CustomerIsTerrifiedTask(TaskConfig config)
        : base(config)
    {
        _scareId = (ScareId)Parameter(0);
        TargetValue = Parameter(1);
    }

    public enum ScareId
    {
        All = 0,

        /// <summary>Startled, or put to flight.</summary>
        Xia = 1,

        /// <summary>Knocked off their feet.</summary>
        XiaDao = 2,

        /// <summary>Fainted.</summary>
        XiaYun = 3,
    }

    public override bool IsConform(object? data) => _scareId == ScareId.All || (data is ScareId id && id == _scareId);
}
