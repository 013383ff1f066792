namespace Redoubt.Game;

/// <summary>
/// A component that advances in simulation steps. Unless a subclass decides otherwise, it ticks while it is enabled.
/// </summary>
public abstract class FrameDependent : Component
{
    private static int counter;

    /// <summary>Unique within the run; taken anew at each registration.</summary>
    public int index { get; private set; }

    public virtual void Tick() { }

    public void sub()
    {
        index = counter++;
        ComponentList.components.Add(this);
    }

    public void unsub() => ComponentList.components.Remove(this);

    protected override void WhenEnabled() => sub();

    protected override void WhenDisabled() => unsub();
}
