namespace Redoubt.Game;

/// <summary>A pickup from a crate: it shows a random extra power, waits, and flies into the bar to grant it.</summary>
public sealed class DroppablePowerup : Component
{
    public const string IdleState = "Idle";

    private const float WaitSeconds = 3, ArrivalDistance = 1, SmallestScale = 0.4f, ShareOfWayPerFrame = 0.3f;

    private float timer, initDistance;
    private bool gotoBag, isGranted;

    public required IReadOnlyList<ExtraPowerInfoSO> powerups { get; init; }
    public required SpriteView fill { get; init; }
    public required Animator anim { get; init; }
    public ExtraPowerInfoSO? selected { get; private set; }

    private static Vector2 BarPoint => Camera.Main.Required().ViewportToWorld(new Vector2(0.85f, 0.15f));

    protected override void WhenCreated()
    {
        selected = Dice.Pick(powerups);
        fill.Sprite = selected.SmallSpriteBgfull;
        anim.Trigger(IdleState);
    }

    protected override void EachFrame()
    {
        if (gotoBag) Fly();
        else if ((timer += Time.Delta) >= WaitSeconds)
            (gotoBag, initDistance) = (true, Vector2.Distance(Owner.Position, BarPoint));
    }

    // The crate's key is already spent, so a pickup that never arrives is granted all the same.
    protected override void WhenDestroyed() => Grant();

    protected override void WhenQuitting() => Grant();

    private void Fly()
    {
        var distance = Vector2.Distance(Owner.Position, BarPoint);
        Owner.SetScale(distance < initDistance ? MathF.Max(distance / initDistance, SmallestScale) : 1);
        Owner.Position = Vector2.Lerp(Owner.Position, BarPoint, ShareOfWayPerFrame);
        if (distance >= ArrivalDistance) return;

        Grant();
        Sound.Play("Pickup");
        ExtraPowerUi.Instance?.RefreshCounts();
        Owner.Destroy();
    }

    private void Grant()
    {
        if (isGranted) return;
        isGranted = true;
        GameStateManager.AddExtraPower(selected.Required().Name, 1);
    }
}
