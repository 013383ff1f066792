namespace Redoubt.Game;

/// <summary>
/// A bar above something that has been hit. It eases by itself instead of through tweens, because hits arrive inside the
/// tick, where nothing may allocate.
/// </summary>
public sealed class HealthBar : Component
{
    private const float EaseSeconds = 0.07f;

    /// <summary>Covers the health that is lost; its horizontal scale is that share.</summary>
    public required SceneObject _bar;

    public required Image barRenderer;
    public required Graphic back2SpriteRenderer;

    /// <summary>From empty to full: the foot of the bar, its top, and its frame.</summary>
    public required Color[] colors, colors2, colorforBack;

    public Vector2 Offset = new(0, 0.5f);

    /// <summary>Follows its target every frame.</summary>
    public bool IsDynamic;

    private SceneObject? _target;
    private float _maxHealth;
    private float coverFrom, secondsEased = EaseSeconds;

    /// <summary>The share of health left.</summary>
    public float Share { get; private set; } = 1;

    public void Init(SceneObject target, float maxHealth)
    {
        (_target, _maxHealth) = (target, maxHealth);
        FixPos();
        Owner.Active = false;
        Cover(0);
    }

    public void UpdateBar(float health)
    {
        if (_target is not { IsAlive: true }) return;
        Share = Math.Clamp(health / _maxHealth, 0, 1);
        if (!Owner.Active)
        {
            FixPos();
            Owner.Active = true;
            Cover(0);
            Paint();
        }

        (coverFrom, secondsEased) = (_bar.Scale.X, 0);
    }

    public void FixPos()
    {
        if (_target is not null) (Owner.Position, Owner.Rotation) = (_target.Position + Offset, 0);
    }

    /// <summary>Stops the bar where it is.</summary>
    public void MakeKill() => secondsEased = EaseSeconds;

    protected override void AfterFrame()
    {
        if (IsDynamic) FixPos();
        if (secondsEased >= EaseSeconds) return;
        secondsEased = MathF.Min(secondsEased + Time.Delta, EaseSeconds);
        Cover(float.Lerp(coverFrom, 1 - Share, Ease.InOutSine.At(secondsEased / EaseSeconds)));
        Paint();
    }

    private void Cover(float share) => _bar.Scale = new Vector2(share, 1);

    private void Paint()
    {
        // The emptier the bar, the further up the foot's colour reaches.
        var height = (1 - Share) * 1.5f + 0.6f;
        barRenderer.Color = Blend(colors);
        barRenderer.TopColor = Color.Lerp(barRenderer.Color, Blend(colors2), MathF.Min(1 / height, 1));
        back2SpriteRenderer.Color = Blend(colorforBack);
    }

    private Color Blend(Color[] ramp)
    {
        var place = Share * (ramp.Length - 1);
        var lower = Math.Min((int)place, ramp.Length - 2);
        return Color.Lerp(ramp[lower], ramp[lower + 1], place - lower);
    }
}
