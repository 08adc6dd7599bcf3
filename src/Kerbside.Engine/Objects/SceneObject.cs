namespace Kerbside.Engine;

/// <summary>A node of the scene tree: it has a pose, children, and the components that give it looks and behaviour.</summary>
public partial class SceneObject : ISceneNode
{
    private readonly List<SceneObject> children = [];

    /// <summary>The scene of a root object; a child belongs to its root's.</summary>
    private Scene? rootScene;

    /// <summary>Makes an active object under <paramref name="parent"/>, or at the root of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? 0;
        Link(parent, Scenes.Destination);
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; physics queries and cameras select by it. A new object takes its parent's.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public Scene Scene => Parent?.Scene ?? rootScene!;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children. In the interface, later siblings are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    SceneObject ISceneNode.SceneObject => this;

    private List<SceneObject> Siblings => Parent?.children ?? rootScene!.RootList;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;

        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Moves the object under <paramref name="parent"/>, keeping its local pose unless told to keep its world pose.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"{Name} cannot be placed under itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var scene = Scene;
        Siblings.Remove(this);
        Link(parent, scene);
        MarkMoved();
        OnParentChanged();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            var parentScale = parent?.WorldScale ?? Vector3.One;
            if (parentScale.X * parentScale.Y * parentScale.Z != 0)
                LocalScale = scale / parentScale;
        }

        RefreshActive();
    }

    /// <summary>True for the object itself and for everything below <paramref name="ancestor"/>.</summary>
    public bool IsChildOf(SceneObject ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>The child of that name, or the descendant at a path such as "Body/Wheel".</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (string name in path.Split('/'))
            found = found?.children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>This object and everything below it, depth first, active or not.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>Lets the tree this object is in outlive the scene it was made in.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is not null)
        {
            Parent.KeepAcrossScenes();
            return;
        }

        Siblings.Remove(this);
        Link(null, Scenes.Persistent);
    }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Destruction.Queue(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        IsDestroyed = true;
        Siblings.Remove(this);
    }

    private protected virtual void OnParentChanged() { }

    private void Link(SceneObject? parent, Scene scene)
    {
        Parent = parent;
        rootScene = parent is null ? scene : null;
        Siblings.Add(this);
    }

    private void RefreshActive()
    {
        // Flags first, callbacks second: a callback must find the whole tree in its new state.
        // An object hidden by a callback of its parent's has its flags cleared already, but its components still run.
        if (UpdateActiveFlags() || !ActiveSelf)
            SyncComponents();
    }

    private bool UpdateActiveFlags()
    {
        bool active = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return false;

        ActiveInHierarchy = active;
        foreach (var child in children)
            child.UpdateActiveFlags();
        return true;
    }

    private void SyncComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].SyncLifecycle();

        // A callback may reorder or move the children, so walk a copy.
        foreach (var child in children.ToArray())
        {
            if (child.ActiveSelf)
                child.SyncComponents();
        }
    }
}
