namespace HauntedPark.Engine;

/// <summary>A recipe for a branch of scene objects. Each instance is fully wired before any of its components wakes.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <param name="parent">Where the instance goes; it keeps its local pose.</param>
    /// <param name="prepare">Last changes before it wakes, such as its name or position.</param>
    public SceneObject Instantiate(SceneObject? parent = null, Action<SceneObject>? prepare = null)
    {
        SceneObject root = null!;
        Lifecycle.Construct(() =>
        {
            root = build();
            root.SetParent(parent);
            prepare?.Invoke(root);
            return [root];
        });
        return root;
    }

    /// <summary>Makes an instance and gives the component on its root.</summary>
    public T Instantiate<T>(SceneObject? parent = null)
        where T : class => Instantiate(parent).Require<T>();
}
