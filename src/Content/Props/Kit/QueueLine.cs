namespace HauntedPark.Content.Props;

/// <summary>The line along which teams wait: a row of posts about its middle, with a rope that sags between each two.</summary>
public static class QueueLine
{
    public const int Posts = 6;
    public const double Gap = 1.32;

    public static MeshBuilder EachPost(this MeshBuilder m) => m.Row(Posts, (Gap, 0, 0));

    /// <summary>Every post but the two at the ends.</summary>
    public static MeshBuilder InnerPosts(this MeshBuilder m) => m.Row(Posts - 2, (Gap, 0, 0));

    /// <summary>The middle of every span between two posts.</summary>
    public static MeshBuilder EachSpan(this MeshBuilder m) => m.Row(Posts - 1, (Gap, 0, 0));

    /// <summary>A rope across a span, tied to its posts at one height and hanging down to another over its middle.</summary>
    public static MeshBuilder Swag(this MeshBuilder span, double tied, double low, double radius, Color rope) =>
        span.Pipe(radius, rope, (-Gap / 2, tied, 0), (-0.25, low, 0), (0.25, low, 0), (Gap / 2, tied, 0));

    /// <summary>Two pairs of triangular flags hung from the middle of a span, one pair on either side of the rope.</summary>
    public static MeshBuilder Bunting(this MeshBuilder span, double height, double halfWidth, double drop, Color color) =>
        span.Around(2).Row(2, (0.26, 0, 0)).Shape((0, height, 0), color, (-halfWidth, 0), (halfWidth, 0), (0, -drop));
}
