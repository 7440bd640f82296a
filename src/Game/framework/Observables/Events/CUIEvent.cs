/// <summary>Something happened to an object of the UI.</summary>
public sealed class CUIEvent : IEventBase
{
    public int UIEventID { get; set; }

    public SceneObject? Target { get; set; }

    public int GetEventType() => EVENT_ROOT.EVENT_UI;
}
