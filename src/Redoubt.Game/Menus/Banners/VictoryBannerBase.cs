namespace Redoubt.Game;

/// <summary>What the two victory banners share: hearing the victory, stopping the battle and presenting the stars.</summary>
public abstract class VictoryBannerBase : Component
{
    protected const string RewardReason = "VictoryReward";

    private const string CameraPauseKey = "victory-banner";
    private const float MusicVolume = 0.5f, ThreeStarSoundDelay = 0.7f;

    public required SceneObject Graphic { get; init; }
    public required Label StarReward { get; init; }
    public required Label TokenRewardText { get; init; }
    public required Animator _animator { get; init; }
    public required AudioSource StarSound { get; init; }

    /// <summary>The money that the stars have paid.</summary>
    public int starReward { get; private set; }

    /// <summary>Whether this is the banner of the current content mode.</summary>
    protected abstract bool IsOnDuty { get; }

    /// <summary>Shows the banner and pays the rewards, once.</summary>
    public void Show()
    {
        if (Graphic.Active) return;
        LevelManager.Instance.Required().Music.Volume = MusicVolume;
        Tickmanager.PlaybackSpeed = 0;
        Graphic.Active = true;
        CameraController.SetPause(CameraPauseKey, true);

        var stars = CalculateStars();
        _animator.Trigger(stars switch { StarRating.Best => "ThreeStars", 2 => "TwoStars", _ => "OneStar" });
        if (stars == StarRating.Best) After(ThreeStarSoundDelay, PlayThreeStarSound);
        Award(stars);
    }

    public byte CalculateStars() => StarRating.Of(LevelManager.Instance.Required().Config);

    public void PlayThreeStarSound() => StarSound.Play();

    protected static void ReleaseCamera() => CameraController.SetPause(CameraPauseKey, false);

    protected void ShowStarMoney(int amount)
    {
        starReward = amount;
        StarReward.Text = $"+{starReward}";
    }

    protected abstract void Award(byte stars);

    protected override void WhenEnabled()
    {
        if (IsOnDuty) LevelManager.OnWon += Show;
    }

    protected override void WhenDisabled() => LevelManager.OnWon -= Show;
}
