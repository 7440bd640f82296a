/*
 * Sends one walker round three points beside the hospital's front door and photographs it cheering
 * at the first, skipping away from it and waving at the second. Visit makes the points first,
 * because the walker takes them as its path, and then runs the driver until the walker's position
 * meets a condition. Each wait carries on from the moment of the last picture, so the steps depend
 * on their order.
 */
using HauntedPark.Content.Characters;
using HauntedPark.Content.Effects;
using HauntedPark.Content.Maps;
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Playtest;

/// <summary>The developers' walker going round three points on the hospital's pavement, among the park's own people.</summary>
internal static class WalkerStop
{
    private const float Zoom = 5.5f;
    /// <summary>
    /// Ties a point's EmojiName to the child object that Walker makes under the figure, so both
    /// sides must use the same name.
    /// </summary>
    private const string Stars = "Stars";
    private const string Notes = "Notes";
    private const float LongestRound = 30;

    [TourStop("walker")]
    public static void Visit(Tour tour)
    {
        new StaffedPark().Open(tour.Driver);
        MasterCanvas.Current!.Object.SetActive(false);
        Vector3 door = MapCatalogue.Plans[MapID.YiYuan].Value.Street.FrontDoor;
        PathPoint[] round =
        [
            Point(door + new Vector3(13, 0, -6.5f), new PathPoint
            {
                WaitTime = 1.2f,
                StartAnimationName = "CHEER_JUMP",
                AfterAnimationName = "WALK_SKIP",
                Speed = 2.2f,
                EmojiName = Stars,
                DotColor = Gold,
            }),
            Point(door + new Vector3(16.5f, 0, -3.2f), new PathPoint
            {
                StartAnimationName = "WAVE",
                AfterAnimationName = "RUN",
                Speed = 3.2f,
                AnimationAfterSpeed = 0.9f,
                EmojiName = Notes,
                IsRotate = true,
                DotColor = Aqua,
            }),
            Point(door + new Vector3(21.5f, 0, -4.8f), new PathPoint { StartAnimationName = "IDLE_LOOK", DotColor = Pink }),
        ];
        // Goes with IsRotate on the second point: the heading is taken from the point's own
        // object, here 200 degrees about the vertical axis.
        round[1].Object.EulerAngles = new Vector3(0, 200, 0);
        TestRole walker = Walker(door + new Vector3(10, 0, -7.5f), round);
        MapViews.Aim(door + new Vector3(17, 0, -5), Zoom);

        tour.Driver.RunUntil(() => IsAt(walker, round[0]), LongestRound, "the walker at its first point");
        // Stays inside the first point's WaitTime of 1.2, so the walker is still there when the
        // picture is taken.
        tour.Driver.Run(0.35);
        tour.Shoot($"{tour.Name}-1-cheering");
        tour.Driver.RunUntil(() => !IsAt(walker, round[0]), LongestRound, "the walker leaving its first point");
        tour.Driver.Run(0.6);
        tour.Shoot($"{tour.Name}-2-skipping");
        tour.Driver.RunUntil(() => IsAt(walker, round[1]), LongestRound, "the walker at its second point");
        tour.Driver.Run(0.5);
        tour.Shoot($"{tour.Name}-3-waving");
        tour.Driver.RunUntil(() => IsAt(walker, round[2]), LongestRound, "the walker at its last point");
    }

    private static PathPoint Point(Vector3 at, PathPoint point) => new SceneObject("PathPoint") { Position = at }.Add(point);

    /// <summary>A guest whose model holds a burst of stars and a flurry of notes, both hidden until a point shows them.</summary>
    private static TestRole Walker(Vector3 at, PathPoint[] round)
    {
        var body = new SceneObject(nameof(TestRole)) { Position = at };
        // Takes the third model in the folder, so there must be at least three, and a change in
        // their order changes the pictures.
        string model = Resources.Paths<Template>(CharacterCatalogue.ModelFolder + "Customers/")[2];
        SceneObject figure = Resources.Require<Template>(model).Instantiate(body);
        Emoji(figure, Stars, Plumes.Triumph);
        Emoji(figure, Notes, Plumes.Notes(Aqua) with { Size = (0.5f, 0.5f) });
        body.Add(new PathAgent());
        return body.Add(new TestRole { InitSpeed = 1.4f, InitAnimationName = "WALK_STROLL", PathPoints = [.. round] });
    }

    private static void Emoji(SceneObject figure, string name, ParticleStyle style)
    {
        var emoji = new SceneObject(name, figure) { LocalPosition = new Vector3(0, 2.3f, 0) };
        // Hidden before the emitter is added, so that the emitter joins an inactive object.
        emoji.SetActive(false);
        emoji.Add(new ParticleEmitter(style));
    }

    /// <summary>
    /// Exactly 0.1 away counts as not there. Visit also uses the negation to tell that the walker
    /// has left.
    /// </summary>
    private static bool IsAt(TestRole walker, PathPoint point) =>
        Global.GetDistanceOnYPlane(walker.Object.Position, point.Object.Position) < 0.1f;
}
