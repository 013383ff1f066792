namespace Redoubt.Engine;

/// <summary>
/// A named node of a scene, with ordered children and components. An object that is not part of a scene is inert, which is
/// how a template builds a whole tree before any callback runs.
/// </summary>
public sealed partial class SceneObject : ISceneNode
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isLiveRoot;
    private bool isBeingDestroyed;

    public SceneObject(string name)
    {
        Name = name;
        Box = new Box(this);
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>False from the end of the frame in which the object was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch. The callbacks that a change causes have run when the setter returns.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    SceneObject ISceneNode.Owner => this;

    /// <summary>Appends an empty child.</summary>
    public SceneObject Child(string name, bool active = true)
    {
        var child = new SceneObject(name) { Active = active };
        child.MoveUnder(this);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        NoteVisualPart(component);
        component.CatchUp();
        return component;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local placement.</summary>
    public void MoveUnder(SceneObject parent)
    {
        if (!parent.IsAlive)
            throw new InvalidOperationException($"'{Name}' cannot join '{parent.Name}', which has been destroyed");
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        RefreshActivity();
    }

    /// <summary>Takes the object out of its scene, so that scene loads leave it alone.</summary>
    public void KeepAcrossLoads()
    {
        if (Parent != SceneDirector.Kept) MoveUnder(SceneDirector.Kept);
    }

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Condemn(this);

    public void DestroyChildren()
    {
        foreach (var child in children) child.Destroy();
    }

    public override string ToString() => Path;

    internal void GoLive()
    {
        isLiveRoot = true;
        RefreshActivity();
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        ForgetVisualPart(component);
    }

    /// <summary>Calls every running component of this object.</summary>
    internal void Send(Callbacks callback, Collider? other = null)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning) components[i].Call(callback, other);
        }
    }

    internal void DestroyNow()
    {
        if (!IsAlive) return;
        // A farewell callback may switch the object on again, which must not leave its components running for good.
        isBeingDestroyed = true;
        Active = false;
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
        {
            if (component.WasCreated) component.Call(Callbacks.WhenDestroyed);
        }

        MarkDead();
        Parent?.children.Remove(this);
    }

    private void MarkDead()
    {
        IsAlive = false;
        foreach (var component in components) component.IsAlive = false;
        foreach (var child in children) child.MarkDead();
    }

    private void RefreshActivity()
    {
        if (UpdateActivityFlags()) CatchUpComponents();
    }

    private bool UpdateActivityFlags()
    {
        var active = Active && !isBeingDestroyed && (Parent?.IsActiveInHierarchy ?? isLiveRoot);
        if (active == IsActiveInHierarchy) return false;
        IsActiveInHierarchy = active;
        foreach (var child in children) child.UpdateActivityFlags();
        return true;
    }

    private void CatchUpComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].CatchUp();
        for (var i = 0; i < children.Count;)
        {
            var child = children[i];
            child.CatchUpComponents();

            // When a callback has moved children away the walk starts again; catching up twice does nothing.
            i = i < children.Count && children[i] == child ? i + 1 : 0;
        }
    }
}
