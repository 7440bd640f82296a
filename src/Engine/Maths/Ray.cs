namespace HauntedPark.Engine;

/// <summary>A half line from an origin along a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>Where the ray meets the level plane at <paramref name="height"/>, if it does.</summary>
    public bool HitsGround(out Vector3 point, float height = 0)
    {
        float distance = (height - Origin.Y) / Direction.Y;
        bool hits = float.IsFinite(distance) && distance >= 0;
        point = hits ? At(distance) : Origin;
        return hits;
    }
}
