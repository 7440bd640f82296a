/*
 * Draws what every worker's card has in common, for rows and pages that derive from it or use it
 * directly. Init stores the worker, looks up its config and remembers the marked column, and
 * UpdateWorkerInfo draws from these three, so Init has to run before it.
 */
using static Managers.Data.SaveData.WorkerSaveData;

namespace UI.PopUI;

/// <summary>A worker's card: portrait, stars, the four properties and the salary.</summary>
public class WorkerPopItemBase : Component
{
    /// <summary>
    /// Equals no index of the property lists, so no column gets the marked colour and the best
    /// property keeps its outline.
    /// </summary>
    public const int NoColumn = -1;

    private const float BestOutline = 2.5f;

    private static readonly Color BestColor = 0x23FF66;
    private static readonly Color ColumnColor = 0x444CBA;
    private static readonly Color MarkedColumnColor = 0x36396B;
    private static readonly Color SalaryColor = 0xFF3D23;

    public ImageBox icon = null!;
    public SceneObject level = null!;
    public TextLabel nameText = null!;

    /// <summary>Only the large cards have room for one.</summary>
    public TextLabel? desText;

    /// <summary>Entry i shows <see cref="WorkerPropertyType"/> i + 1.</summary>
    public List<ImageBox> propertyBgs = [];

    public List<TextLabel> propertyTexts = [];
    public TextLabel salaryText = null!;

    protected WorkerData data = null!;

    private WorkerInfoConfig info;
    private int propertyIdx;

    /// <param name="workerData">The worker.</param>
    /// <param name="selectIdx">The property to mark, or <see cref="NoColumn"/>.</param>
    public virtual void Init(WorkerData workerData, int selectIdx)
    {
        data = workerData;
        info = WorkerManager.instance.GetWorkerInfoConfig(workerData.workerInfoId);
        propertyIdx = selectIdx;
        UpdateWorkerInfo();
    }

    public void UpdateWorkerInfo()
    {
        icon.Sprite = WorkerLooks.Portrait(data);
        level.LightStars(data.level);
        nameText.SetTextKey(info.name);
        desText?.SetTextKey(info.des);

        int best = Global.GetListMaxIdx(data.propertys);
        foreach ((int i, TextLabel label) in propertyTexts.Index())
        {
            // Labels count from 0 and the property types from 1: label 0 shows type 1. Each label
            // needs a background at the same index in propertyBgs.
            label.Text = $"{WorkerManager.instance.GetWorkerProperty(data.propertys, (WorkerPropertyType)(i + 1))}";
            label.Color = i == best ? BestColor : Color.White;
            // The best value is outlined only outside the marked column: with best 2 and column 2
            // it is green without an outline.
            label.OutlineWidth = i == best && i != propertyIdx ? BestOutline : 0;
            propertyBgs[i].Color = i == propertyIdx ? MarkedColumnColor : ColumnColor;
        }

        salaryText.Color = SalaryColor;
        // The invariant culture keeps the decimal point in every language: a salary of 12 reads
        // "-12.0/H".
        salaryText.Text = FormattableString.Invariant($"-{Global.Round(WorkerManager.instance.GetWorkerSalary(data.id), 1):F1}/H");
    }
}
