/*
 * Photographs the maps through the game's main camera, from a first run up to the highest grade,
 * and makes sheets of the rubbish. The map stops start a park, call HideScreens to clear the UI
 * and fetch the map's plan, then pass points of that plan to Look. Look relies on Aim, which other
 * stops use as well to frame a subject.
 */
using HauntedPark.Content.Maps;
using HauntedPark.Desktop.Host;

namespace HauntedPark.Playtest;

/// <summary>Each map at each grade, with its lights on and off, each of its rooms close up, and its expansion under way.</summary>
internal static class MapViews
{
    [TourStop("map1-new", MapID.YiYuan)]
    [TourStop("map2-new", MapID.GuMu)]
    [TourStop("map3-new", MapID.QiDai)]
    public static void FirstRun(Tour tour, MapID map)
    {
        // The map has to be chosen before the boot, and HideScreens looks up the plan by the same
        // value.
        Global.CurMapID = map;
        tour.Driver.Boot();
        MapPlan plan = HideScreens(tour);
        tour.Shoot();
        Look(tour, $"{tour.Name}-whole", plan.Footprint.Centre, 26);
        Look(tour, $"{tour.Name}-street", plan.Street.WaitingPlace, 9);

        var environment = SceneSingleton_Environment.GetInstance();
        environment.ChangeGrade(EnvironmentGrade.Grade_2);
        foreach (int moment in new[] { 1, 2, 3 })
        {
            // The pictures come 0.55, 1.1 and 1.65 seconds after the change of grade.
            tour.Driver.Run(0.55);
            Look(tour, $"{tour.Name}-expansion{moment}", plan.Layouts[1].GameRooms[1].Area.Centre, 18);
        }
    }

    [TourStop("map1-grade1", MapID.YiYuan, 1)]
    [TourStop("map1-grade2", MapID.YiYuan, 2)]
    [TourStop("map1-grade3", MapID.YiYuan, 3)]
    [TourStop("map2-grade1", MapID.GuMu, 1)]
    [TourStop("map2-grade2", MapID.GuMu, 2)]
    [TourStop("map2-grade3", MapID.GuMu, 3)]
    [TourStop("map3-grade1", MapID.QiDai, 1)]
    [TourStop("map3-grade2", MapID.QiDai, 2)]
    [TourStop("map3-grade3", MapID.QiDai, 3)]
    public static void Grade(Tour tour, MapID map, int grade)
    {
        new StaffedPark(map, grade, Levels: grade + 1).Open(tour.Driver);
        MapPlan plan = HideScreens(tour);
        Look(tour, tour.Name, plan.Footprint.Centre, 26);
        if (grade == Config.MAX_GAME_AREA_GRADE)
        {
            plan.Rooms.ForEach(room => Look(tour, $"{tour.Name}-room{(int)room.Id}", room.Area.Centre, 7));
        }

        // The first team's room is lit from the moment that a game is prepared.
        tour.Driver.RunUntil(() => SceneSingleton_GameArea.GetInstance().IsCanQueue, withinSeconds: 80);
        tour.Driver.Run(1);
        // Layouts count from zero, so grade 1 reads Layouts[0].
        Look(tour, $"{tour.Name}-dark", plan.Layouts[grade - 1].GameRooms[0].Area.Corners[1], 14);
    }

    [TourStop("map1-debug")]
    public static void DeveloperAids(Tour tour)
    {
        tour.Driver.Boot(new HostOptions { IsDebug = true });
        tour.Driver.Run(2);
        tour.Shoot();
    }

    [TourStop("rubbish")]
    public static void Rubbish(Tour tour) =>
        tour.Sheet(tour.Name, Resources.Paths<Template>(RubbishUtil.TemplatePath).Select(Exhibit.Of), columns: 7);

    private static MapPlan HideScreens(Tour tour)
    {
        MasterCanvas.Current!.Object.SetActive(false);
        tour.Driver.Run(1);
        return MapCatalogue.Plans[Global.CurMapID].Value;
    }

    private static void Look(Tour tour, string picture, Vector3 at, float zoom)
    {
        Aim(at, zoom);
        tour.Shoot(picture);
    }

    public static void Aim(Vector3 at, float zoom)
    {
        Camera camera = Camera.Main!;
        camera.Size = zoom;
        // A camera with a PinchZoom carries a second zoom value, which is kept equal to Size; one
        // without it is left alone.
        camera.Object.Get<PinchZoom>()?.Zoom = zoom;
        // Moves the camera along its line of sight so that this line passes through the target.
        // With a height of 40 and Forward.Y of -0.5 the factor is -80, which puts it 40 above the
        // target. Forward.Y must not be zero, so a level camera cannot be aimed this way.
        camera.Object.Position = at + (camera.Object.Forward * camera.Object.Position.Y / camera.Object.Forward.Y);
    }
}
