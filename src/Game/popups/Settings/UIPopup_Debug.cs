/*
 * Gives developers shortcuts that act on the running game through the objects that normal play
 * also uses: the wallet and map saves, the loader, the pathfinder and the screen manager. Each
 * cheat stands alone and keeps no state here, so they can be used in any order. The currency
 * cheats go through the ordinary adding calls rather than setting a balance.
 */
using HauntedPark.Engine.Navigation;

namespace UI.PopUI;

/// <summary>The developers' cheats.</summary>
public sealed class UIPopup_Debug : UIPopupBase
{
    private const int PraiseStep = 100;

    private static FrequentSaveData Wallet => FrequentSaveData.instance;

    public void AddMoney(int num) => AwardUtil.GetAward(AwardType.Money, num);

    /// <summary>
    /// Adds the negated balance, so 250 becomes 250 - 250 = 0.
    /// </summary>
    public void CleanMoney() => Wallet.AddMoney(-Wallet.GetMoney());

    public void AddDiamond(int num) => Wallet.AddDiamond(num);

    public void CleanDiamond() => Wallet.AddDiamond(-Wallet.GetDiamond());

    public void LoadCache1() => LoadCache(1);

    public void LoadCache2() => LoadCache(2);

    public void LoadCache3() => LoadCache(3);

    public void SpeedUp(int n) => Time.Scale = n;

    /// <summary>Raises every prop by a level, without writing the levels to the save.</summary>
    public void AddStar()
    {
        List<PieceBehaviour> props = [.. SceneSingleton_Build.GetInstance().RoomDict.Values.SelectMany(room => room.CurPieces)];
        // Props at the top level are passed over, and the others go up by exactly one, since each
        // list entry is visited once.
        foreach (PieceBehaviour prop in props.Where(prop => prop.Level < Config.PIECE_MAX_LV))
        {
            prop.SetLevel(prop.Level + 1, isUserOperate: false);
            // Called once for each raised prop, so that the total of levels keeps pace with the
            // props.
            MapSaveData.instance.AddTotalItemLvAndUpdateStarNum();
        }
    }

    public void ChangeMap(int id) => LoadingManager.instance.LoadLevel((MapID)id);

    public void AddPraise() => MapSaveData.instance.AddEvaluationValue(PraiseStep);

    /// <summary>Hides the standing screens, for a clear look at the park. This popup stays.</summary>
    public new void HideUI()
    {
        UIManager screens = UIManager.GetInstance();
        screens.HideUI(UIConst.View_Top);
        screens.HideUI(UIConst.View_Main);
        screens.HideUI(UIConst.View_ObjUICtrlPanel);
    }

    private static void LoadCache(int grade) =>
        Pathfinder.Load(Resources.Require<NavGraph>(SceneSingleton_Environment.GraphPath(Global.CurMapID, grade)));
}
