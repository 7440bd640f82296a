/*
 * Walks a role along its path points in a simulated world and checks where it stands, which way it
 * faces, what it plays and when it leaves each point. A test builds points and a walker, hands the
 * walker to a Round and then advances the world through that Round, which notes arrivals and
 * departures after every step. The Round has to exist before the first step, or the moments at the
 * origin go unrecorded. Expected times are distance over speed, plus the stay at each point.
 */
namespace HauntedPark.Tests;

public class TestRoleTests
{
    private const string Walk = "WALK";
    private const string Idle = "IDLE";
    private const string Wave = "WAVE";
    private const string Heart = "Heart";

    /// <summary>A few frames either way.</summary>
    private const double Slack = 0.07;

    /// <summary>
    /// Wave is the one clip that does not loop, so it alone has an end to wait for: 1 s at normal
    /// speed, 0.5 s at speed 2.
    /// </summary>
    private static readonly ClipSet Clips =
        new(new AnimationClip(Walk, 0.6, loops: true), new AnimationClip(Idle, 2, loops: true), new AnimationClip(Wave, 1, loops: false));

    [Fact]
    public void ItWalksItsPointsInOrderWithTheirWaitsSpeedsAndAnimations() => Fresh.Run(() =>
    {
        TestWorld.Start();
        PathPoint low = Point(new Vector3(2, -0.3f, 0), new PathPoint
        {
            WaitTime = 1,
            Speed = 4,
            StartAnimationName = Idle,
            AnimationStartSpeed = 0.5f,
            AfterAnimationName = Walk,
            AnimationAfterSpeed = 1.5f,
            EmojiName = Heart,
        });
        PathPoint high = Point(new Vector3(2, 0.3f, 4), new PathPoint
        {
            WaitTime = 0.5f,
            Speed = 1,
            StartAnimationName = Wave,
            AnimationStartSpeed = 2,
            AfterAnimationName = Walk,
            EmojiName = Heart,
            IsRotate = true,
        });
        high.Object.Forward = -Vector3.UnitX;
        PathPoint last = Point(new Vector3(6, 0, 4), new PathPoint { Speed = 3, StartAnimationName = Wave, AfterAnimationName = Idle });
        TestRole walker = Walker(initialWait: 0.5f, low, high, last);
        var agent = walker.Object.Require<PathAgent>();
        Animator animator = walker.Object.GetInChildren<Animator>()!;
        SceneObject model = walker.Object.Children[0];
        SceneObject heart = model.Find(Heart)!;
        var round = new Round(walker);

        round.RunTo(0.4);
        // During the initial wait the agent is held and the clip runs at the role's own
        // AnimationSpeed of 0.25. Once the walker sets off, the clip runs at 1.
        Assert.Equal((Vector3.Zero, Walk, 0.25f, false), (walker.Object.Position, animator.Current.Name, animator.Speed, agent.CanMove));
        round.RunTo(1);
        Assert.Equal((2f, 1f), (agent.MaxSpeed, animator.Speed));

        round.RunTo(2.2);
        Assert.Equal((Idle, 0.5f, true), (animator.Current.Name, animator.Speed, heart.ActiveSelf));
        // The low point leaves IsRotate unset, so the walker keeps its direction of travel and
        // only the model is turned, by 20 degrees. The high point sets it: there the walker takes
        // the point's forward and the model's own turn is gone.
        Assert.Equal(20, Rotations.Angle(model.LocalRotation, Quaternion.Identity), 0.01);
        Assert.Equal(Vector3.UnitX, walker.Object.Forward, VectorTolerance);

        round.RunTo(3);
        Assert.Equal((4f, Walk, 1.5f), (agent.MaxSpeed, animator.Current.Name, animator.Speed));

        round.RunTo(3.8);
        Assert.Equal((Wave, 2f), (animator.Current.Name, animator.Speed));
        Assert.Equal(-Vector3.UnitX, walker.Object.Forward, VectorTolerance);
        Assert.Equal(Quaternion.Identity, model.LocalRotation);

        round.RunTo(6);
        Assert.Equal((1f, Walk, 1f), (agent.MaxSpeed, animator.Current.Name, animator.Speed));

        // The last point plays its arrival through, and then what it plays on leaving, and the walker stays.
        round.RunTo(8.8);
        Assert.Equal(Wave, animator.Current.Name);
        round.RunTo(12);
        // The last point's Speed and leaving clip are applied although no leg follows, so MaxSpeed
        // reads 3 while the walker stands still.
        Assert.Equal((3f, Idle), (agent.MaxSpeed, animator.Current.Name));
        Assert.Equal(last.Object.Position, walker.Object.Position, VectorTolerance);

        // Leaving each point when its wait is over, then walking the next leg at the speed of the point that it left.
        double[] expected = [0.5, 1.5, 2.5, 3.5, 4, 8];
        // The legs measure 2, 4 and 4 on the ground: 0.5 + 2/2 = 1.5, a wait of 1 makes 2.5, 4/4
        // more is 3.5, a wait of 0.5 makes 4, and 4/1 more is 8.
        double[] seen = [round.Left[0], round.Arrived[1], round.Left[1], round.Arrived[2], round.Left[2], round.Arrived[3]];
        Assert.All(expected.Zip(seen), moment => Assert.Equal(moment.First, moment.Second, Slack));
    });

    [Theory]
    [InlineData(Idle, 0)]
    [InlineData(Wave, 2)]
    public void WithoutAWaitItLeavesAtOnceAfterALoopingAnimationAndOtherwiseOnceItHasPlayedThrough(string clip, double stay) =>
        Fresh.Run(() =>
        {
            TestWorld.Start();
            PathPoint first = Point(new Vector3(1, 0, 0), new PathPoint { Speed = 2, StartAnimationName = clip, AnimationStartSpeed = 0.5f });
            var round = new Round(Walker(initialWait: 0, first, Point(new Vector3(3, 0, 0), new PathPoint())));

            round.RunTo(5);

            // One unit at the initial speed of 2 takes 0.5 s. Wave lasts 1 s and plays at 0.5,
            // hence the stay of 2; the next two units at the point's speed of 2 take 1 s more.
            Assert.Equal(0.5, round.Arrived[1], Slack);
            Assert.Equal(stay, round.Left[1] - round.Arrived[1], Slack);
            Assert.Equal(0.5 + stay + 1, round.Arrived[2], Slack);
        });

    /// <summary>
    /// Vectors closer than 0.05 count as equal. The hash is the same for all of them, since nearly
    /// equal vectors must not hash differently.
    /// </summary>
    private static IEqualityComparer<Vector3> VectorTolerance { get; } =
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) < 0.05f, _ => 0);

    private static PathPoint Point(Vector3 at, PathPoint point) => new SceneObject("Point") { Position = at }.Add(point);

    /// <summary>A walker at the origin facing +z, whose model holds an emoji that is still hidden.</summary>
    private static TestRole Walker(float initialWait, params PathPoint[] points)
    {
        var body = new SceneObject("Walker");
        var model = new SceneObject("Model", body);
        model.Add(new Animator(Clips));
        var heart = new SceneObject(Heart, model);
        heart.SetActive(false);
        heart.Add(new ParticleEmitter(new ParticleStyle(new Mesh(m => m.Dot(default, 0.5, Color.White)))));
        body.Add(new PathAgent());
        return body.Add(new TestRole
        {
            InitSpeed = 2,
            InitAnimationName = Walk,
            WaitTime = initialWait,
            AnimationSpeed = 0.25f,
            PathPoints = [.. points],
        });
    }

    /// <summary>The moments at which the walker first and last stood at the origin (0) and at each of its points.</summary>
    private sealed class Round(TestRole walker)
    {
        /// <summary>
        /// The points lie up to 0.3 off the ground, far more than the 0.05 within which the walker
        /// counts as being there, so their places are flattened first.
        /// </summary>
        private readonly List<Vector3> _places = [Vector3.Zero, .. walker.PathPoints.Select(point => point.Object.Position.Flat())];

        public double[] Arrived { get; } = new double[walker.PathPoints.Count + 1];

        public double[] Left { get; } = new double[walker.PathPoints.Count + 1];

        /// <summary>
        /// Takes a moment on the world's clock, not a duration; a moment already past runs nothing.
        /// </summary>
        public void RunTo(double seconds)
        {
            while (Time.Now < seconds)
            {
                TestWorld.Step();
                foreach ((int i, Vector3 place) in _places.Index())
                {
                    if (Vector3.Distance(walker.Object.Position, place) < 0.05f)
                    {
                        // Zero means not yet arrived, so the first frame near the place is kept,
                        // while Left is overwritten until the walker is gone. At speed 1 the 0.05
                        // radius alone shifts a moment by 0.05 s, which Slack has to cover.
                        Arrived[i] = Arrived[i] == 0 ? Time.Now : Arrived[i];
                        Left[i] = Time.Now;
                    }
                }
            }
        }
    }
}
