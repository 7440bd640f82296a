/*
 * Tours the popups for cards, draws, talents, the team and the customers, taking pictures on the
 * way. Each stop goes through Open, which starts a fresh staffed park, lets the stop prepare its
 * data, and presses a button of the main view. Shoot then handles each further press and picture.
 * The steps depend on one another, since each press needs the popup that the one before it left on
 * screen.
 */
namespace HauntedPark.Playtest;

/// <summary>The popups of cards, talents, the team and the customers.</summary>
internal static class CollectionStops
{
    [TourStop(UIConst.Popup_Card)]
    public static void Cards(Tour tour)
    {
        Open(tour, "btnCard", () =>
        {
            // Repeated ids give several copies of a card: three of card 1, two each of 8 and 15,
            // and one of the others.
            foreach (int id in new[] { 1, 1, 1, 3, 5, 8, 8, 10, 13, 15, 15, 19 })
            {
                CardManager.instance.UpdateDrawCardSaveData(id, isBuy: false);
            }
        });
        Shoot(tour, $"{UIConst.Popup_Card}/btnUpgradeAll", UIConst.Popup_CardInfo);
    }

    [TourStop(UIConst.Popup_DrawCard)]
    public static void Draw(Tour tour)
    {
        const string Draw = UIConst.Popup_DrawCard;
        // No picture here, since the card popup is only the way to the draw popup.
        Open(tour, "btnCard", shoot: false);
        Shoot(tour, "btnOpenDrawCard", Draw);
        Shoot(tour, "btnProbabilityTips", $"{Draw}-odds");
        // A quarter of a second catches the card while it turns; the further second below lets it
        // finish before the next picture.
        Shoot(tour, "btnDrawOnce", $"{Draw}-one-turning", seconds: 0.25);
        tour.Driver.Run(1);
        tour.Shoot($"{Draw}-one");
        tour.Driver.Press("btnCloseDrawOneResult");
        Shoot(tour, "btnDrawTen", $"{Draw}-ten");
        Shoot(tour, "btnOpenAllCards", $"{Draw}-ten-turned", seconds: 0.55);
    }

    [TourStop(UIConst.Popup_Talent)]
    public static void Talents(Tour tour)
    {
        // Set before the popup opens, so that it is built with this level.
        Open(tour, "btnTalent", () => TalentSaveData.instance.Data.TalentDict[1] = 2);
        Shoot(tour, "TalentGroup_2/Talent", $"{UIConst.Popup_Talent}-panel");
        tour.Driver.Press(new Vector2(10, 10));
        Shoot(tour, "TalentGroup_1/Talent", $"{UIConst.Popup_Talent}-panel-below");
        tour.Driver.Press(new Vector2(10, 10));
        // Wheels at the middle of the screen, then gives the list a second to move before the
        // picture.
        tour.Driver.Send(PointerAction.Wheel, Screen.Size / 2, wheel: -30);
        tour.Driver.Run(1);
        tour.Shoot($"{UIConst.Popup_Talent}-bottom");
        Shoot(tour, "TalentGroup_6/Talent", $"{UIConst.Popup_Talent}-locked");
    }

    [TourStop(UIConst.Popup_TeamConfiguration)]
    public static void Team(Tour tour)
    {
        // Lets the park run for 50 seconds before the popup opens, and leaves the picture until
        // the types and places are pressed.
        Open(tour, "btnTeam", () => tour.Driver.Run(50), shoot: false);
        foreach (string control in new[] { "Type_1", "Place_1", "Type_3", "Place_2" })
        {
            tour.Driver.Press(control);
        }

        Shoot(tour, "Type_6", tour.Name);
    }

    [TourStop(UIConst.Popup_CustomerGuide)]
    public static void Handbook(Tour tour)
    {
        Open(tour, "btnCustomer", () =>
        {
            // Records twenty good results before the handbook opens, so it has progress to show.
            for (int i = 0; i < 20; i++)
            {
                TaskUtils.UpdateValueAboutPlayDoneGhostRoom(GetEvaluateTask.EvaluateId.Good);
            }
        });
        Shoot(tour, "Section/Header", $"{tour.Name}-open");
    }

    /// <summary>
    /// The preparation runs after the park is open, because it changes that park's data, and before
    /// the button is pressed, so the popup opens on the changed data. The 2 seconds between let the
    /// game take it in.
    /// </summary>
    private static void Open(Tour tour, string menuButton, Action? prepare = null, bool shoot = true)
    {
        new StaffedPark().Open(tour.Driver);
        FrequentSaveData.instance.AddDiamond(600);
        prepare?.Invoke();
        tour.Driver.Run(2);
        tour.Driver.Press($"{UIConst.View_Main}/{menuButton}");
        tour.Driver.Run(1);
        if (shoot)
        {
            tour.Shoot();
        }
    }

    /// <summary>
    /// The wait sets what the picture shows: the default second is for a settled popup, a shorter
    /// one for a moment in mid-movement.
    /// </summary>
    private static void Shoot(Tour tour, string control, string picture, double seconds = 1)
    {
        tour.Driver.Press(control);
        tour.Driver.Run(seconds);
        tour.Shoot(picture);
    }
}
