namespace Redoubt.Game;

/// <summary>Shows the tokens that an update has earned. It outlasts scene changes.</summary>
public sealed class ForceUpdateRewardDialog : Component
{
    public required Label _reward { get; init; }

    public void Init(int reward) => _reward.Text = ForceUpdateManager.RewardText(reward);

    public void OnClicked() => Owner.Destroy();

    protected override void WhenCreated() => Owner.KeepAcrossLoads();
}
