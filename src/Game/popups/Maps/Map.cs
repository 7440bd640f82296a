/// <summary>
/// The list of the parks: the current one, those that can be travelled to or bought, and the one that is coming.
/// </summary>
public sealed class Map : UIPopupBase
{
    public SceneObject content = null!;
    public Template MapChangeItemPrefab = null!;
    public TextLabel StarText = null!;
    public TextLabel praiseText = null!;

    /// <summary>
    /// Filled by the first UpdateBody and reused each time the popup is shown.
    /// </summary>
    private readonly List<MapChangeItem> _mapChangeItems = [];

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        MapData current = MapSaveData.instance.CurMap;
        // The first map's stars count towards the total wherever the player is. They are left out
        // when that map is the current one, as they would be counted twice: 12 there and 10 here
        // show 22, but on the first map itself just 12.
        int firstMapStars = Global.CurMapID == MapID.YiYuan ? 0 : MapSaveData.instance.GetMapData(MapID.YiYuan)!.starNum;
        StarText.Text = $"{current.starNum + firstMapStars}/{Config.MAP_STAR_TOTAL}";
        content.GetInParent<ScrollArea>()?.Offset = 0;
        UpdateBody();
        praiseText.Text = $"{current.evaluationValue}";
    }

    /// <summary>
    /// Creates the items on the first call; later calls only redraw them, which picks up changed
    /// money, stars and unlocks.
    /// </summary>
    public void UpdateBody()
    {
        if (_mapChangeItems.Count > 0)
        {
            _mapChangeItems.ForEach(item => item.DisplayView());
            return;
        }

        foreach (MapID map in MapSaveData.instance.OpenedMapIDs)
        {
            MapChangeItem item = MapChangeItemPrefab.Instantiate<MapChangeItem>(content);
            item.Object.Name = $"{map}";
            item.Init(map);
            _mapChangeItems.Add(item);
        }
    }
}
