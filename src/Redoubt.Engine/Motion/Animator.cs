namespace Redoubt.Engine;

/// <summary>Named states, each a timeline of tweens, of which one plays at a time while the animator is enabled.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Action<Timeline>> states = [];
    private readonly Dictionary<string, bool> flags = [];
    private Timeline? playing;
    private string? pending;

    /// <summary>Raised with a state's name when it has played to its end.</summary>
    public event Action<string>? Ended;

    /// <summary>The state that plays whenever the animator is enabled, unless another was asked for in the meantime.</summary>
    public string? Entry { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>Adds a state; its name is also its trigger.</summary>
    public Animator WithState(string name, Action<Timeline> build)
    {
        states.Add(name, build);
        return this;
    }

    /// <summary>
    /// Adds a flag, off at first, that plays one state when it is switched on and another when it is switched off.
    /// </summary>
    public Animator WithFlag(string name, Action<Timeline> on, Action<Timeline> off)
    {
        flags.Add(name, false);
        return WithState(name, on).WithState(OffState(name), off);
    }

    /// <summary>Plays a state from its start; on an animator that is not running, as soon as it is.</summary>
    public void Trigger(string state)
    {
        var build = states[state];
        pending = IsRunning ? null : state;
        if (!IsRunning) return;

        playing?.Stop();
        playing = new Timeline { Driver = this };
        build(playing);
        if (Ended is not null) playing.Append(Owner.TweenPause(0).Then(() => Ended?.Invoke(state)));
    }

    public void SetFlag(string name, bool value)
    {
        if (flags[name] == value) return;
        flags[name] = value;
        Trigger(value ? name : OffState(name));
    }

    protected override void WhenEnabled()
    {
        if ((pending ?? Entry) is { } state) Trigger(state);
    }

    protected override void WhenDisabled() => playing?.Stop();

    private static string OffState(string flag) => $"{flag} off";
}
