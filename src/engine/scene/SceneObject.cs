namespace Tumbleway.Engine;

/// <summary>
/// A node of the scene: a name, a pose, children and components. A new object is inert, so a whole tree can be written
/// as nested initialisers; it comes alive when it joins the scene through <see cref="Scenes.Add"/> or a live parent.
/// </summary>
public partial class SceneObject(string name = "")
{
    // Components waiting to hear of a change. Their callbacks cause further changes, so it is used as a stack.
    private static readonly List<Component> Affected = [];

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras and rays choose objects by <see cref="Layers"/> masks.</summary>
    public int Layer { get; set; }

    /// <summary>
    /// The object's own switch. Switching it off also stops its routines and those of its descendants.
    /// </summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                Parent?.OnChildrenChanged();
            }

            Refresh();
        }
    }

    /// <summary>Whether the object is in the scene, and it and all its ancestors are switched on.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Whether the object has been destroyed, by itself, with an ancestor or with its scene.</summary>
    public bool IsGone { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children
    {
        get => children;
        init
        {
            foreach (SceneObject child in value)
            {
                Add(child);
            }
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (Component component in value)
            {
                Attach(component);
            }
        }
    }

    /// <summary>The place among the parent's children; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>Whether this is one of the scene's top objects.</summary>
    internal bool IsRoot { get; set; }

    private bool IsInScene => Parent?.IsInScene ?? IsRoot;

    /// <summary>Adds a last child, which keeps its local pose.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        child.MoveUnder(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds a component. On a live object it is created at once.</summary>
    public T Attach<T>(T component) where T : Component
    {
        components.Add(component);
        component.Bind(this);
        return component;
    }

    /// <summary>Changes the parent; with none, an object in the scene becomes one of its top objects.</summary>
    public void MoveUnder(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsGone)
        {
            return;
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        bool becomesRoot = parent is null && IsInScene;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        if (becomesRoot)
        {
            Scenes.Adopt(this);
        }

        InvalidatePose();
        if (keepWorldPose)
        {
            (Position, Rotation, Scale) = (position, rotation, scale);
        }

        Refresh();
    }

    /// <summary>Takes the object and its descendants out of the scene for good, at once.</summary>
    public void Destroy()
    {
        if (IsGone)
        {
            return;
        }

        int first = Affected.Count;
        MarkGone();
        Notify(first);
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (SceneObject child in children.ToArray())
        {
            child.Destroy();
        }
    }

    /// <summary>Puts the object and all its descendants on a layer.</summary>
    public void SetLayerThroughout(int layer)
    {
        Layer = layer;
        foreach (SceneObject child in children)
        {
            child.SetLayerThroughout(layer);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Called when <see cref="ActiveInScene"/> changes, before any component hears of it.</summary>
    protected virtual void OnActiveChanged()
    {
    }

    /// <summary>Called when a child comes, goes, changes places or is switched.</summary>
    private protected virtual void OnChildrenChanged()
    {
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void Refresh()
    {
        int first = Affected.Count;
        Propagate(Parent?.ActiveInScene ?? IsRoot);
        Notify(first);
    }

    /// <summary>Wakes several trees as one, so that no callback meets a part of the scene still asleep.</summary>
    internal static void RefreshTogether(IEnumerable<SceneObject> roots)
    {
        int first = Affected.Count;
        foreach (SceneObject root in roots)
        {
            root.Propagate(root.IsRoot);
        }

        Notify(first);
    }

    private static void Notify(int first)
    {
        for (int i = first, end = Affected.Count; i < end; i++)
        {
            Affected[i].FollowOwner();
        }

        Affected.RemoveRange(first, Affected.Count - first);
    }

    private void Propagate(bool parentActive)
    {
        bool awake = parentActive && active && !IsGone;
        if (awake == ActiveInScene)
        {
            return;
        }

        ActiveInScene = awake;
        OnActiveChanged();
        Affected.AddRange(components);
        foreach (SceneObject child in children)
        {
            child.Propagate(awake);
        }
    }

    private void MarkGone()
    {
        IsGone = true;
        if (ActiveInScene)
        {
            ActiveInScene = false;
            OnActiveChanged();
        }

        Affected.AddRange(components);
        foreach (SceneObject child in children)
        {
            child.MarkGone();
        }
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
        if (IsRoot)
        {
            Scenes.Disown(this);
        }
    }
}
