namespace Redoubt.Game;

/// <summary>
/// Speaks the device's language on the notice of a second run, whose saved language lies in a game that another run has open.
/// </summary>
public sealed class FolderInUseNotice : Component
{
    protected override void WhenStarted() => Locales.Select(PlatformSpecific.IsInsideCountry() ? "fa" : "en");
}
