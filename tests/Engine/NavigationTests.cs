/*
 * Checks path searches on a walkable graph, and the walkers that follow those paths in a stepped
 * world. TwoRooms gives nearly every test the same ground, and Walker makes an agent that searches
 * for its path at once. Tests with walkers start the world first, and load a graph into Pathfinder
 * when walls matter.
 */
using HauntedPark.Engine.Navigation;

namespace HauntedPark.Tests;

public class NavigationTests
{
    private const string Hall = "Hall";

    [Fact]
    public void APathTakesTheDoorInFewStraightLines() => Fresh.Run(() =>
    {
        NavGraph graph = TwoRooms();
        List<Vector3> corners = [];

        Assert.True(graph.FindPath(At(2, 1), At(18, 1), corners));

        Assert.InRange(corners.Count, 2, 4);
        Assert.Equal(At(18, 1), corners[^1]);
        // The corners leave out the start, so it is put in front to check the first leg too.
        Assert.All(corners.Prepend(At(2, 1)).Zip(corners), leg => Assert.True(graph.IsClear(leg.First, leg.Second)));
    });

    [Fact]
    public void ForbiddenGroundCanBeLeftButNotEntered() => Fresh.Run(() =>
    {
        NavGraph graph = TwoRooms();
        graph.Tag(NavBox.Between(0, 0, 10, 10), Hall);
        // All tags are allowed but Hall, whose bit is cleared. Hall covers the whole first room,
        // so the way out succeeds and the way back fails.
        int mask = ~(1 << NavTags.IndexOf(Hall));
        List<Vector3> corners = [];

        Assert.True(graph.FindPath(At(2, 1), At(18, 1), corners, mask));
        Assert.False(graph.FindPath(At(18, 1), At(2, 1), corners, mask));
        Assert.All(corners, corner => Assert.False(graph.HasTag(corner, Hall)));
    });

    [Fact]
    public void TheNearestPlaceIsNeitherBehindAWallNorInAClosedGap() => Fresh.Run(() =>
    {
        NavGraph graph = TwoRooms();
        // The last two cuts close off the corner from 0 to 1 on both axes, so a point inside it
        // must be sent past 2. The first cut leaves a strip of 0.4 beside the wall, which is
        // nearer to (9.4, 1) than the expected answer.
        graph.SetCuts([NavBox.Between(6, 0, 9.5f, 5), NavBox.Between(1, 0, 2, 2), NavBox.Between(0, 1, 2, 2)]);

        Assert.InRange(graph.Nearest(At(9.4f, 1)).X, 5.5f, 6);
        Assert.True(graph.Nearest(At(0.5f, 0.4f)) is { X: > 2 } or { Z: > 2 });
        Assert.True(graph.IsWalkable(graph.Nearest(At(-40, 70))));
        // A walkable point keeps its X and Z and only drops to the ground's height.
        Assert.Equal(At(3.1f, 7.2f), graph.Nearest(new Vector3(3.1f, 2, 7.2f)));
    });

    [Fact]
    public void AWalkerGoesRoundACutThatAppearsAndOutlivesTheGraph() => Fresh.Run(() =>
    {
        TestWorld.Start();
        Pathfinder.Load(TwoRooms());
        PathAgent walker = Walker(At(1, 3), At(8, 3));
        TestWorld.Run(0.2f);
        NavCut cut = new SceneObject("Desk") { Position = At(5, 3) }.Add(new NavCut { Size = new Vector2(2, 4) });
        // The graph is replaced while the walker is underway and the cut is in place, so both must
        // carry over to the new one.
        Pathfinder.Load(TwoRooms());

        for (int i = 0; i < 120; i++)
        {
            World.Step(0.05f);
            Assert.False(cut.Area.Contains(walker.Object.Position, -0.01f));
        }

        Assert.False(walker.IsUnderway);
        cut.Enabled = false;
        Assert.True(Pathfinder.Graph!.IsWalkable(At(5, 3)));
    });

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1 / 144f)]
    public void CrowdsPassEachOtherInADoorWithoutEnteringTheWall(float step) => Fresh.Run(() =>
    {
        TestWorld.Start();
        Time.Scale = 3;
        Pathfinder.Load(TwoRooms());
        // Many walkers start on exactly the same spot: all the odd ones at (18, 2), and the even
        // ones mostly in pairs, as i / 4 is a whole-number division.
        PathAgent[] crowd =
            [.. Enumerable.Range(0, 30)
                .Select(i => i % 2 == 0 ? Walker(At(2, 1 + i / 4), At(18, 2)) : Walker(At(18, 2), At(2, 5)))];

        while (Time.Now < 14)
        {
            // Dividing by the scale makes each frame advance game time by step, so 0.3 tests
            // coarse frames and 1/144 fine ones.
            World.Step(step / Time.Scale);
            Assert.All(crowd, walker => Assert.InRange(DistanceToGround(walker.Object.Position), 0, 0.06f));
        }

        Assert.All(crowd, walker => Assert.False(walker.IsUnderway));

        static float DistanceToGround(Vector3 point) => Vector3.Distance(point, Pathfinder.Graph!.Nearest(point));
    });

    [Fact]
    public void WalkersWhoMeetHeadOnStepAside() => Fresh.Run(() =>
    {
        TestWorld.Start();
        (PathAgent a, PathAgent b) = (Walker(At(0, 0), At(8, 0)), Walker(At(8, 0), At(0, 0)));

        while (a.IsUnderway)
        {
            World.Step(1 / 60f);
            Assert.True(Vector3.Distance(a.Object.Position, b.Object.Position) > 0.45f);
        }
    });

    private static Vector3 At(float x, float z) => new(x, 0, z);

    /// <summary>Two rooms of ten by ten, with a door at the far end of the wall between them.</summary>
    private static NavGraph TwoRooms()
    {
        var graph = new NavGraph("Test", At(0, 0), At(20, 10));
        graph.Open(NavBox.Between(0, 0, 20, 10));
        // The wall stops at Z = 8, which leaves a door two wide up to the edge at 10.
        graph.Block(NavBox.Between(9.9f, 0, 10.1f, 8));
        return graph;
    }

    private static PathAgent Walker(Vector3 from, Vector3 to)
    {
        var body = new SceneObject("Walker") { Position = from };
        body.Add<Avoidance>();
        PathAgent agent = body.Add(new PathAgent { Destination = to });
        agent.SearchPath();
        return agent;
    }
}
