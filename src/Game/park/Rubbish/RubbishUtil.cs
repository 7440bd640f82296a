namespace Objects;

/// <summary>Makes rubbish and keeps what was swept up for the next time.</summary>
public static class RubbishUtil
{
    /// <summary>The tag of rubbish that a cleaner has reserved.</summary>
    public const string ReservedTag = "markCleaning";

    /// <summary>The templates lie at this path followed by a number from 1 to <see cref="Kinds"/>.</summary>
    public const string TemplatePath = "Prefabs/Rubbish/PD1_SO_LJ_";

    public const int Kinds = 21;

    private static readonly List<SceneObject> _pool = [];
    private static SceneObject? rubbishPool;

    public static SceneObject CreateRubbish(SceneObject room, SceneObject point)
    {
        // The pool outlives the map, but its objects do not.
        _pool.RemoveAll(pooled => pooled.IsDestroyed);
        SceneObject rubbish = _pool.Count > 0 ? Rng.Pick(_pool) : Resources.Require<Template>(TemplatePath + Rng.Range(1, Kinds + 1)).Instantiate();
        _pool.Remove(rubbish);
        rubbish.SetActive(true);
        rubbish.Tag = SceneObject.Untagged;
        rubbish.SetParent(room, keepWorld: true);
        rubbish.Position = point.Position;
        return rubbish;
    }

    public static void RemoveRubbish(SceneObject rubbish)
    {
        if (!rubbishPool.IsAlive())
        {
            rubbishPool = new SceneObject("rubbishPool");
        }

        rubbish.SetActive(false);
        rubbish.SetParent(rubbishPool, keepWorld: true);
        _pool.Add(rubbish);
    }
}
