namespace Redoubt.Game;

/// <summary>Keeps interface objects that come and go, under a box that covers the screen.</summary>
public sealed class UiPoolManager : TemplatePool
{
    public static UiPoolManager? Instance { get => field.OrNull(); private set; }

    public float width => Owner.Box.Width;

    public float height => Owner.Box.Height;

    protected override void WhenCreated() => Instance = this;
}
