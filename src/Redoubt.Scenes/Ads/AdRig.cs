/*
 * Builds the ad manager, the ad screen and the wave interstitial manager under one root, and an
 * inspector button only where the settings ask for it.
 */
namespace Redoubt.Scenes;

/// <summary>The ad components that live for the whole run.</summary>
public static class AdRig
{
    public static void Build(SceneObject root)
    {
        root.Child("AdManager").Add(new AdManager());
        root.Child("AdScreen").Add(new AdScreenView());
        root.Child("WaveInterstitialManager").Add(new WaveInterstitialManager { _dialog = WaveAdPrompt.Template });
        if (Settings.Current.Ads.InspectorButton) AddInspectorButton(root);
    }

    private static void AddInspectorButton(SceneObject root)
    {
        // Made before the button, whose click calls it, then added to the button's own object so
        // that both share one lifetime.
        var opener = new AdInspectorOpener();
        root.Canvas("AdTools", CanvasOrder.System)
            .RoundButton("OpenAdInspector", "icons/video", ButtonStyle.Steel, opener.opneAdInspector).At(Anchor.Left, 16, 0)
            .Sized(88)
            .Owner.Add(opener);
    }
}
