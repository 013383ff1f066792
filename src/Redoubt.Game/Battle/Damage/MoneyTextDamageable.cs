namespace Redoubt.Game;

/// <summary>The amount that floats up from where money was earned.</summary>
public sealed class MoneyTextDamageable : Component
{
    private const float LifeSeconds = 1, RiseSeconds = 0.5f, HangSeconds = 0.2f, FallSeconds = 0.25f, FadeSeconds = 0.45f;
    private const float Height = 0.5f, FullScale = 0.3f;

    public required Label txt;
    public required Color defaultColor;

    /// <summary>
    /// Takes one from the pool and sets it going; not while the clock runs again through ticks that a restore took back,
    /// since what is destroyed again there has been shown once already.
    /// </summary>
    public static void Show(Template template, int value, Vector2 position)
    {
        if (Tickmanager.rollback) return;
        var text = PoolManager.Instance.Required().Pop(template);
        text.Require<MoneyTextDamageable>().Init(value, position);
        text.Active = true;
    }

    public void Init(int value, Vector2 position)
    {
        Owner.Position = position;
        (txt.Text, txt.Color) = ($"+{value}", defaultColor);
        After(LifeSeconds, BackToStack);

        // Money can also be earned while the battle is paused.
        var speed = Math.Max(Tickmanager.PlaybackSpeed, 1);
        var (body, top) = (txt.Owner, RiseSeconds / speed);
        body.TweenY(Height, top).From(0).Eased(Ease.InOutSine);
        body.TweenScale(FullScale, top).From(0).Eased(Ease.InOutSine);
        body.TweenY(0, FallSeconds / speed).Delayed(top + HangSeconds).Eased(Ease.InOutSine);
        body.TweenScale(0, FadeSeconds / speed).Delayed(top).Eased(Ease.InOutQuad);
        txt.TweenAlpha(0, FadeSeconds / speed).Delayed(top).Eased(Ease.InOutQuad);
    }

    public void BackToStack() => PoolManager.Instance.Required().Push(Owner);
}
