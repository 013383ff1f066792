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

    /// <summary>
    /// Registers ahead of every other, for a component that only this client has. A component that leaves in the middle of
    /// a step makes the one after it sit the step out, and both clients of a network duel must make the same one sit out.
    /// </summary>
    protected void subAhead()
    {
        index = counter++;
        ComponentList.components.Insert(0, this);
    }

    protected override void WhenEnabled() => sub();

    protected override void WhenDisabled() => unsub();
}
