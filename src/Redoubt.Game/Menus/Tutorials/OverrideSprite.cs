namespace Redoubt.Game;

/// <summary>A tap target on the battlefield.</summary>
public sealed class OverrideSprite : Component
{
    public event Action? clickEvent;

    protected override void WhenTapped() => clickEvent?.Invoke();
}
