namespace Redoubt.Game;

/// <summary>A note beside the open cell menu that says why the button just tapped is locked, and how to unlock it.</summary>
public sealed class LockNote : Component
{
    // Long enough to read two short lines twice.
    private const float ShownSeconds = 4;

    public required SceneObject Plate;
    public required Label Text;

    private float left;

    public static LockNote? Instance { get => field.OrNull(); private set; }

    /// <param name="menu">The menu's centre, which the note keeps clear of.</param>
    /// <param name="reach">Screen pixels from that centre to the outside of the menu's buttons.</param>
    /// <param name="text">Made again whenever the language changes.</param>
    public void Show(Func<string> text, Vector2 menu, float reach)
    {
        Text.SetLocalised(text);
        Plate.Active = true;
        left = ShownSeconds;
        var half = Plate.Box.Size * Canvas.Scale / 2;

        // Under the menu in the upper half of the screen, over it in the lower half (y runs up).
        var side = menu.Y > Screen.Height / 2f ? -1 : 1;
        Plate.Position = new Vector2(
            Math.Clamp(menu.X, half.X, MathF.Max(half.X, Screen.Width - half.X)), menu.Y + side * (reach + half.Y));
    }

    public void Hide()
    {
        left = 0;
        Plate.Active = false;
    }

    protected override void WhenCreated()
    {
        Instance = this;
        Plate.Active = false;
    }

    protected override void EachFrame()
    {
        if (left <= 0) return;
        left -= Time.RealDelta;
        if (left <= 0) Hide();
    }
}
