/*
 * Draws a turret from three pictures and a health bar placed on a ClipStage, which also supplies
 * the timing, shots and bursts. Fire aims, then shoots, and runs the given action on impact;
 * FireAt uses that action to damage another turret. The bar's fill is the only record of health,
 * and Suffer and Mend both change it through ShowHealth.
 */
namespace Redoubt.Scenes;

/// <summary>A puppet turret that can fire, be hit and be mended.</summary>
internal sealed class ClipTurret
{
    private const float AimSeconds = 0.15f, Muzzle = 0.5f;

    private readonly ClipStage stage;
    private readonly Image[] parts;
    private readonly Image health;

    public ClipTurret(ClipStage stage, string kind, Vector2 place, bool isPlayer1)
    {
        this.stage = stage;
        Place = place;
        parts = [.. new[] { "base", "barrel", "head" }.Select(part => stage.Pop($"turrets/{kind}-{part}-2", place))];
        foreach (var part in parts) part.Material = isPlayer1 ? Material.Default : Material.Warmed;
        // The base comes first in the array and is skipped here and in Fire, so only barrel and
        // head turn.
        foreach (var part in parts[1..]) part.Turned(isPlayer1 ? 0 : 180);
        health = stage.ProgressBar("Health", Palette.Green).At(place.X * ClipStage.Cell, (place.Y + 0.6f) * ClipStage.Cell);
        health.Sized(240, 36).Hidden().Owner.SetScale(0.4f);
    }

    public Vector2 Place { get; }

    public void Fire(Vector2 target, Action hit)
    {
        var direction = (target - Place).Direction();
        foreach (var part in parts[1..].Select(picture => picture.Owner))
            part.TweenRotation(part.LocalRotation + Angles.Delta(part.LocalRotation, Angles.Facing(direction)), AimSeconds);
        // The shell leaves once the aiming is over, from half a cell out towards the target.
        stage.After(AimSeconds, () => stage.Shot(Place + direction * Muzzle, target, hit));
    }

    public void FireAt(ClipTurret target, float damage) => Fire(target.Place, () => target.Suffer(damage));

    public void Mend() => ShowHealth(1);

    private void Suffer(float damage)
    {
        // The fill is lowered first and then read back to decide on destruction. A full bar hit
        // for 0.25 drops to 0.75.
        ShowHealth(health.Bar.Fill - damage);
        var isDestroyed = health.Bar.Fill <= 0;
        stage.Burst(Place, isDestroyed ? 1.9f : 0.6f);
        if (!isDestroyed) return;
        // The pictures are hidden, not destroyed, so they last until the take ends. The bar is
        // hidden too, since ShowHealth has just made it visible.
        foreach (var part in parts.Append(health)) part.Hidden();
        stage.Put("effects/scorch", Place);
        stage.Float("icons/coin", Place);
    }

    private void ShowHealth(float share)
    {
        health.Owner.Active = true;
        health.Bar.Tinted(share < 0.5f ? Palette.Red : Palette.Green).Fill = share;
    }
}
