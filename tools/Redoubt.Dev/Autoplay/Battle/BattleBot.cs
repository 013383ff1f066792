namespace Redoubt.Dev;

/// <summary>Plays one battle: looks at the field a few times a second, and does the most pressing thing.</summary>
internal sealed class BattleBot
{
    private const int FullSpeed = 4, TicksBetweenLooks = Utilities.secToFrame / 3;

    /// <summary>Real seconds. A battle that takes longer is stuck.</summary>
    private const float LongestBattle = 3600;

    private readonly Hand hand;
    private readonly LevelManager level = LevelManager.Instance.Required();
    private readonly Scout scout = new();
    private readonly BattleDiary diary = new();

    /// <summary>Most pressing first. Each says whether it did something.</summary>
    private readonly Func<bool>[] duties;

    /// <summary>The campaign level from which a newcomer uses power-ups and extra powers.</summary>
    private const int FirstLevelWithPowers = 4;

    private readonly float pause;
    private readonly Pace? pace;
    private double restsUntil;

    public BattleBot(Hand hand, Tactics tactics, Random whims)
    {
        (this.hand, pause) = (hand, tactics.Pause ?? 0);
        var builder = new Builder(hand, new Planner(scout, tactics, whims));
        Func<bool>[] duelling = !PlayMode.IsComputerDuel ? [] : [new Duellist(hand, scout).Act, new Raider(builder, scout).Act];
        duties = tactics.Style switch
        {
            PlayStyle.Strong => [new PowerUpCrew(hand, scout).Act, .. duelling, new Sapper(hand, scout).Act, builder.Act],
            PlayStyle.Newcomer when !IsBeforePowers() => [new PowerUpCrew(hand, scout).Act, builder.Act],
            _ => [builder.Act],
        };
        if (tactics.IsNewcomer) pace = new Pace();
    }

    public BattleResult Fight()
    {
        FollowTutorial();
        var deadline = Time.RealElapsed + LongestBattle;
        while (!level.IsDecided)
        {
            if (Time.RealElapsed > deadline)
                throw new InvalidOperationException(
                    $"{SceneDirector.Current.Name} is stuck under '{HitTest.At(Screen.Rect.Center)?.Path}'");
            pace?.Follow();
            if (Hand.IsFieldCovered) Interruptions.Answer(hand);
            else if (!SpeedUp()) DoNextDuty();
            hand.Driver.Step(FramesBetweenLooks);
            scout.Look();
            diary.Note(scout);
        }

        return diary.Close(level.Config);
    }

    private static int FramesBetweenLooks =>
        (int)(TicksBetweenLooks / (Driver.FrameSeconds * Utilities.secToFrame * Math.Max(Tickmanager.PlaybackSpeed, 1)));

    /// <summary>Events and duels come later in the game than the campaign's first levels.</summary>
    private static bool IsBeforePowers() =>
        CampaignLevels.All.IndexOf(RemoteConfigUtils.RemoveBranch(SceneDirector.Current.Name)) is >= 0 and var index
        && index + 1 < FirstLevelWithPowers;

    private void DoNextDuty()
    {
        if (Time.RealElapsed < restsUntil || pace is { IsReady: false } || !Array.Exists(duties, duty => duty())) return;
        restsUntil = Time.RealElapsed + pause;
        pace?.Moved();
    }

    private void FollowTutorial()
    {
        var isFirstLevel = RemoteConfigUtils.RemoveBranch(SceneDirector.Current.Name) == SceneNames.FirstLevel;
        if (GameStateManager.State.Tutorial || !isFirstLevel) return;
        foreach (var step in Recruit.TapSteps) hand.Driver.Obey(step);
        pace?.Follow();
        pace?.Moved();
    }

    /// <summary>A newcomer plays at whatever speed the game gives it.</summary>
    private bool SpeedUp() =>
        pace is null && TopRightButtons.Instance is { SpeedBtn.Owner: { Active: true } button } buttons
        && buttons.GetPlaybackSpeed() < FullSpeed && hand.Tap(button);
}
