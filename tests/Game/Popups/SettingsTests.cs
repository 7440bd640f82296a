/*
 * Presses through the settings, rating and tip popups and the debug cheats of a hosted game, then
 * checks the saved switches, the preferences and what is on screen. Each test builds its own
 * HostedGame inside Fresh.Run before it reads a singleton. Press works through its names in order,
 * so a later name may belong to a popup that an earlier one opens.
 */
using HauntedPark.Playtest;
using static HauntedPark.Tests.HostedGame;

namespace HauntedPark.Tests;

public class SettingsTests
{
    [Fact]
    public void SwitchesFollowTheSaveAndSigningOutOutlastsThePopup() => Fresh.Run(() =>
    {
        var game = new HostedGame();
        BasicParaSaveData.SaveData saved = BasicParaSaveData.instance.Data;
        // The two switches start in opposite states, so a popup that mixed them up would give a
        // wrong pair.
        saved.SoundSwitch = false;
        game.Press("btnSetting");
        Assert.Equal((true, false), (saved.MusicSwitch, saved.SoundSwitch));
        Assert.Null(Driver.Find($"{UIConst.Popup_Setting}/btnDebug"));
        game.Press($"{UIConst.Popup_Setting}/Music", $"{UIConst.Popup_Setting}/Sound");
        Assert.Equal((false, true), (saved.MusicSwitch, saved.SoundSwitch));

        game.Press("btnLogin", "SignInSheet/btnOk");
        Assert.Equal("Player#LOCAL", Preferences.GetString("userName"));
        // The name keeps the first seven digits of the id, and the empty id sent right after it
        // must not replace that name.
        Array.ForEach(["123456789", ""], IAPManager.GetInstance().LoginSuccess);
        game.Driver.Step();
        game.Press("btnLogout");
        Assert.Equal("Player1234567", Preferences.GetString("userName"));
        game.Press($"{UIConst.Popup_Setting}/btnClose");
        Assert.Equal("", Preferences.GetString("userName"));
    });

    /// <summary>
    /// Two and three stars are the two sides of the limit between the sheets.
    /// </summary>
    [Theory]
    [InlineData(2, "FeedbackSheet")]
    [InlineData(3, "NoticeSheet")]
    public void ALowRatingAsksForFeedbackAndAHighOneGoesToTheStore(int star, string sheet) => Fresh.Run(() =>
    {
        var game = new HostedGame();
        UIManager.GetInstance().ShowUI(UIConst.Popup_Rating);
        game.Driver.Run(0.5);
        game.Press($"{UIConst.Popup_Rating}/Star_{star}", "btnRate");
        Assert.NotNull(Driver.Find(sheet));
    });

    [Fact]
    public void ATipLetsThePlayerGoOnAndLeavesByItself() => Fresh.Run(() =>
    {
        var game = new HostedGame();
        UIManager.GetInstance().ShowUI(UIConst.Popup_Tips, "领取");
        game.Press("btnSetting");
        Assert.Equal(("Claim", true), (TextAt($"{UIConst.Popup_Tips}/Text"), Shows(UIConst.Popup_Setting)));
        game.Driver.Run(2.5);
        Assert.False(Shows(UIConst.Popup_Tips));
    });

    [Fact]
    public void TheCheatsRaiseEveryPropToItsTopAndNoFurther() => Fresh.Run(() =>
    {
        var game = new HostedGame(isDebug: true);
        // If a press adds one level, five presses would take even an empty prop past 4 unless
        // something stops it.
        game.Press("btnSetting", $"{UIConst.Popup_Setting}/btnDebug", "btnAddStar", "btnAddStar", "btnAddStar", "btnAddStar", "btnAddStar");
        Assert.All(SceneSingleton_Build.GetInstance().RoomDict.Values.SelectMany(room => room.CurPieces), prop => Assert.Equal(4, prop.Level));
        Assert.Equal(Config.MAP_MAX_STAR, MapSaveData.instance.CurMap.starNum);
    });
}
