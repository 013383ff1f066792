namespace Redoubt.Game.AdSystem;

/// <summary>An imitation of an ad, for running without any network. It outlives scene loads.</summary>
public abstract class EditorAdView : Component
{
    public string PlacmentID { get; protected set; } = "";

    protected override void WhenCreated() => Owner.KeepAcrossLoads();

    protected void EndWith(Action? report)
    {
        report?.Invoke();
        Owner.Destroy();
    }
}
