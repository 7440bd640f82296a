namespace GameFramework.Task.Kinds;

/// <summary>Frighten customers. Parameters: how badly, count.</summary>
public class CustomerIsTerrifiedTask(TaskConfig config) : BaseTask(config, countField: 1)
{
    private readonly ScareId _scareId = (ScareId)Parameter(config, 0);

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

    public override bool IsConform(object? data) => _scareId == ScareId.All || Is(data, _scareId);
}
