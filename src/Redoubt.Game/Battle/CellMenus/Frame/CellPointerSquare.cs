namespace Redoubt.Game;

/// <summary>The square around the cell that a menu is open on.</summary>
public sealed class CellPointerSquare : Component
{
    public required SceneObject Sprite;

    public static CellPointerSquare? Instance { get => field.OrNull(); private set; }

    public void Show(Vector2 position) => (Owner.Position, Sprite.Active) = (position, true);

    public void Hide() => Sprite.Active = false;

    protected override void WhenCreated() => Instance = this;
}
