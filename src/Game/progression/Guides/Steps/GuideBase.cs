using System.Globalization;
using Pause = HauntedPark.Engine.Wait;

/// <summary>One step of a guide. It is built once and may run many times; it ends by calling the manager's <c>NextStep</c>.</summary>
public abstract class GuideBase(GuideType type)
{
    public readonly GuideType type = type;

    /// <summary>How often a step looks for something before it gives up.</summary>
    protected const int Patience = 30;

    /// <summary>Whether it is ready for taps.</summary>
    public bool IsActive { get; protected set; }

    protected static GuideManager Manager => GuideManager.GetInstance();

    /// <summary>The real time between two looks.</summary>
    protected static Pause Moment => Pause.RealSeconds(0.1f);

    public virtual void Input(Vector2 touchPosition)
    {
    }

    public abstract IEnumerable<Pause> StartUp();

    public virtual void Finish() => IsActive = false;

    /// <summary>Aborts the guide, which can then be triggered again.</summary>
    public virtual void Error() => Manager.AbortGuideByError();

    protected static T Number<T>(string text)
        where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);

    protected static RoomBehaviour? FindRoom(RoomID id) => SceneSingleton_Build.GetInstance()?.RoomDict.GetValueOrDefault(id);

    /// <summary>An object of the park by its name, or by a path from an active one. The object itself may be hidden.</summary>
    public static SceneObject? FindInPark(string path) =>
        path.Split('/', 2) is [string start, string below] ? Scenes.Find(start)?.Find(below) : Scenes.Find(path);

    /// <summary>Waits until an element shows, but no longer than its patience lasts.</summary>
    protected static IEnumerable<Pause> AwaitVisible(Func<SceneObject?> find, string complaint)
    {
        for (int look = 0; look < Patience && !GuideUtil.CheckUIIsVisible(find()); look++)
        {
            Log.Info(complaint);
            yield return Moment;
        }
    }

    /// <summary>The routine of the step once it is active.</summary>
    protected virtual IEnumerable<Pause> Wait() => [];

    /// <summary>The prop that a row names. Without it the step is over: a missing room aborts the guide, a missing slot is skipped.</summary>
    protected PieceBehaviour? FindPieceOrSkip(RoomID roomId, int slot)
    {
        RoomBehaviour? room = FindRoom(roomId);
        PieceBehaviour? piece = room?.CurPieces.ElementAtOrDefault(slot);
        if (roomId == RoomID.Default)
        {
            SkipMisconfigured((int)roomId, "找不到房间ID");
        }
        else if (room is null)
        {
            Error();
        }
        else if (piece is null)
        {
            SkipMisconfigured(slot, "找不到该物品索引");
        }

        return piece;
    }

    /// <summary>Reports a row that names something which the park does not have, and passes over the step.</summary>
    protected void SkipMisconfigured(object value, string complaint)
    {
        Log.Error($"新手引导配置错误:0 {type} {value}, {complaint}");
        Manager.SkipStep();
    }
}
