/*
 * Holds the callbacks of one placement in two stages: OnLoad and OnError are fixed when the record
 * is made, while the others are assigned at each showing and replace the earlier ones.
 */
namespace Redoubt.Game.AdSystem;

/// <summary>Who is waiting for the events of one placement.</summary>
internal sealed class CallBacks(string placementId, AdSpace adSpace)
{
    public string placementId { get; } = placementId;

    public AdSpace adSpace { get; } = adSpace;

    public bool isLoaded { get; set; }

    public Action<AdSpace>? OnLoad { get; init; }

    public Action<AdSpace, string>? OnError { get; init; }

    public Action<AdSpace>? OnFinish { get; set; }

    public Action<AdSpace>? OnClose { get; set; }

    public Action<AdSpace>? OnClick { get; set; }

    public Action<AdSpace, string>? OnShowError { get; set; }
}
