namespace HauntedPark.Playtest;

public sealed partial class Player
{
    /// <summary>How far the ground may be dragged in one go, as a share of the screen.</summary>
    private const float LongestDrag = 0.3f;

    private const int MostDrags = 12;

    private const int ZoomNotches = 12;

    /// <summary>The cheapest props that are tried in turn, in case one lies where no press can reach it.</summary>
    private const int CandidatesTried = 3;

    /// <summary>
    /// Taps the room of the cheapest prop that can be built or raised, and builds it in the drawer. The line's props are
    /// reached only through the task bar, since a tap on the line opens the team's line-up.
    /// </summary>
    public bool Build()
    {
        if (IsSavingForGrade())
        {
            _saving = true;
            return false;
        }

        IEnumerable<PieceBehaviour> cheapest = Rooms().Where(room => room.BehaviourType != RoomUtils.BehaviorType.GhostRoomQueue)
            .SelectMany(room => room.CurPieces)
            .Where(prop => prop.Level < Config.PIECE_MAX_LV && prop.GetLvupCost() <= Money)
            .OrderBy(prop => prop.GetLvupCost()).Take(CandidatesTried);
        if (cheapest.FirstOrDefault(TapRoom) is { } prop)
        {
            int slot = prop.ParentRoom.CurPieces.IndexOf(prop);
            if (Driver.Find($"Slot_{slot}") is { } cell && Driver.CanPress(cell.Object))
            {
                driver.Press(cell.Object);
                driver.Run(Settle);
            }

            return BuildInDrawer();
        }

        // The task bar leads to a prop that its task wants.
        if (CanPress("MainView/btn_task") && Driver.Find("MainView/btn_task/awardText") is null)
        {
            Press("MainView/btn_task");
            return UIManager.GetInstance().InShow(UIConst.Drawer_LvUp) && BuildInDrawer();
        }

        return false;
    }

    /// <summary>Whether the stars for the next grade are there and only the money is missing.</summary>
    private static bool IsSavingForGrade()
    {
        int next = Map.CurGameAreaGrade + 1;
        return next <= Config.MAX_GAME_AREA_GRADE && Map.NextExpansionGrade == 0
            && ItemUIConfig.DomainDict[(EnvironmentGrade)next] is var grade && Map.starNum >= grade.UnlockMapStar
            && Money < grade.UnlockCost;
    }

    private bool BuildInDrawer()
    {
        bool canBuild = CanPress("btnBuild");
        if (canBuild)
        {
            Press("btnBuild");
            Builds++;
        }

        CloseDrawer();
        return canBuild;
    }

    /// <summary>
    /// Presses the park where the prop stands, or where another prop of its room does, dragging the ground first when none
    /// is in sight or all are under a screen.
    /// </summary>
    public bool TapRoom(PieceBehaviour prop)
    {
        CloseDrawer();
        List<PieceBehaviour> marks = [prop, .. prop.ParentRoom.CurPieces.Where(other => other != prop)];
        Vector2 centre = Screen.Size / 2;
        for (int drag = 0; drag <= MostDrags; drag++)
        {
            List<Vector2> seen = [.. marks.Select(mark => Camera.Main!.WorldToScreen(mark.GetFocusPosition()))];
            if (seen.FindIndex(at => new Rect(Vector2.Zero, Screen.Size).Contains(at) && Canvases.Pick(at) is null) is var shown
                and >= 0)
            {
                driver.Press(seen[shown]);
                driver.Run(Settle);
                return UIManager.GetInstance().InShow(UIConst.Drawer_LvUp)
                    && ((LvUpDrawer.LvUpDrawerUIData)UIBase.GetUIData(UIConst.Drawer_LvUp)!).RoomId == prop.ParentRoom.Id;
            }

            if (drag == MostDrags / 2)
            {
                // The edges of the park come within the camera's reach only from further away.
                ZoomOut();
            }

            Vector2 way = centre - seen[0];
            float longest = Screen.Size.Y * LongestDrag;
            DragGround(centre, centre + (way.Length() > longest ? Vector2.Normalize(way) * longest : way));
        }

        return false;
    }

    public void CloseDrawer()
    {
        if (UIManager.GetInstance().InShow(UIConst.Drawer_LvUp) && CanPress($"{UIConst.Drawer_LvUp}/btnClose"))
        {
            Press($"{UIConst.Drawer_LvUp}/btnClose");
        }
    }

    private void ZoomOut()
    {
        for (int notch = 0; notch < ZoomNotches; notch++)
        {
            driver.Send(PointerAction.Wheel, Screen.Size / 2, wheel: -1);
        }

        driver.Run(1);
    }

    /// <summary>Drags and holds still before letting go, so that the ground does not glide on.</summary>
    private void DragGround(Vector2 from, Vector2 to)
    {
        driver.Send(PointerAction.Move, from);
        driver.Send(PointerAction.Down, from);
        for (int i = 1; i <= 10; i++)
        {
            driver.Send(PointerAction.Move, Vector2.Lerp(from, to, i / 10f));
        }

        driver.Run(0.5);
        driver.Send(PointerAction.Up, to);
        driver.Run(0.5);
    }
}
