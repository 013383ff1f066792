namespace Redoubt.Game;

/// <summary>The screen or dialog that sends the player to the store for an update. It outlasts scene changes.</summary>
public sealed class ForceUpdatePrefab : Component
{
    /// <summary>A mere notice promises no reward.</summary>
    public Label? _reward { get; init; }

    public static void OnUpdateClicked() => Outside.Browser.Open(CoreConfigSO.Instance.GoogleUrl);

    public void Init(int reward) => _reward?.Text = ForceUpdateManager.RewardText(reward);

    public void OnResumeClicked()
    {
        Tickmanager.SetAdditionalPlaybackSpeed(ForceUpdateManager.SpeedFactor, 1);
        Owner.Destroy();
    }

    protected override void WhenCreated() => Owner.KeepAcrossLoads();
}
