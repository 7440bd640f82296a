/*
 * Holds the shared collider list and answers ray queries by testing every entry, so a query's cost
 * grows with the list.
 */
namespace HauntedPark.Engine;

/// <summary>Ray casts against the enabled colliders.</summary>
public static class Physics
{
    internal static List<BoxCollider> Colliders { get; } = [];

    /// <summary>Finds the nearest collider along a ray.</summary>
    public static bool Raycast(Ray ray, out RayHit hit)
    {
        RayHit? nearest = null;
        foreach (BoxCollider collider in Colliders)
        {
            // The strict comparison keeps the earlier collider in the list when two are equally
            // distant.
            if (collider.Intersects(ray, out float distance) && (nearest is null || distance < nearest.Value.Distance))
            {
                nearest = new RayHit(collider, ray.At(distance), distance);
            }
        }

        // A miss yields a default hit with a null Collider.
        hit = nearest.GetValueOrDefault();
        return nearest.HasValue;
    }
}
