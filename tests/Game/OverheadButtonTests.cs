/*
 * Plays a staffed park with pointer input until characters carry overhead items, then taps those
 * items and checks the effect on their bearers. AwaitItem runs the park until it finds a bearer,
 * brings the camera to it and hands back role and item, so that the item's screen place can be
 * pressed.
 */
using HauntedPark.Playtest;

namespace HauntedPark.Tests;

public class OverheadButtonTests
{
    [Fact]
    public void AScarersSignIsHeldForTheSkillAndAHelpButtonRevives() => Fresh.Run(() =>
    {
        var driver = new Driver { FrameRate = 20 };
        new StaffedPark(Grade: 1, Levels: 4).Open(driver);
        var panel = (ObjUICtrlPanel)UIManager.GetInstance().GetUIBase(UIConst.View_ObjUICtrlPanel)!;

        (Worker scarer, HeadTipItem sign) = AwaitItem<Worker, HeadTipItem>(driver, panel);
        Vector2 place = sign.GetRectTransform().ScreenRect.Center;
        // Down and Up are sent separately because TapWorker holds only between them.
        driver.Send(PointerAction.Down, place);
        Assert.True(RoleUtils.TapWorker);
        driver.Send(PointerAction.Up, place);
        Assert.False(RoleUtils.TapWorker);
        driver.Run(0.5);
        Assert.False(panel.CheckIsObjUI(ObjUIName.HeadTip, scarer, out ObjUIItemBase? left) && left.ObjUIConfig.TipType == default);

        Customer victim = All<Customer>().First(customer => customer.IsInGameArea);
        // The wait below accepts whichever customer first shows a help button, which need not be
        // this one.
        victim.ProData.CurHP.Data = victim.ProData.MaxHP;
        (Customer fainted, HelpBtnItem help) = AwaitItem<Customer, HelpBtnItem>(driver, panel);
        driver.Press(help.GetRectTransform());
        Assert.False(fainted.IsDown);
        Assert.False(help.IsActive);
    });

    /// <summary>Lets the park run until a character has such an item, and looks at that character.</summary>
    private static (TRole Role, TItem Item) AwaitItem<TRole, TItem>(Driver driver, ObjUICtrlPanel panel)
        where TRole : Role
        where TItem : ObjUIItemBase
    {
        TRole? found = null;
        // The search walks the scene roots, so it is tried only on frames divisible by ten.
        driver.RunUntil(() => Time.Frame % 10 == 0 && (found = Bearer()) is not null, withinSeconds: 400);
        SceneSingleton_Camera.GetInstance().OnCameraStartFollow(found!.Object);
        driver.Run(1);
        return (found, panel.GetObjUIByRole<TItem>(found)!);

        TRole? Bearer() => All<TRole>().FirstOrDefault(role => panel.GetObjUIByRole<TItem>(role) is { IsActive: true });
    }

    private static IEnumerable<TRole> All<TRole>()
        where TRole : Role => Scenes.Roots.SelectMany(root => root.GetAllInChildren<TRole>());
}
