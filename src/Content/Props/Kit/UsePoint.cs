namespace HauntedPark.Content.Props;

/// <summary>Where a character uses a prop, in the prop's own space, and what it plays there (see <see cref="PropActions"/>).</summary>
/// <param name="Yaw">The way that it faces, in degrees: 0 is the way that the prop faces, 180 is towards the prop's front.</param>
/// <param name="Range">How far the prop's effect reaches from here.</param>
public sealed record UsePoint(Vector3 Position, float Yaw, string Idle, string Action, string End = "", float Range = 0);
