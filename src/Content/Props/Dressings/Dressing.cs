namespace HauntedPark.Content.Props;

/// <summary>What turns a base shape into a prop of one kind, and grows with its level.</summary>
public abstract class Dressing
{
    public abstract ItemType Kind { get; }

    /// <summary>Gives the design the use point, light and particles of this kind.</summary>
    /// <param name="design">The bare design.</param>
    /// <param name="inFront">Where a character stands to face the prop.</param>
    public abstract PropDesign Dress(PropDesign design, Vector3 inFront);

    /// <summary>Draws the parts that do not move.</summary>
    public abstract void Draw(MeshBuilder m, Spots spots, Finish f);

    /// <summary>What moves while the prop is used.</summary>
    public virtual MovingPiece? WorkingPiece(Spots spots, Finish f) => null;

    /// <summary>What moves when a use has ended.</summary>
    public virtual MovingPiece? FinishingPiece(Spots spots) => null;
}
