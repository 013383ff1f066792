/*
 * Activate picks the side's banner and label, writes the amount into the text and plays a timeline
 * on the banner. The gold is only shown here, not paid.
 */
namespace Redoubt.Game;

/// <summary>The banners that announce the grant to a side left without guns or money.</summary>
public sealed class LastChanceManager : Component
{
    private const float PhaseSeconds = 1.5f;

    public required OpacityGroup lastChance1;
    public required OpacityGroup lastChance2;
    public required Label textGold1;
    public required Label textGold2;

    public static LastChanceManager? Instance { get => field.OrNull(); private set; }

    public void Activate(bool isPlayer1, int gold)
    {
        var (banner, text) = isPlayer1 ? (lastChance1, textGold1) : (lastChance2, textGold2);
        text.SetLocalised(() => TextLocalizer.GetStringFromMainTable("MULTIPLAYER_LAST_CHANCE_GRANT", gold));
        // The steps run one after another: fade in, hold, fade out, at 1.5 seconds each, so 4.5 in
        // all.
        new Timeline()
            .Append(banner.TweenOpacity(1, PhaseSeconds).From(0))
            .Append(banner.Owner.TweenPause(PhaseSeconds))
            .Append(banner.TweenOpacity(0, PhaseSeconds));
    }

    protected override void WhenCreated() => Instance = this;
}
