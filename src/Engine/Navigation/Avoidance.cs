namespace HauntedPark.Engine.Navigation;

/// <summary>
/// Makes the walker on the same object step around others that have one. It only ever pushes sideways, so it stops
/// nobody and a crowd cannot jam a doorway.
/// </summary>
public sealed class Avoidance : Component
{
    /// <summary>How far beyond touching a walker starts to give way.</summary>
    private const float Foresight = 0.5f;

    /// <summary>Closer than this to the line of walking, somebody is on neither side of it.</summary>
    private const float DeadAhead = 0.03f;

    private static readonly List<Avoidance> Crowd = [];

    private Vector3 _position;

    public float Radius { get; set; } = 0.4f;

    /// <summary>Notes where everybody stands, once a frame and before anybody moves.</summary>
    internal static void Survey()
    {
        foreach (Avoidance member in Crowd)
        {
            member._position = member.Object.Position.Flat();
        }
    }

    /// <summary>The sideways push, at most one unit long, on this walker as it walks along a unit direction.</summary>
    internal Vector3 Push(Vector3 direction)
    {
        var right = new Vector3(direction.Z, 0, -direction.X);
        float push = 0;
        bool isEarlier = true;
        foreach (Avoidance other in Crowd)
        {
            isEarlier &= other != this;
            Vector3 offset = other._position - _position;
            float reach = Radius + other.Radius + Foresight;
            if (other == this || offset.LengthSquared() >= reach * reach)
            {
                continue;
            }

            float ahead = Vector3.Dot(offset, direction);
            float aside = Vector3.Dot(offset, right);
            float overlap = 1 - MathF.Abs(aside) / (Radius + other.Radius);
            if (overlap <= 0 || ahead < -Radius)
            {
                continue;
            }

            // Head-on, both keep right; of two on the same spot, each takes a side of its own.
            bool keepsRight = MathF.Abs(aside) > DeadAhead ? aside < 0 : ahead > DeadAhead || isEarlier;
            push += (keepsRight ? 1 : -1) * Math.Min(1, 2 * overlap) * Math.Min(1, (reach - offset.Length()) / Foresight);
        }

        return right * Math.Clamp(push, -1, 1);
    }

    protected override void OnEnable() => Crowd.Add(this);

    protected override void OnDisable() => Crowd.Remove(this);
}
