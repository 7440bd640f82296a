namespace UI.View;

// While a drawer is open the parts that it covers fade away, so that none of them peeks out between its tabs or behind
// its close button. They keep their places, where the tutorial finds them when it closes the drawer.
public sealed partial class MainView
{
    private const float MakeWaySeconds = 0.2f;

    private UIRect[] _coveredByDrawers = [];
    private Tween?[] _makingWay = [];
    private bool _isUnderDrawer;

    private void InitUnderDrawer()
    {
        _coveredByDrawers =
        [
            teamGroup.Object.Require<UIRect>(),
            rightToLeftRect2.Object.Child<UIRect>("Ads"),
            bottomToTopRect,
        ];
        _makingWay = new Tween?[_coveredByDrawers.Length];
    }

    private void MakeWayForDrawers()
    {
        bool isUnderDrawer = DrawerPanel.Current is not null;
        if (isUnderDrawer == _isUnderDrawer)
        {
            return;
        }

        _isUnderDrawer = isUnderDrawer;
        for (int i = 0; i < _coveredByDrawers.Length; i++)
        {
            _makingWay[i]?.Kill();
            _makingWay[i] = _coveredByDrawers[i].FadeTo(isUnderDrawer ? 0 : 1, MakeWaySeconds).InRealTime();
        }
    }
}
