/*
 * Checks that each tutorial guide has steps, that the steps it borrows exist, and that its own
 * steps can be played. CanBePlayed has the factory make the guide object for a step, then picks a
 * test by that object's type and the shape of its data. The helpers below it look for texts,
 * clips, screen controls and rooms; rooms come from the loaded scene, so Guides loads one before
 * it checks anything.
 */
namespace HauntedPark.Playtest;

/// <summary>Every step of the tutorial can be played: its texts, animations, controls and places exist.</summary>
internal static class GuideRules
{
    [ContentRule]
    public static IEnumerable<string> Guides()
    {
        Scenes.Load((int)MapID.YiYuan);
        return
        [
            .. Expect.Each(GuideDataConfig.mGuideDic.Values, guide => guide.steps.Count > 0, guide => $"guide {guide.id} has no steps"),
            .. Expect.Each(GuideDataConfig.mGuideDic.Values, BorrowsRealSteps, guide => $"guide {guide.id} borrows steps that are not there"),
            .. GuideDataConfig.mGuideDic.Values.SelectMany(guide => Expect.Each(
                guide.steps, CanBePlayed, step => $"guide {guide.id} cannot play {step.guideType} {string.Join(' ', step.data)}")),
        ];
    }

    /// <summary>
    /// preStep names the lending guide first and then the indexes of its steps. "4,0,2" needs guide
    /// 4 to exist and to have at least three steps; "4" alone needs just the guide. Null or empty
    /// gives an empty array, which fails the list pattern and so passes the rule.
    /// </summary>
    private static bool BorrowsRealSteps(GuideConfig guide) =>
        (guide.preStep ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray() is not [int lender, .. var steps]
        || (GuideDataConfig.mGuideDic.TryGetValue(lender, out GuideConfig other) && steps.All(step => step < other.steps.Count));

    /// <summary>
    /// The arms are tried in order, so a dialog with exactly four values must be matched before the
    /// general dialog arm, or its control would go unchecked. A type whose data has the wrong
    /// length falls to the last arm and fails there. An unknown room makes the count null, and a
    /// comparison with null is false.
    /// </summary>
    private static bool CanBePlayed(GuideStepConfig step) => (GuideFactroy.CreateGuide(step.guideType, step.data), step.data) switch
    {
        (null, _) => false,
        (DialogGuide, [var text, var clip, var screen, var path]) => CanSay(text, clip) && HasControl(screen, path),
        (DialogGuide, [var text, var clip, ..]) => CanSay(text, clip),
        (PressTouchGuide, [_, var text, var clip]) => text == "" || CanSay(text, clip),
        (UITouchGuide, [_, var pathType, _, var screen, var path, ..]) => pathType is "Static" or "Dynamic" && HasControl(screen, path),
        (PieceFollowGuide or TapPieceTouchGuide, [_, var room, var slot]) => int.Parse(slot) < Room(room)?.CurPieces.Count,
        (RubbishFollowGuide, [_, var room, var point]) => int.Parse(point) < Room(room)?.RubbishPoints.Count,
        (GameObjectFollowGuide, [_, var path]) => GuideBase.FindInPark(path) is not null,
        (TapObjectTouchGuide, [_, var pointed, var tapped]) =>
            GuideBase.FindInPark(pointed) is not null && GuideBase.FindInPark(tapped)?.Get<TapObject>() is not null,
        (var other, _) => other is CustomerFollowGuide or TapCustomerHelpBtnGuide,
    };

    private static RoomBehaviour? Room(string id) => SceneSingleton_Build.GetInstance().RoomDict.GetValueOrDefault((RoomID)int.Parse(id));

    /// <summary>
    /// An empty clip needs no animation. Blueprint puts its root to sleep, so the search for the
    /// actor has to include inactive objects.
    /// </summary>
    private static bool CanSay(string text, string clip) => TextManager.instance.mTextDic.ContainsKey(text)
        && (clip == "" || Blueprint(UIConst.Panel_Guide)!.GetInChildren<GuideActor>(includeInactive: true)!.Clips.ContainsKey(clip));

    /// <summary>
    /// The first character of the path is dropped before the search, so "/Top/Close" is looked up
    /// as "Top/Close". An empty path means the screen itself, whose template must still load.
    /// </summary>
    private static bool HasControl(string screen, string path) => Blueprint(screen) is { } root && (path == "" || root.Find(path.AsSpan(1)) is not null);

    /// <summary>A screen's objects, asleep.</summary>
    private static SceneObject? Blueprint(string screen) =>
        Resources.Load<Template>(UIManager.TemplateFolder + screen)?.Instantiate(prepare: root => root.SetActive(false));
}
