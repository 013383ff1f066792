/*
 * Fills the event defeat banner with the cash and extra powers the run has accumulated. The base
 * class calls Present from Show, before it stops playback and enables the animator; the amounts
 * are only displayed here, not paid.
 */
namespace Redoubt.Game;

/// <summary>The defeat banner of live events, which lists what the run earned at its milestones.</summary>
public sealed class GameOverBannerEvent : GameOverBannerBase
{
    /// <summary>
    /// Applies to a row left with two entries, so with 2 or 5 powers.
    /// </summary>
    private const float PairSpacing = -55;

    public static GameOverBannerEvent? Instance { get => field.OrNull(); private set; }

    public required Label milestoneCashText { get; init; }
    public required Template<Label> powerUpReward { get; init; }
    public required SceneObject row { get; init; }
    public required SceneObject row2 { get; init; }

    protected override void WhenCreated() => Instance = this;

    protected override void Present()
    {
        var run = InGameEventManager.Instance.Required();
        milestoneCashText.Text = $"<size=90%>{run.accumulatedCash}<size=110%>{SpriteTag.Money}";
        ExtraPowerRows.Fill(row, row2, powerUpReward, run.accumulatedPowerups, PairSpacing);
    }
}
