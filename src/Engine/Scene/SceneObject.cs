namespace HauntedPark.Engine;

/// <summary>A named node of the scene graph: a place in the world with children and components.</summary>
public sealed partial class SceneObject : IOwner
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> _children = [];
    private List<IDisposable>? _owned;
    private bool _isDying;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        Siblings.Add(this);
        parent?.NotifyChildrenChanged();
    }

    public string Name { get; set; }

    /// <summary>A free mark for the game's own use.</summary>
    public string Tag { get; set; } = Untagged;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down to this object, joined by '/'.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. Later UI is drawn over earlier.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                Parent?.NotifyChildrenChanged();
            }
        }
    }

    internal bool OutlivesScenes { get; private set; }

    private List<SceneObject> Siblings => Parent?._children ?? Scenes.RootList;

    /// <summary>Lets this root object, with all below it, survive the loading of another scene.</summary>
    public void KeepAcrossScenes() => OutlivesScenes = true;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
        {
            return;
        }

        ActiveSelf = active;
        RefreshActive();
        Parent?.NotifyChildrenChanged();
    }

    /// <summary>Moves this object to the end of another's children, keeping either its world pose or its local one.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsInside(this)))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        if (keepWorld)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = scale / (parent?.WorldScale ?? Vector3.One);
        }

        RefreshActive();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsInside(SceneObject ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>The descendant, active or not, at a path of names such as "Panel/Title".</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (SceneObject child in _children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first descendant of that name at any depth, active or not.</summary>
    public SceneObject? FindDeep(string name)
    {
        foreach (SceneObject child in _children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyNow()
    {
        if (_isDying)
        {
            return;
        }

        // Every component is told while the whole branch still stands, so that it can tidy up among its neighbours.
        TellOfDestruction();
        Detach();
        MarkDestroyed();
    }

    public void Own(IDisposable subscription) => Owners.Keep(ref _owned, subscription, IsDestroyed);

    public void Disown(IDisposable subscription) => _owned?.Remove(subscription);

    public override string ToString() => Path;

    /// <summary>Wakes, enables or disables the components of this branch: parents first, children in order.</summary>
    internal void RefreshComponents()
    {
        // Indexed loops: a callback may add components and children.
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }

        for (int i = 0; i < _children.Count; i++)
        {
            if (_children[i].ActiveSelf)
            {
                _children[i].RefreshComponents();
            }
        }
    }

    private void RefreshActive()
    {
        if (PropagateActive())
        {
            RefreshComponents();
        }
    }

    private bool PropagateActive()
    {
        bool active = ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
        {
            return false;
        }

        ActiveInHierarchy = active;
        foreach (SceneObject child in _children)
        {
            child.PropagateActive();
        }

        return true;
    }

    private void Detach()
    {
        Siblings.Remove(this);
        Parent?.NotifyChildrenChanged();
    }

    private void NotifyChildrenChanged()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].OnChildrenChanged();
        }
    }

    private void TellOfDestruction()
    {
        _isDying = true;
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].Die();
        }

        foreach (SceneObject child in _children.ToArray())
        {
            child.TellOfDestruction();
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        ActiveInHierarchy = false;
        Owners.DisposeAll(ref _owned);
        foreach (SceneObject child in _children)
        {
            child.MarkDestroyed();
        }
    }
}
