/*
 * Enters the game's canvas, sprites and screens under their keys when Register is called, either
 * directly or through the Register method of the class concerned. A screen is entered as a
 * function that builds it, such as GuideScreen.Build, so the entry holds a recipe and not a
 * finished object.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>Registers the master canvas, the sprites that many screens share, and the screens.</summary>
public static class ScreenCatalogue
{
    public static void Register()
    {
        RegisterScreen(nameof(MasterCanvas), () => MasterCanvas.Create().Object);
        OverheadScreen.Register();
        RegisterSprite("Image/AwardIcon/coin", "coin");
        RegisterSprite("Image/AwardIcon/diamond", "gem-stone");
        RegisterSprite("Image/IconError", "cross-mark");
        TopScreen.Register();
        MainScreen.Register();
        FollowScreen.Register();
        SettlementScreens.Register();
        TaskScreen.Register();
        GrowthScreens.Register();
        MapPictures.Register();
        LoadingScreen.Register();
        DrawerScreen.Register();
        StaffScreens.Register();
        CardArt.Register();
        RegisterScreen(UIConst.Panel_Guide, GuideScreen.Build);
        // The handbook is entered in two halves, its sprites here and its popup under
        // Popup_CustomerGuide below, so moving or removing it means touching both lines.
        HandbookScreen.RegisterSprites();
        RegisterScreen(UIConst.Popup_Card, CardScreens.Collection);
        RegisterScreen(UIConst.Popup_CardInfo, CardScreens.Info);
        RegisterScreen(UIConst.Popup_DrawCard, DrawCardScreen.Build);
        RegisterScreen(UIConst.Popup_Talent, TalentScreen.Build);
        RegisterScreen(UIConst.Popup_TeamConfiguration, TeamScreen.Build);
        RegisterScreen(UIConst.Popup_CustomerGuide, HandbookScreen.Build);
        SettingsScreens.Register();
        RewardScreens.Register();
        ShopScreen.Register();
        MapScreen.Register();
    }
}
