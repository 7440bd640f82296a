/*
 * Lays out effects, working props and shop landmarks on an empty floor and photographs them
 * without a park. SetStage supplies the floor and the main camera, so both stops call it first.
 * The effects are shot twice in one run to show them early and late.
 */
using HauntedPark.Content.Effects;
using HauntedPark.Content.Props;

namespace HauntedPark.Playtest;

/// <summary>The park's effects in mid-flight, props at work, and the shop's landmarks, on a bare floor.</summary>
internal static class EffectPictures
{
    private const float Gap = 4.5f;

    private static readonly ItemID[] Samples = [ItemID.CWG_KB, ItemID.CWG_JG, ItemID.CWG_FW, ItemID.DSBC, ItemID.ZYT];

    [TourStop("effects")]
    private static void PhotographEffects(Tour tour)
    {
        SetStage(halfHeight: 7.5f);
        // Effects with "/UI" in their path are left out of this row.
        string[] effects = [.. Resources.Paths<Template>(ParkEffects.Folder).Where(path => !path.Contains("/UI"))];
        foreach ((int index, string path) in effects.Index())
        {
            // Index 2 stands in the middle: indices 0 to 4 land at x = -9, -4.5, 0, 4.5 and 9, the
            // same columns as the samples below.
            Resources.Require<Template>(path).Instantiate().Position = new Vector3((index - 2) * Gap, 1, 4);
        }

        foreach ((int index, ItemID id) in Samples.Index())
        {
            SceneObject model = PropCatalogue.Get(id).BuildModel(Config.PIECE_MAX_LV);
            model.Position = new Vector3((index - 2) * Gap, 0, -5);
            model.EulerAngles = new Vector3(0, 215, 0);
            model.GetAllInChildren<Animator>().ForEach(animator => animator.SetBool("iswork", true));
            // Inactive emitters have to be included, or the ones that are switched off would not
            // be found and turned on.
            model.GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(emitter => emitter.Object.SetActive(true));
        }

        Resources.Require<Template>(RangeDisc.Path).Instantiate().Position = new Vector3(Gap, 0.1f, 4);
        tour.Driver.Run(0.4f);
        tour.Shoot("effects-early");
        // Time adds up, so the late picture is taken 1.8 seconds in.
        tour.Driver.Run(1.4f);
        tour.Shoot("effects-late");
    }

    [TourStop("landmarks")]
    private static void PhotographLandmarks(Tour tour)
    {
        SetStage(halfHeight: 7);
        var manager = ShopBuildings.Build(null, new Vector3(-7.5f, 0, -3), new Vector3(7, 0, -3), new Vector3(0, 0, -4)).Require<ShopBuildingManager>();
        manager.Enabled = false;
        tour.Shoot("landmarks-unbought");
        Array.ForEach(Enum.GetValues<ShopBuildingType>(), manager.ShowShopBuilding);
        tour.Driver.Run(2);
        tour.Shoot("landmarks-bought");
    }

    private static void SetStage(float halfHeight)
    {
        var stage = new SceneObject("Stage");
        stage.AddMesh("Floor", new Mesh(m => m.Tile(default, 60, 60, 0x4A5488)));
        var eye = new SceneObject("Camera", stage) { EulerAngles = new Vector3(42, 0, 0) };
        // Backing off along its own line of sight keeps the origin in the middle of the picture.
        // The angles must be set before Forward is read.
        eye.Position = eye.Forward * -40;
        eye.Add(new Camera { IsMain = true, Size = halfHeight });
    }
}
