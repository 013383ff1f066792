namespace Redoubt.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract class Component : ISceneNode
{
    private bool isCreating;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>False once the component has been destroyed, alone or with its object.</summary>
    public bool IsAlive { get; internal set; } = true;

    /// <summary>True between <see cref="WhenEnabled"/> and <see cref="WhenDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null) CatchUp();
        }
    } = true;

    internal Callbacks Overrides { get; private set; }
    internal bool WasCreated { get; private set; }
    internal bool WasStarted { get; set; }

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void Remove() => Lifecycle.Condemn(this);

    /// <summary>
    /// Runs a routine up to its first wait. The rest follows in later frames, for as long as the component lives.
    /// </summary>
    public void Run(IEnumerable<Wait> routine) => Routines.Start(this, routine);

    /// <summary>Calls back after some game time, unless the component is destroyed first.</summary>
    public void After(float seconds, Action call) => Routines.Schedule(this, Wait.Seconds(seconds), call);

    /// <summary>Once, the first time the object is active in the hierarchy.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Once, before the first <see cref="EachFrame"/>.</summary>
    protected virtual void WhenStarted() { }

    protected virtual void EachFrame() { }

    protected virtual void AfterFrame() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Only for a component that was created. Everything destroyed along with it is still alive.</summary>
    protected virtual void WhenDestroyed() { }

    /// <summary>A contact with another collider begins.</summary>
    protected virtual void WhenTouching(Collider other) { }

    protected virtual void WhenQuitting() { }

    protected virtual void WhenPointerDown() { }

    /// <summary>The press that began here has ended, wherever the pointer now is.</summary>
    protected virtual void WhenPointerUp() { }

    /// <summary>The press that began here was released here.</summary>
    protected virtual void WhenTapped() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null) throw new InvalidOperationException($"This {GetType().Name} already sits on '{Owner.Path}'");
        Owner = owner;
        Overrides = CallbackTable.Of(GetType());
    }

    /// <summary>Runs whatever created, enabled or disabled callback is due. Safe to enter again from inside one.</summary>
    internal void CatchUp()
    {
        if (isCreating || !IsAlive) return;
        if (!WasCreated && Owner.IsActiveInHierarchy)
        {
            WasCreated = isCreating = true;
            Lifecycle.Enrol(this);
            Call(Callbacks.WhenCreated);
            isCreating = false;
        }

        var shouldRun = WasCreated && Enabled && Owner.IsActiveInHierarchy;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun && !WasStarted) Lifecycle.AwaitStart(this);
        Call(shouldRun ? Callbacks.WhenEnabled : Callbacks.WhenDisabled);
    }

    internal void Call(Callbacks callback, Collider? other = null)
    {
        try
        {
            switch (callback)
            {
                case Callbacks.WhenCreated: WhenCreated(); break;
                case Callbacks.WhenEnabled: WhenEnabled(); break;
                case Callbacks.WhenStarted: WhenStarted(); break;
                case Callbacks.EachFrame: EachFrame(); break;
                case Callbacks.AfterFrame: AfterFrame(); break;
                case Callbacks.WhenDisabled: WhenDisabled(); break;
                case Callbacks.WhenDestroyed: WhenDestroyed(); break;
                case Callbacks.WhenTouching: WhenTouching(other!); break;
                case Callbacks.WhenQuitting: WhenQuitting(); break;
                case Callbacks.WhenPointerDown: WhenPointerDown(); break;
                case Callbacks.WhenPointerUp: WhenPointerUp(); break;
                case Callbacks.WhenTapped: WhenTapped(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
