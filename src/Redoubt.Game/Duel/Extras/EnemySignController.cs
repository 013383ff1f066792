/*
 * ShowAt takes a sign from the interface pool, gives it its world point and activates it, which
 * starts the pulse, the countdown to Retire and the first placement. Each frame projects the point
 * again, so the sign follows the camera. Retire hands the object back to the pool.
 */
namespace Redoubt.Game;

/// <summary>
/// A pulsing sign on the opponent's new attack turret. It sticks to the screen's edge while the turret is out of view.
/// </summary>
public sealed class EnemySignController : Component
{
    public const string ResourceName = "EnemySign";

    private const float PulseSeconds = 0.3f;
    private const float LifeSeconds = 2.5f;
    private const float EdgeInset = 20;

    public required Image img;

    private Tween? anim;

    /// <summary>The world point it tracks.</summary>
    public Vector2 mainPos { get; private set; }

    private Box rt => Owner.Box;

    public static void ShowAt(Vector2 worldPoint)
    {
        var sign = UiPoolManager.Instance.Required().Pop(Resources.Load<Template>(ResourceName));
        // Set before activation, because WhenEnabled places the sign from mainPos at once.
        sign.Require<EnemySignController>().mainPos = worldPoint;
        sign.Active = true;
    }

    protected override void WhenEnabled()
    {
        anim = img.TweenAlpha(1, PulseSeconds).From(0).Forever(Loop.BackAndForth);
        After(LifeSeconds, Retire);
        Follow();
    }

    protected override void EachFrame() => Follow();

    /// <summary>
    /// On a length of 800, a share of 0.25 gives 200, 1.3 gives 780 and -0.2 gives 20.
    /// </summary>
    private static float OnScreen(float share, float length) => share switch
    {
        <= 0 => EdgeInset,
        >= 1 => length - EdgeInset,
        _ => share * length,
    };

    private void Follow()
    {
        if (Camera.Main is not { } cam || UiPoolManager.Instance is not { } pool) return;
        var point = cam.WorldToViewport(mainPos);
        rt.Position = new Vector2(OnScreen(point.X, pool.width), OnScreen(point.Y, pool.height));
    }

    private void Retire()
    {
        // The pulse loops without end, so nothing else here would stop it.
        anim?.Stop();
        UiPoolManager.Instance?.Push(Owner);
    }
}
