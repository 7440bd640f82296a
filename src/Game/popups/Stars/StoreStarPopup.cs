/// <summary>The map's stars, the way to the next one, and what each of them brings.</summary>
public sealed class StoreStarPopup : UIPopupBase
{
    public SceneObject starPanel = null!;
    public ProgressBar progressor = null!;
    public TextLabel txtUpgradeTips = null!;
    public SceneObject upgradeItemsPanel = null!;

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        starPanel.LightStars(MapSaveData.instance.CurMap.starNum);
        int need = ValueCalculation.GetUpgradeNextStarNeedLv(out _, out int left);
        // The bar shows what is done, not what is left: a need of 10 with 3 left fills 7 of 10.
        progressor.Set(need - left, need);
        txtUpgradeTips.Text = TextManager.instance.GetTextFormat("mapStar_tips_leftStar", left);
        foreach ((int step, SceneObject row) in upgradeItemsPanel.Children.Index())
        {
            // A row's place among the children is its step, so child 0 shows the way from no star
            // to the first. Reordering the children changes which awards they show.
            row.Require<UpgradeItem>().Init(step);
        }
    }
}
