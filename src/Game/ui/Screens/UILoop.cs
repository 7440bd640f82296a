namespace UIFramework;

/// <summary>Gives the showing screens their frame hooks. Screens that come or go during a pass wait for its end.</summary>
public sealed class UILoop : MonoSingleton<UILoop>
{
    private readonly List<UIBase> _uiLoopPool = [];
    private readonly List<UIBase> _uiLoopAddList = [];
    private readonly List<UIBase> _uiLoopRemoveList = [];
    private bool _isUpdating;

    public void AddToLoop(UIBase ui)
    {
        // The latest request holds: a screen hidden and shown again within one pass stays in the loop.
        _uiLoopRemoveList.Remove(ui);
        if (!_uiLoopPool.Contains(ui) && !_uiLoopAddList.Contains(ui))
        {
            (_isUpdating ? _uiLoopAddList : _uiLoopPool).Add(ui);
        }
    }

    public void RemoveFromLoop(UIBase ui)
    {
        _uiLoopAddList.Remove(ui);
        if (!_isUpdating)
        {
            _uiLoopPool.Remove(ui);
        }
        else if (_uiLoopPool.Contains(ui) && !_uiLoopRemoveList.Contains(ui))
        {
            _uiLoopRemoveList.Add(ui);
        }
    }

    protected override void OnUpdate()
    {
        _uiLoopPool.AddRange(_uiLoopAddList);
        _uiLoopAddList.Clear();
        RunPass(static ui => ui.OnUpdate());
        foreach (UIBase ui in _uiLoopRemoveList)
        {
            _uiLoopPool.Remove(ui);
        }

        _uiLoopRemoveList.Clear();
    }

    protected override void OnLateUpdate() => RunPass(static ui => ui.OnLateUpdate());

    private void RunPass(Action<UIBase> hook)
    {
        _isUpdating = true;
        foreach (UIBase ui in _uiLoopPool)
        {
            if (ui.IsInit && ui.IsAlive())
            {
                Guard.Run(ui, hook);
            }
        }

        _isUpdating = false;
    }
}
