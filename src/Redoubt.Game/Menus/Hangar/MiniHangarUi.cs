/*
 * Shows one extra power's card and holds the battle's playback factor at 0 while enabled. Init
 * builds the card and remembers the item it came from. Close refreshes that item before destroying
 * the panel.
 */
namespace Redoubt.Game;

/// <summary>The hangar's card of one extra power, over a battle that stands still meanwhile.</summary>
public sealed class MiniHangarUi : Component
{
    private const string SpeedFactor = "mini-hangar";

    private ExtraPowerUIItem? _item;

    public required Template<HangarExtraPowerBtn> _hangarExtraPowerBtn { get; init; }
    public required SceneObject _container { get; init; }

    public void Init(ExtraPowerUIItem item)
    {
        _item = item;
        _hangarExtraPowerBtn.Instantiate(_container).Setup(item.ExtraPowerInfo.Required());
    }

    public void Close()
    {
        _item?.Refresh();
        Owner.Destroy();
    }

    protected override void WhenEnabled() => Tickmanager.SetAdditionalPlaybackSpeed(SpeedFactor, 0);

    /// <summary>
    /// The same key as in WhenEnabled, so the zero does not outlast the panel.
    /// </summary>
    protected override void WhenDisabled() => Tickmanager.SetAdditionalPlaybackSpeed(SpeedFactor, 1);
}
