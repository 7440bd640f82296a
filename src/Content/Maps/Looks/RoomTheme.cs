namespace HauntedPark.Content.Maps;

/// <summary>Draws something with the origin at its foot and its front towards +z.</summary>
public delegate void Drawing(MeshBuilder m);

/// <summary>The look of a room.</summary>
/// <param name="Floor">Its floor.</param>
/// <param name="Wall">The upper part of its walls.</param>
/// <param name="Band">The darker, lower part of its walls, and its doors.</param>
public sealed record RoomTheme(Flooring Floor, Color Wall, Color Band)
{
    /// <summary>The rail between the band and the wall above it.</summary>
    public Color Rail { get; init; } = Band.Shade(0.75f);

    /// <summary>What hangs, in turn, high on the outer back walls. The origin is the middle of the hanging.</summary>
    public Drawing[] High { get; init; } = [];

    /// <summary>What hangs, in turn, at chest height on the inner back walls; at most 0.7 tall.</summary>
    public Drawing[] Low { get; init; } = [];

    /// <summary>Flat things that are strewn over the floor.</summary>
    public Drawing[] Litter { get; init; } = [];
}
