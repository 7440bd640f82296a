using System.Globalization;

namespace GameFramework.Task.Kinds;

/// <summary>A task or an achievement. Its kind reads the row's parameters and knows how to count.</summary>
public abstract class BaseTask(TaskConfig config)
{
    public int ID = config.id;

    /// <summary>The text key of the description.</summary>
    public string Des = config.des;

    /// <summary>The text key of the short description, which is an achievement's title.</summary>
    public string MinDes = config.minDes;

    public TaskType Type = (TaskType)config.taskType;
    public int TargetValue;
    public AwardType AwardType = (AwardType)config.awardType;
    public int AwardValue = (int)config.awardValue;
    public string[] datas = config.targetData.Split(',');

    /// <summary>A kind whose target is the parameter at <paramref name="countField"/>.</summary>
    protected BaseTask(TaskConfig config, int countField)
        : this(config) => TargetValue = Parameter(countField);

    /// <summary>The very record that is saved, so progress needs no writing back.</summary>
    public TaskSaveData.TaskData saveData = null!;

    /// <summary>The progress as it is shown: from zero to the target.</summary>
    public int ShownValue => Math.Max(0, Math.Min(saveData.value, TargetValue));

    /// <summary>Takes the player to where the task can be advanced, and answers whether there is such a place.</summary>
    public virtual bool GoToTarget() => false;

    public virtual Sprite? GetIcon() => TaskUtils.GetIconByType(Type);

    /// <summary>Attaches the saved record. A kind that counts what is there counts at once.</summary>
    public virtual void InitValue(TaskSaveData.TaskData data)
    {
        saveData = data;
        UpdateValue(0);
    }

    public virtual bool IsComplete() => saveData.value >= TargetValue;

    /// <summary>Whether a happening of the task's type concerns this task.</summary>
    public virtual bool IsConform(object? data) => true;

    /// <summary>Adds to the progress. A kind that counts what is there counts again instead.</summary>
    public virtual void UpdateValue(int add) => saveData.value += Math.Max(0, add);

    protected static int ParseNumber(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    protected int Parameter(int index) => ParseNumber(datas[index]);

    /// <summary>A parameter of the row, for a kind's fields, which are set before the task itself.</summary>
    protected static int Parameter(TaskConfig config, int index) => ParseNumber(config.targetData.Split(',')[index]);

    /// <summary>Whether a happening's data is the value that the task waits for.</summary>
    protected static bool Is<T>(object? data, T wanted)
        where T : struct, Enum => data is T value && EqualityComparer<T>.Default.Equals(value, wanted);

    /// <summary>Counts a room's props as the progress. While the room is not there, the progress stays.</summary>
    protected void CountProps(RoomID roomID, Func<PieceBehaviour, bool> counts)
    {
        if (TaskUtils.FindRoom(roomID) is { } room)
        {
            saveData.value = room.CurPieces.Count(counts);
        }
    }
}
