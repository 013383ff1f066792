/*
 * Moves and scales one circle onto the selected turret, then leaves its appearing and vanishing to
 * MenuPop.
 */
namespace Redoubt.Game;

/// <summary>The circle that shows how far the selected turret reaches.</summary>
public sealed class TurretRadius : Component
{
    /// <summary>A circle of radius 1.</summary>
    public required SceneObject MySprite;

    public required SceneObject myBackground;

    private Vector2 _myBackgroundOriginalScale;

    public static TurretRadius? Instance { get => field.OrNull(); private set; }

    public void Show(BaseTurretUpgrade cell)
    {
        Owner.Position = cell.Owner.Position;
        // The circle has radius 1 at scale 1, so the radius serves directly as the scale.
        Owner.SetScale(cell.GetRadius());
        MenuPop.In(myBackground, _myBackgroundOriginalScale, MySprite);
    }

    public void Hide() => MenuPop.Out(myBackground, _myBackgroundOriginalScale, MySprite);

    protected override void WhenCreated() => (Instance, _myBackgroundOriginalScale) = (this, myBackground.Scale);
}
