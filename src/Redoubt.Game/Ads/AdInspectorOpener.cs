namespace Redoubt.Game;

/// <summary>A debugging button that opens the general network's ad inspector from any scene.</summary>
public sealed class AdInspectorOpener : Component
{
    public void opneAdInspector() => Outside.GeneralAds.OpenInspector(onClosed: () => { });

    protected override void WhenCreated() => Owner.Parent?.KeepAcrossLoads();
}
