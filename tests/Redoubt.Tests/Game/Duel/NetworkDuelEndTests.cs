/*
 * Plays duels against a remote player, with a scripted server as the other end, and checks how
 * they end by banner, rating and reports. Start makes the battle, sets the rating to 20 and counts
 * the reports already sent, so that NewReports holds what came after. The tests then take health
 * from a base, close the match, hang up or open the menu. Start must come before the other
 * helpers, which read static game state and the count it leaves. The verdict rule is also checked
 * on its own, without a battle.
 */
namespace Redoubt.Tests;

/// <summary>How a duel against a remote player ends: what the player sees, and what the rating and the reports say.</summary>
public sealed class NetworkDuelEndTests
{
    /// <summary>
    /// A win or a loss moves the rating by 10. The report strings spell the results out as mmr=30
    /// and mmr=10, so they must change along with this number.
    /// </summary>
    private const int Rating = 20;

    /// <summary>
    /// In these rows a base at 0 decides whatever the waves do, while 3 against 5 stays undecided
    /// until both flags are true and is then lost.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false, DuelOutcome.Drawn)]
    [InlineData(0, 3, false, false, DuelOutcome.Lost)]
    [InlineData(3, 0, false, false, DuelOutcome.Won)]
    [InlineData(3, 5, true, false, DuelOutcome.Undecided)]
    [InlineData(3, 5, false, true, DuelOutcome.Undecided)]
    [InlineData(3, 5, true, true, DuelOutcome.Lost)]
    [InlineData(5, 3, true, true, DuelOutcome.Won)]
    [InlineData(4, 4, true, true, DuelOutcome.Drawn)]
    public void A_fallen_base_loses_and_when_both_sides_waves_are_over_the_stronger_base_wins(
        int health, int rivalHealth, bool areWavesOver, bool areRivalWavesOver, DuelOutcome outcome)
    {
        Assert.Equal(outcome, DuelVerdict.Of(health, rivalHealth, areWavesOver, areRivalWavesOver));

        // The other client sees the same battle with the sides swapped.
        var mirrored = DuelVerdict.Of(rivalHealth, health, areRivalWavesOver, areWavesOver);
        // A win and a loss trade places for the other client; a draw and an undecided duel read
        // the same from both sides.
        Assert.Equal(outcome switch { DuelOutcome.Won => DuelOutcome.Lost, DuelOutcome.Lost => DuelOutcome.Won, _ => outcome }, mirrored);
    }

    [Theory]
    [InlineData("the rival's base falls", "Victory", Rating + 10, "win_duel wave_index=0 mmr=30")]
    [InlineData("the player's base falls", "Defeat", Rating - 10, "lose_duel wave_index=0 mmr=10 exit=False")]
    [InlineData("both bases fall at one tick", "Draw", Rating, null)]
    public void A_fallen_base_decides_the_duel_at_its_tick_and_the_end_is_shown_once_no_late_input_can_undo_it(
        string ending, string banner, int rating, string? report)
    {
        using var battle = Start(out _);
        battle.Ticks(50);
        // Neither condition excludes the draw, so there both bases lose their one point before the
        // same tick.
        if (ending != "the player's base falls") battle.Level.EnemyHealthLoose();
        if (ending != "the rival's base falls") battle.Level.HealthLose();
        // Read before the tick is run, so this is the number of the tick that must find the fallen
        // base.
        var decidedAt = Tickmanager.frame;
        battle.Ticks(1);
        Assert.Equal(decidedAt, battle.Level.DecidedAt);

        // One tick has run since the decision, so this brings the count to the whole window with
        // nothing shown yet. The next tick, numbered decidedAt plus the window, is the one that
        // announces the end.
        battle.Ticks(NetcodeManager.LateInputWindow - 1);
        Assert.Equal(("nothing", Rating), (Banner(), MyRating));
        battle.Ticks(1);
        battle.Driver.Step();

        Assert.Equal((banner, rating), (Banner(), MyRating));
        // SingleOrDefault gives null when nothing new was reported, as the draw expects, and
        // throws if the end was reported twice.
        Assert.Equal(report, NewReports(battle).SingleOrDefault());
    }

    [Theory]
    [InlineData("the rival leaves", NetcodeManager.RivalLeftNotice, "Victory", Rating + 10, false)]
    [InlineData("the connection drops", NetcodeManager.ConnectionLostNotice, "Defeat", Rating - 10, false)]
    [InlineData("the rival leaves", NetcodeManager.RivalLeftNotice, "Victory", Rating + 10, true)]
    [InlineData("the connection drops", NetcodeManager.ConnectionLostNotice, "Defeat", Rating - 10, true)]
    public void A_duel_cut_short_says_why_and_ends_with_a_result(
        string ending, string notice, string banner, int rating, bool isLastMoveLate)
    {
        using var battle = Start(out var server);
        battle.Ticks(150);

        // The rival's last move, come too late for its tick, is made by going back, which must not take the end back too.
        if (isLastMoveLate) server.Say(new ObstaclePointerInput { frame = Tickmanager.frame - 20, posX = -30, posY = 10 });

        // The last sync asks for ticks well past the end, which must not run.
        server.Say(new Sync { futureFrame = (int)Tickmanager.frame + 1200 });
        if (ending == "the rival leaves") server.Say(new MatchClosed());
        else server.HangUp();
        battle.Driver.Wait(1);
        Assert.Equal((notice, "nothing"), (NetcodeManager.Instance!.EndNotice, Banner()));
        Assert.True(Driver.Shows(notice), "The notice is not on screen");
        Assert.False(Driver.Shows("Waiting"), "The notice that the other player is awaited is on screen");

        // The sync asked for 1200 more ticks, so an unchanged frame after the second wait proves
        // that none of them ran.
        var stoppedAt = Tickmanager.frame;
        battle.Driver.Wait(2);
        Assert.Equal((banner, rating, stoppedAt), (Banner(), MyRating, Tickmanager.frame));
        Assert.False(Driver.Shows(notice), "The notice stays over the banner");
        Assert.Equal(NetworkDuelScene.Name, SceneDirector.Current.Name);
    }

    [Fact]
    public void A_rival_who_leaves_after_the_decision_but_before_it_is_shown_does_not_change_it()
    {
        using var battle = Start(out var server);
        battle.Ticks(50);
        battle.Level.HealthLose();
        battle.Ticks(1);
        // Undecided, this message would bring a victory; the defeat of one tick earlier has to
        // stand.
        server.Say(new MatchClosed());
        battle.Driver.Wait(3);

        Assert.Equal(("Defeat", Rating - 10), (Banner(), MyRating));
    }

    [Theory]
    [InlineData(false, Rating - 10, "lose_duel wave_index=0 mmr=10 exit=True")]
    [InlineData(true, Rating + 10, "win_duel wave_index=0 mmr=30")]
    public void Leaving_a_duel_loses_it_unless_it_was_decided_before(bool isDecided, int rating, string report)
    {
        using var battle = Start(out _);
        battle.Ticks(300);
        if (isDecided) battle.Level.EnemyHealthLoose();
        // This tick lets the duel find the fallen base before the menu is opened. In the other
        // case nothing is decided, and leaving counts as a loss with exit=True.
        battle.Ticks(1);
        battle.Driver.Open(DuelMenuManager.SceneName);

        Assert.Equal((rating, report), (MyRating, Assert.Single(NewReports(battle))));
    }

    private static int MyRating => GameStateManager.State.Duel.Required().mmr;

    // Leaving the computer's duel for the network's has cost a rating and sent a report already.
    private int reportsBefore;

    /// <summary>
    /// With a health of 1, a single loss brings a base down. The rating and the count are set after
    /// the battle is made, because making it changes both.
    /// </summary>
    private SmallBattle Start(out ScriptedServer server)
    {
        var battle = SmallDuel.OverNetwork(out server, SmallDuel.Level with { Health = 1 });
        GameStateManager.State.Duel.Required().mmr = Rating;
        reportsBefore = Reports(battle).Count();
        return battle;
    }

    private IEnumerable<string> NewReports(SmallBattle battle) => Reports(battle).Skip(reportsBefore);

    private static IEnumerable<string> Reports(SmallBattle battle) =>
        battle.Driver.Events.Where(line => line.Contains("mmr=", StringComparison.Ordinal));

    private static string Banner()
    {
        if (SceneDirector.Find<VictoryBanner>() is { Graphic.Active: true }) return "Victory";
        if (GameOverBanner.Instance is not { _anim.Enabled: true } defeat) return "nothing";
        // A draw and a defeat share this banner, and its title alone tells them apart.
        return defeat.Title.Text == TextLocalizer.GetStringFromMainTable("DRAW_TITLE") ? "Draw" : "Defeat";
    }
}
