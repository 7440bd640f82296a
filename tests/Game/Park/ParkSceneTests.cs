/*
 * Exercises the managers for environment, effects, game state, camera, audio and shop buildings in
 * an opened, staffed hospital. Open must come first, because it loads the park whose singletons
 * the tests reach through GetInstance. A test then calls a manager or broadcasts an event, runs
 * the driver for some seconds and reads the scene objects, materials or saved data. Many checks
 * sit just before and just after a change is due, so the run times matter.
 */
using HauntedPark.Content.Maps;
using HauntedPark.Content.Props;
using HauntedPark.Playtest;
using static SceneSingleton_Effect;
using static SceneSingleton_GameState;

namespace HauntedPark.Tests;

/// <summary>The scene's managers, in the real hospital.</summary>
public class ParkSceneTests
{
    private static SceneSingleton_Environment Environment => SceneSingleton_Environment.GetInstance();

    private static SceneSingleton_Effect Effects => SceneSingleton_Effect.GetInstance();

    private static RoomBehaviour Reception => SceneSingleton_Build.GetInstance().RoomDict[RoomID.YiDaoTai];

    [Fact]
    public void AnExpansionIsSavedAtOnceAndStandsASecondLater() => Fresh.Run(() =>
    {
        Driver driver = Open();
        // Layouts counts from zero, so index 1 is the plan of the second grade.
        Vector3 newDoor = MapCatalogue.Plans[MapID.YiYuan].Value.Layouts[1].GameDoors[2].Centre;

        Environment.ChangeGrade(EnvironmentGrade.Grade_2);
        Assert.Equal(2, MapSaveData.instance.CurMap.CurGameAreaGrade);
        driver.Run(0.7);
        // Each digit is one grade's entry, 1 while it is active. Walls replace one another, 100 to
        // 010, between 0.7 and 0.9 s. Rooms add up, 100 to 110, between 0.9 and 1.7 s, and by then
        // the new door is walkable too.
        Assert.Equal(("100", "100", false), Standing());
        driver.Run(0.2);
        Assert.Equal(("010", "100", false), Standing());
        driver.Run(0.8);
        Assert.Equal(("010", "110", true), Standing());
        Assert.Equal(1, Environment.m_WallMaterialList[1].Shading.Alpha);

        (string Walls, string Rooms, bool IsNewDoorOpen) Standing() =>
            (Digits(Environment.m_Grade_Wall), Digits(Environment.m_Grade_Room), Pathfinder.Graph!.IsWalkable(newDoor));

        static string Digits(List<SceneObject> entries) => string.Concat(entries.Select(entry => entry.ActiveSelf ? 1 : 0));
    });

    [Fact]
    public void WhenTheLightsGoDownOnlyATeamsRoomIsLit() => Fresh.Run(() =>
    {
        Driver driver = Open();
        SceneSingleton_GameState.GetInstance().SetCurrentState(GameState.Preparing);
        driver.Run(1);
        // Brightness is the red part of the tint on the room's Ambience material. The reception
        // keeps its full light while the other room falls to about a third.
        Assert.Equal(1, Brightness(RoomID.YiDaoTai));
        Assert.InRange(Brightness(RoomID.MenZhen), 0.3, 0.4);

        Environment.SetLightEnable(true);
        driver.Run(1);
        Assert.Equal(1, Brightness(RoomID.MenZhen));

        static float Brightness(RoomID room) =>
            SceneSingleton_Build.GetInstance().RoomDict[room].Object.Require<Ambience>().Material.Shading.Tint.R;
    });

    [Fact]
    public void AClosedDoorSwingsOpenWhileAnyWalkerIsNear() => Fresh.Run(() =>
    {
        Driver driver = Open();
        driver.Run(0.2);
        SceneObject door = Environment.GetDoorBehaviour()!.RoomEnterDoor[1];
        Animator leaves = door.Require<Animator>();
        (Vector3 near, Vector3 far) = (door.Position - (2 * door.Forward), door.Position - (9 * door.Forward));
        Environment.OperateOneDoor(DoorBehaviour.DoorType.RoomEnterDoor, false, 1);
        Environment.OperateOneDoor(DoorBehaviour.DoorType.RoomEnterDoor, false, 5);

        // Both places are reported in one frame, the far one last, so a distant walker must not
        // shut the door that a near one has opened.
        Assert.True(IsOpenAfterWalkersAt(near, far));
        Assert.Equal(2, leaves.Speed);
        Assert.False(IsOpenAfterWalkersAt(far));
        // Opening the exit door acts on these same leaves and holds them open even though the only
        // walker is far away.
        Environment.OperateOneDoor(DoorBehaviour.DoorType.RoomExitDoor, true, 0);
        Assert.True(IsOpenAfterWalkersAt(far));

        bool IsOpenAfterWalkersAt(params Vector3[] places)
        {
            // The places are reported before the single step, so the flag read afterwards reflects
            // them together.
            Array.ForEach(places, place => Environment.OperateOneDoorByPosition(place, door.Forward, 3, 90));
            driver.Step();
            return leaves.GetBool(DoorBehaviour.Isopen);
        }
    });

    [Theory]
    [InlineData("landing")]
    [InlineData("pause")]
    [InlineData("map change")]
    public void AnAwardInFlightIsCreditedOnceToTheMapWhereItWasEarned(string ending) => Fresh.Run(() =>
    {
        Driver driver = Open();
        float before = Money();
        // An award of nothing must not run its callback.
        Effects.AddMoneyByUIEffect(0, () => Assert.Fail("Nothing was to be paid."));
        // The callback starts a further award, so paying out early has to go on until awards begun
        // by callbacks are paid too: 70 + 2, and 5 from the particle, make 77.
        Effects.AddMoneyByUIEffect(70, () => Effects.AddMoneyByUIEffect(2));
        Effects.PlayParticle(ParticleName.ObjectMoney, Vector3.Zero, delayAction: () => FrequentSaveData.instance.AddMoney(5));
        Assert.Equal(before, Money());

        switch (ending)
        {
            case "pause":
                World.SetPaused(true);
                Assert.Equal(before + 77, Money());
                World.SetPaused(false);
                break;
            case "map change":
                LoadingManager.instance.LoadLevel(MapID.YiYuan);
                // The full sum must be there as soon as LoadLevel returns, before the next map
                // could receive it.
                Assert.Equal(before + 77, Money());
                break;
        }

        // Four seconds outlast the flights. For "landing", which has no case above, this is when
        // the money arrives; for the others it shows that nothing is paid twice.
        driver.Run(4);
        Assert.Equal(before + 77, Money());

        static float Money() => FrequentSaveData.instance.GetMoney();
    });

    [Fact]
    public void EachRendererGetsBackItsOwnLookAndStopsPulsingWhenItsBlinkEnds() => Fresh.Run(() =>
    {
        Driver driver = Open();
        MeshRenderer[] renderers = [.. SceneSingleton_Build.GetInstance().RoomDict.Values
            .SelectMany(room => room.CurPieces)
            .SelectMany(piece => piece.Object.GetAllInChildren<MeshRenderer>())
            .Where(renderer => Effects.isLvUpMaterial(renderer.SharedMaterial))
            .Take(2)];
        (MeshRenderer green, MeshRenderer blinking) = (renderers[0], renderers[1]);
        Material look = green.SharedMaterial;

        // Parts of two props are often named alike.
        blinking.Object.Name = green.Object.Name;
        Effects.Green(green);
        Effects.Blink(blinking.OwnMaterial);
        Material pulsing = blinking.SharedMaterial;
        // This renderer was never made green, so restoring it must leave its pulsing material
        // alone. A store of looks keyed by object name would hand it the other renderer's look.
        Effects.RestoreMaterial(blinking);
        Effects.RestoreMaterial(green);
        Assert.Equal((look, pulsing), (green.SharedMaterial, blinking.SharedMaterial));

        Effects.StopBlink(blinking);
        Effects.Blink(green.OwnMaterial);
        // Sets a value that a running blink would overwrite. It is still 5 after half a second, so
        // the stopped material is no longer driven, while the other renderer's value is moving.
        pulsing.SetFloat(XZ, 5);
        driver.Run(0.5);
        Assert.Equal((5f, look), (pulsing.GetFloat(XZ), blinking.SharedMaterial));
        Assert.InRange(green.SharedMaterial.GetFloat(XZ), 0.2f, 0.7f);
    });

    [Fact]
    public void APropBuiltDuringAGameIsGreyUntilTheGameEnds() => Fresh.Run(() =>
    {
        Open().Run(1);
        PieceBehaviour prop = Reception.CurPieces[1];
        // At level 0 the prop is unbuilt: its green preview is all it shows, and hiding the
        // preview leaves nothing.
        prop.SetLevel(0, isUserOperate: true);
        SceneSingleton_GameState.GetInstance().SetCurrentState(GameState.Preparing);
        SceneSingleton_GameState.GetInstance().SetCurrentState(GameState.Gaming);

        prop.ShowNextLvEffect();
        Assert.Equal([PropMaterials.Green], Shown());
        prop.HideNextLvEffect();
        Assert.Empty(Shown());

        foreach (int level in new[] { 1, 2 })
        {
            // Building and previewing in turn checks that hiding a preview brings back the grey
            // look of a prop built during the game, not its normal body.
            prop.SetLevel(level, isUserOperate: true);
            prop.ShowNextLvEffect();
            prop.HideNextLvEffect();
        }

        // Asking for the working effect does not make a prop built during the game work, although
        // its level is already stored as 2.
        prop.PlayItemWorkingEffect();
        Assert.Equal((2, false), (Reception.GetChildItemData(prop).Lv, prop.IsWorking));
        Assert.Equal([PropMaterials.Shadow, PropMaterials.Gray], Shown());

        SceneSingleton_GameState.GetInstance().SetCurrentState(GameState.Cleaning);
        Assert.Equal([PropMaterials.Shadow, PropMaterials.Body], Shown());
        // Changing to another level's model after the game must not bring the grey back.
        prop.SetLevel(1, isUserOperate: false);
        Assert.Equal([PropMaterials.Shadow, PropMaterials.Body], Shown());

        Material[] Shown() => [.. prop.Object.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.SharedMaterial).Distinct()];
    });

    [Fact]
    public void APostWithoutAWorkerShowsItsMarker() => Fresh.Run(() =>
    {
        Open();
        SceneObject marker = Reception.CurPieces[0].Object.Find(SceneSingleton_Build.NoWorkerMarker)!;
        Assert.False(marker.ActiveSelf);
        // The lookup relies on the staffed park having put a worker at point 0 of this counter.
        WorkerManager.instance.RemoveWork(WorkerManager.instance.GetWorkerByItem(Reception.CurPieces[0], 0)!.id);
        Assert.True(marker.ActiveSelf);
    });

    [Fact]
    public void TheCameraFocusesAndRecoversTheFirstSavedZoom() => Fresh.Run(() =>
    {
        Driver driver = Open();
        Camera camera = Camera.Main!;
        float zoom = camera.Size;
        Vector3 prop = Reception.CurPieces[0].GetFocusPosition();
        // Nothing has been saved yet, so a recover must leave the zoom as it is.
        EventManager.OnCameraRecover.BroadCastEvent();
        driver.Run(0.5);
        Assert.Equal(zoom, camera.Size);

        // With time stopped, the camera moves only if it does not depend on scaled time.
        Time.Scale = 0;
        EventManager.OnCameraSavePre.BroadCastEvent();
        EventManager.OnCameraFocus.BroadCastEvent(prop, SceneSingleton_Camera.FocusPos.UP, true);
        driver.Run(0.3);
        Assert.False(SceneSingleton_Camera.GetInstance().IsFocus);
        // FocusPos.UP places the prop in the middle of the width and at 70 percent of the height.
        Assert.InRange(Vector3.Distance(camera.WorldToViewport(prop) with { Z = 0 }, new Vector3(0.5f, 0.7f, 0)), 0, 0.01);
        Assert.True(camera.Size < zoom - 1);

        // A second save while focused must not replace the first, or the recover would return to
        // the close zoom.
        EventManager.OnCameraSavePre.BroadCastEvent();
        EventManager.OnCameraRecover.BroadCastEvent();
        driver.Run(0.3);
        Assert.Equal(zoom, camera.Size, tolerance: 0.1);
    });

    [Theory]
    [InlineData(1334, 750, 30)]
    [InlineData(2520, 1080, -30)]
    public void DraggingCannotLoseTheParkAndTheCameraComesToRest(int width, int height, int wheel) => Fresh.Run(() =>
    {
        Driver driver = Open();
        Screen.Size = new Vector2(width, height);
        Vector3 start = Camera.Main!.Object.Position;
        driver.Send(PointerAction.Wheel, Screen.Size / 2, wheel);
        // Twenty drags in one direction would carry the camera far off if nothing held it. The
        // distance must end between 5 and 50: moved, but bounded.
        for (int drag = 0; drag < 20; drag++)
        {
            driver.Drag(Screen.Size / 2, Screen.Size * 0.9f, seconds: 0.1);
        }

        driver.Run(2);
        Vector3 rest = Camera.Main.Object.Position;
        driver.Run(0.25);
        // The comparison is exact, so the glide after a drag has to stop fully and not merely
        // become slow.
        Assert.Equal(rest, Camera.Main.Object.Position);
        Assert.InRange(Vector3.Distance(start, rest), 5, 50);
    });

    [Fact]
    public void MusicIsNotRestartedAndMutesByItsSwitch() => Fresh.Run(() =>
    {
        Open();
        var audio = SceneSingleton_Audio.GetInstance();
        int starts = 0;
        // Subscribed after Open, so music started while the park opens is not counted.
        AudioSource.LoopStarted += _ => starts++;
        audio.PlayMusic("bgm_game");
        audio.PlayMusic("bgm_game");
        Assert.Equal(1, starts);

        audio.SetMusicSetting(false);
        Assert.InRange(audio.MusicSource!.Gain, 0, 0.001);
        Assert.False(BasicParaSaveData.instance.Data.MusicSwitch);
    });

    [Fact]
    public void BoughtBuildingsAppearOneAfterAnother() => Fresh.Run(() =>
    {
        Driver driver = Open();
        var buildings = ShopBuildingManager.GetInstance();
        UIManager.GetInstance().ShowUI(UIConst.Popup_Setting);
        driver.Run(1);
        PopupPanel popup = PopupPanel.Top!;

        buildings.StartShowShopBuilding(popup, ShopBuildingType.All);
        driver.RunUntil(() => buildings.Billboard.ActiveSelf);
        // The billboard comes first, while the popup is hidden and the observatory is still
        // missing; the popup returns once the rest stand.
        Assert.False(popup.IsShown || buildings.Observatory.ActiveSelf);
        driver.RunUntil(() => popup.IsShown);
        Assert.True(buildings.Observatory.ActiveSelf && buildings.StatusEffect.ActiveSelf);
    });

    private static Driver Open()
    {
        var driver = new Driver();
        new StaffedPark().Open(driver);
        return driver;
    }
}
