namespace Redoubt.Engine;

/// <summary>
/// A value on its way somewhere. It starts from wherever the value is when its delay is over, runs on game time, and ends
/// with its object. The default curve is <see cref="Ease.OutQuad"/>.
/// </summary>
public sealed class Tween
{
    private readonly Func<object, Vector4> read;
    private readonly Action<object, Vector4> write;
    private readonly Vector4 to;
    private readonly float duration;
    private Vector4? from;
    private Ease ease = Ease.OutQuad;
    private Loop loop;
    private long passes = 1;
    private long passesDone;
    private double age;
    private bool isRealTime, hasBegun, isStopped;
    private Action? begun, looped, completed;

    internal Tween(
        SceneObject owner, object target, Func<object, Vector4> read, Action<object, Vector4> write, Vector4 to, float duration)
    {
        (Owner, Target, this.read, this.write, this.to, this.duration) = (owner, target, read, write, to, duration);
        Tweens.Add(this);
    }

    public bool IsPlaying => !isStopped && Owner.IsAlive;

    internal SceneObject Owner { get; }
    internal object Target { get; }
    internal float Delay { get; private set; }
    internal float End => Delay + duration * passes;
    internal bool IsEndless => passes == long.MaxValue;

    /// <summary>The animator whose speed and life this tween shares.</summary>
    internal Animator? Driver { get; set; }

    public Tween Eased(Ease curve) => With(ref ease, curve);

    /// <summary>Adds to the wait before the tween begins.</summary>
    public Tween Delayed(float seconds)
    {
        Delay += seconds;
        return this;
    }

    /// <summary>Plays a number of passes in all; two that go back and forth end where they began.</summary>
    public Tween Repeated(int count, Loop style = Loop.Restart) => With(ref passes, count).With(ref loop, style);

    public Tween Forever(Loop style = Loop.Restart) => With(ref passes, long.MaxValue).With(ref loop, style);

    public Tween InRealTime() => With(ref isRealTime, true);

    /// <summary>Sets the value now, and starts from it. One number stands for every axis.</summary>
    public Tween From(float value) => From(new Vector4(value));

    public Tween From(Vector2 value) => From(value.AsVector4());

    public Tween From(Color value) => From(value.ToVector());

    /// <summary>Called when the delay is over.</summary>
    public Tween OnBegin(Action call) => With(ref begun, begun + call);

    /// <summary>Called at the end of every pass.</summary>
    public Tween OnPass(Action call) => With(ref looped, looped + call);

    public Tween Then(Action call) => With(ref completed, completed + call);

    /// <summary>Leaves the value where it is and calls nothing.</summary>
    public void Stop() => isStopped = true;

    internal void Advance()
    {
        age += (isRealTime ? Time.RealDelta : Time.Delta) * (Driver?.Speed ?? 1);
        if (age < Delay) return;
        Begin();
        if (isStopped) return;
        var progress = duration > 0 ? (age - Delay) / duration : passes;
        if (progress >= passes)
        {
            Complete();
            return;
        }

        var pass = (long)progress;
        Show(pass, (float)(progress - pass));
        if (pass == passesDone) return;
        passesDone = pass;
        looped?.Invoke();
    }

    /// <summary>Jumps to the end and runs the completion calls.</summary>
    internal void Complete()
    {
        Begin();
        if (isStopped) return;
        isStopped = true;
        Show(passes - 1, 1);
        looped?.Invoke();
        completed?.Invoke();
    }

    private Tween From(Vector4 value)
    {
        write(Target, value);
        return With(ref from, value);
    }

    private void Begin()
    {
        if (hasBegun) return;
        hasBegun = true;
        begun?.Invoke();
        from ??= read(Target);
    }

    private void Show(long pass, float t)
    {
        var share = ease.At(loop == Loop.BackAndForth && pass % 2 == 1 ? 1 - t : t);
        write(Target, Vector4.Lerp(from!.Value, to, loop == Loop.Incremental ? share + pass : share));
    }

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
