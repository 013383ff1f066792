namespace Redoubt.Game;

/// <summary>The shop's button for the no-ads product, which goes away once that is owned.</summary>
public sealed class NoAdButton : Component
{
    public static NoAdButton? Instance { get => field.OrNull(); private set; }

    public void SetSateButton()
    {
        if (GameStateManager.State.NoAd) Owner.Active = false;
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted() => SetSateButton();
}
