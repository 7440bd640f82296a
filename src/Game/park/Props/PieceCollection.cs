namespace GameFramework.Building;

/// <summary>A list of props that can be registered as a resource.</summary>
public sealed class PieceCollection
{
    public List<PieceBehaviour> Pieces { get; } = [];
}
