namespace HauntedPark.Content.Props;

/// <summary>A piece of a prop that moves. Its shape is drawn about its pivot.</summary>
/// <param name="Lean">Degrees by which the piece, and its motion with it, leans back.</param>
public sealed record MovingPiece(Xyz Pivot, Motion Motion, PropShape Shape, double Lean = 0);
