/*
 * Shows a post's prop and marks it when nobody works there; SetData stores the pair and redraws at
 * once.
 */
namespace UI.Drawer;

/// <summary>The cell of one post in the staff tab.</summary>
public sealed class LvUpWorkerChild : ItemChild
{
    public SceneObject BulitView = null!;
    public ImageBox Icon = null!;
    public ImageBox IconSelected = null!;
    public SceneObject Icon_noWorker = null!;

    private Tuple<PieceBehaviour, int>? _tuple;

    public override void SetData(object? data)
    {
        // Null or data of another type leaves no post: the prop is let go and the cell keeps its
        // last look.
        _tuple = data as Tuple<PieceBehaviour, int>;
        UpdateUI();
    }

    public override void UpdateUI()
    {
        if (_tuple is var (piece, point))
        {
            BulitView.SetActive(piece.IsBuilt);
            Icon.Sprite = IconSelected.Sprite = piece.Icon;
            Icon_noWorker.SetActive(WorkerManager.instance.GetWorkerByItem(piece, point) is null);
        }
    }
}
