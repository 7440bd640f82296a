/// <summary>
/// Hands the pointer's events on an element to callbacks, and can repeat a long press. Its times are game time.
/// </summary>
public sealed class UGUIEventListener : Control
{
    public Action<SceneObject>? onClick;
    public Action<SceneObject>? onEnter;
    public Action<SceneObject>? onExit;
    public Action<SceneObject, bool>? onPress;
    public Action<SceneObject, bool>? onPressDown;
    public Action<SceneObject, bool>? onPressUp;
    public Action<SceneObject>? onSelect;
    public Action<SceneObject>? onUpdateSelect;

    /// <summary>A press then reports nothing at once, but repeats <see cref="onPress"/> while it is held.</summary>
    public bool OpenLongPress;
    public float interval = 0.5f;
    public float longPressDelay = 1;

    private const float ShortestClickGap = 0.1f;

    private bool isTouchDown;
    private double touchBegin;
    private double lastInvokeTime;
    private double buttonCD;

    /// <summary>
    /// Callers that name the same object share one listener, so setting a callback replaces another
    /// caller's.
    /// </summary>
    public static UGUIEventListener Get(SceneObject go) => go.GetOrAdd<UGUIEventListener>();

    public static void SetSelectedObject(SceneObject? go) => UIInput.Select(go);

    public void SetIsTouchDown(bool b) => isTouchDown = b;

    protected override void OnClick()
    {
        // Drops a click that follows the last reported one too closely. Dropped clicks do not
        // restart the gap: of clicks at 5.00, 5.06 and 5.12, the first and third are reported.
        if (Time.Now - buttonCD >= ShortestClickGap)
        {
            buttonCD = Time.Now;
            onClick?.Invoke(Object);
        }
    }

    protected override void OnPointerDown()
    {
        if (OpenLongPress)
        {
            // OnUpdate takes over from here, counting the delay from this moment.
            touchBegin = Time.Now;
            isTouchDown = true;
            return;
        }

        onPress?.Invoke(Object, true);
        onPressDown?.Invoke(Object, true);
    }

    protected override void OnPointerUp()
    {
        // Ends the repeats; onPressUp stays silent in this mode, as onPressDown does.
        if (OpenLongPress)
        {
            isTouchDown = false;
            return;
        }

        onPress?.Invoke(Object, false);
        onPressUp?.Invoke(Object, false);
    }

    protected override void OnPointerEnter() => onEnter?.Invoke(Object);

    protected override void OnPointerExit()
    {
        onExit?.Invoke(Object);
        // Sliding off the element ends a long press; without OpenLongPress the flag keeps its
        // value.
        isTouchDown &= !OpenLongPress;
    }

    protected override void OnSelect() => onSelect?.Invoke(Object);

    protected override void OnUpdate()
    {
        if (UIInput.Selected == Object)
        {
            onUpdateSelect?.Invoke(Object);
        }

        // With the default times, a press at 10 repeats in the first frame after 11 and then
        // whenever more than 0.5 has passed since the last repeat. The flag handed over is false,
        // as on a release.
        if (OpenLongPress && isTouchDown && Time.Now - touchBegin > longPressDelay && Time.Now - lastInvokeTime > interval)
        {
            onPress?.Invoke(Object, false);
            lastInvokeTime = Time.Now;
        }
    }
}
