/*
 * Stages characters in the Fixture scene and shows bubbles, emoji, meters, tips and buttons over
 * their heads for a single picture. Extra supplies roles that need no park, and the ObjUICtrlPanel
 * must be open before anything is shown on them. The first group has one action per character; the
 * others test crowding and the window's edge. Time runs once, after everything has been set off,
 * so the displays are caught at the same age.
 */
using HauntedPark.Content.Characters;

namespace HauntedPark.Playtest;

/// <summary>Each thing that can be drawn over a character, at the park's usual zoom.</summary>
internal static class OverheadStop
{
    [TourStop(UIConst.View_ObjUICtrlPanel)]
    public static void Visit(Tour tour)
    {
        GameConfigManager.instance.InitConfig();
        // Widens the fixture's view from 7.5 to 9 to make room for the groups.
        Fixture.Build().Size = 9;
        UIManager.GetInstance().ShowUI(UIConst.View_ObjUICtrlPanel);
        var panel = (ObjUICtrlPanel)UIManager.GetInstance().GetUIBase(UIConst.View_ObjUICtrlPanel)!;
        // The length of the translated text decides, but the result is the key, which is what
        // PlayDialog is given. Actions without dialog count as empty.
        string longestLine = ActionDataConfig.ActionConfig.Values.SelectMany(action => action.dialogStrings ?? [])
            .MaxBy(key => TextManager.instance.GetText(key).Length)!;
        Action<ObjUICtrl>[] shows =
        [
            client => client.PlayTextCtrl("+18", default),
            client => client.PlayDialog(longestLine),
            client => client.PlayEmoji(104),
            client => client.DoShowCirclePro(0.8f, isReverse: false),
            client => ShowMeters(panel, client.Object.Require<Role>()),
            client => client.DoShowHeadTip(HeadTipItem.TipType.ScarerNoCd),
            client => client.DoShowHeadTip(HeadTipItem.TipType.ScarerCd),
            client => client.DoShowHeadBtn(HeadBtnITem.BtnType.Money),
            client => client.DoShowHeadBtn(HeadBtnITem.BtnType.Diamond),
            client =>
            {
                client.PlayDialog("10296");
                client.PlayEmoji(108);
            },
            client =>
            {
                // Tips the character's model over on its back, which needs the model to be in
                // place before this action runs.
                client.Object.Children[0].LocalEulerAngles = new Vector3(-90, 0, 0);
                client.DoShowHelpBtn();
                client.DoShowCirclePro(2, isReverse: true);
            },
        ];
        List<string> models = Resources.Paths<Template>(CharacterCatalogue.ModelFolder);
        foreach ((int i, Action<ObjUICtrl> show) in shows.Index())
        {
            // Four to a row: index 6 is column 2 of row 1, at x = 10.2 and z = 1.5. The index also
            // picks the model, so there must be at least as many models as actions.
            Role role = Extra.At(new Vector3(1 + i % 4 * 4.6f, 0, -3 + i / 4 * 4.5f));
            role.Object.EulerAngles = new Vector3(0, 200, 0);
            Resources.Require<Template>(models[i]).Instantiate(role.Object);
            show(role.ObjUICtrl);
        }

        // A team that bunches at one prop earns at once.
        foreach (int i in Enumerable.Range(0, 4))
        {
            // A two by two block with 0.3 between neighbours, close enough for the texts to
            // compete for space.
            Role member = Extra.At(new Vector3(10 + (i % 2 * 0.3f), 0, -7 + (i / 2 * 0.3f)));
            Resources.Require<Template>(models[i]).Instantiate(member.Object);
            member.ObjUICtrl.PlayTextCtrl("+2", default);
        }

        // Guests who talk at one place, and one at the edge of the window, each bubble readable.
        string[] lines = ["10296", longestLine, "10296"];
        foreach ((int i, string line) in lines.Index())
        {
            Role talker = Extra.At(new Vector3(-6 + (i * 0.4f), 0, 4 + (i * 0.3f)));
            Resources.Require<Template>(models[i]).Instantiate(talker.Object);
            talker.ObjUICtrl.PlayDialog(line);
        }

        Role atEdge = Extra.At(new Vector3(19, 0, -6));
        Resources.Require<Template>(models[3]).Instantiate(atEdge.Object);
        atEdge.ObjUICtrl.PlayDialog(longestLine);

        tour.Driver.Run(0.55);
        tour.Shoot();
    }

    /// <summary>
    /// Current and target values differ, so both meters have a change to show.
    /// </summary>
    private static void ShowMeters(ObjUICtrlPanel panel, Role role) => panel.CreateObjUI(ObjUIName.PropertyPro, new ObjUIConfig
    {
        role = role,
        PropertyProParas =
        [
            new() { propertyType = PropertyType.SCARE, maxPro = 100, curPro = 40, targetPro = 75 },
            new() { propertyType = PropertyType.MOOD, maxPro = 100, curPro = 60, targetPro = 72.5f },
        ],
    });
}
