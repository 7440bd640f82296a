/*
 * Checks that the layer of items over characters sorts below the main and top views, both once the
 * park has loaded and after the camera has followed a customer and returned, since screens may be
 * sorted anew in between.
 */
using static HauntedPark.Tests.TestPark;

namespace HauntedPark.Tests;

public class OverheadLayerTests
{
    [Fact]
    public void WhatIsDrawnOverCharactersLiesBeneathTheBarAndTheMenu() => Fresh.Run(() =>
    {
        var game = new HostedGame();
        AssertBeneathTheStandingViews("after the park has loaded");

        Customer[] team = StartGame(game.Driver, players: 2);
        SceneSingleton_Camera.GetInstance().FirstCameraTo(team[0]);
        game.Driver.Run(0.5);
        SceneSingleton_Camera.GetInstance().EndFirstCamera();
        game.Driver.Run(0.5);
        AssertBeneathTheStandingViews("after the follow view");
    });

    private static void AssertBeneathTheStandingViews(string when)
    {
        UIManager screens = UIManager.GetInstance();
        int overhead = screens.GetView(UIConst.View_ObjUICtrlPanel)!.SortOrder;
        foreach (string view in (string[])[UIConst.View_Main, UIConst.View_Top])
        {
            // A hidden view could keep an old sort order, so it must be in show for the comparison
            // to mean anything.
            Assert.True(screens.InShow(view), $"{when}: {view} is not shown");
            Assert.True(overhead < screens.GetView(view)!.SortOrder, $"{when}: the overhead items lie over {view}");
        }
    }
}
