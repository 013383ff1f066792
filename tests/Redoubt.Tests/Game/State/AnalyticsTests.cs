/*
 * Checks what the game reports to its journal and to each outside service, and which error texts
 * it collects. Every test gets a fresh driver, started by the field initializer and brought to a
 * scene by the constructor, then calls the static reporters and compares the lines the driver
 * recorded. Expected texts are exact, so a renamed event or a reordered parameter fails here.
 */
namespace Redoubt.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private const string Here = "level_name=Level-007 wave_number=1";

    private readonly Driver driver = Driver.Start();

    public AnalyticsTests()
    {
        driver.WaitForScene();
        // The index counts from zero, so 6 is reported as Level-007.
        GameManager.CurrentLevel = 6;
    }

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Some rows hold rules. Reading time is rounded with halves going to the even number, so 2.5
    /// gives 2 and 3.5 gives 4, and 40 is cut to 15. Equal damage makes a Defender; an Attacker
    /// must deal more. The sessions row joins two calls in one delegate yet expects one line, so
    /// the second call must report nothing.
    /// </summary>
    [Fact]
    public void Every_event_reaches_the_journal_with_its_name_and_parameters()
    {
        (Action Report, string Line)[] events =
        [
            (LogManager.EnterLevel, "enter_level level_name=Level-007"),
            (() => LogManager.ExitLevel("Level-002_b"), "exit_level level_name=Level-002_b"),
            (LogManager.ResetLevel, $"reset_level {Here}"),
            (LogManager.GameOver, $"game_over {Here}"),
            (LogManager.LoadWave, $"load_wave {Here}"),
            (LogManager.SaveWave, $"save_wave {Here}"),
            (() => LogManager.RechargePowerup("Mine"), $"recharge_powerup {Here} powerup_name=Mine"),
            (() => LogManager.UseExtraPower("Fire"), $"use_extra_power {Here} extra_power_name=Fire"),
            (() => LogManager.EnterEvent(4), "enter_event event_id=4"),
            (() => LogManager.EventMilestone(2), "event_milestone level_name=Level-007 milestone=2"),
            (() => LogManager.RewardedAd("save_wave"), $"rewarded_ad {Here} reward=save_wave"),
            (LogManager.InterAd, "inter_ad"),
            (() => LogManager.ReadStory("s", 2.5f), "read_story story_id=s reading_time=2"),
            (() => LogManager.ReadStory("s", 3.5f), "read_story story_id=s reading_time=4"),
            (() => LogManager.ReadStory("s", 40), "read_story story_id=s reading_time=15"),
            (LogManager.PlayedSessionsNumber + (Action)LogManager.PlayedSessionsNumber, "played_sessions_number"),
            (() => LogManager.EnteringPage("shop"), "entering_page page_name=shop"),
            (() => LogManager.DuelPlayStyle(30, 30), "duel_play_style style=Defender dmg_in_enemy_side=30 dmg_in_my_side=30"),
            (() => LogManager.DuelPlayStyle(30.5f, 30),
                "duel_play_style style=Attacker dmg_in_enemy_side=30.5 dmg_in_my_side=30"),
        ];

        foreach (var (report, _) in events) report();

        // Compares order and number too, so an event sent twice or not at all fails.
        Assert.Equal(events.Select(entry => entry.Line), driver.Events);
        var designs = driver.Reports("game-analytics", "design");
        // Index 2 is the third row, ResetLevel, whose design event joins name, level and wave with
        // colons.
        Assert.Equal((events.Length, "reset_level:Level-007:1"), (designs.Count, designs[2]));
    }

    /// <summary>
    /// The two calls for a first purchase give one event. With 23 levels won the purchase is placed
    /// at level 24. The price of 2.999 becomes 299 hundredths, cut off rather than rounded to 300,
    /// and a count of 35 is reported as 20.
    /// </summary>
    [Fact]
    public void A_purchase_is_reported_to_each_service_in_its_own_form()
    {
        AppsflyerManager.Instance!.LogFirstPurchase();
        GameStateManager.State.PurchaseCount = 35;
        AppsflyerManager.Instance.LogFirstPurchase();
        Player.WinUpTo(23);

        LogManager.PurchaseDetails(new Product("no_ad", 2.999m, "EUR", null));
        LogManager.SetPurchaseCountUserProperty();

        Assert.Equal(["first_purchase"], driver.Reports("attribution", "event"));
        Assert.Equal(["purchase_details product_id=no_ad level_number=24"], driver.Events);
        Assert.Equal(["no_ad currency=EUR amount=299 itemType=24 cartType=Common"], driver.Reports("game-analytics", "business"));
        Assert.Equal(["purchase_count value=20"], driver.Reports("app-analytics", "user-property"));
        Assert.Equal(["01 value=20"], driver.Reports("game-analytics", "custom-dimension"));
    }

    [Fact]
    public void Ad_revenue_reaches_the_attribution_and_social_services()
    {
        AppsflyerManager.Instance!.LogAdRevenue(0.0123, "USD", AdType.Inter);
        FacebookManager.Instance!.LogAdRevenue(2, "USD", AdType.Rewarded);

        // The attribution service gets five fixed decimals, so 0.0123 is sent as 0.01230, while
        // the social one gets the plain number.
        Assert.Equal(["inter_ad_revenue_v26 af_revenue=0.01230 af_currency=USD"], driver.Reports("attribution", "event"));
        Assert.Equal(["rewarded_ad_revenue currency=USD valueToSum=2"], driver.Reports("social", "event"));
        Assert.Single(driver.Reports("social", "activate-app"));
    }

    /// <summary>
    /// Age 0 stands for not yet known and must not count as a child; 12 is the last age that does.
    /// Several steps pass, so a call repeated in each frame would exceed 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(12, 1)]
    [InlineData(13, 0)]
    public void Advertising_identifiers_go_off_once_the_player_is_known_to_be_a_child(int age, int calls)
    {
        GameStateManager.State.UserAge = age;

        driver.Step(3);

        Assert.Equal(calls, driver.Reports("attribution", "disable-advertising-identifiers").Count);
    }

    [Fact]
    public void Error_texts_are_collected_once_each_from_any_thread_up_to_a_bound()
    {
        Log.Error("one");
        Log.Warning("no error");
        // Fifty threads log the same text, which must be kept once; the warning is not kept at
        // all.
        Parallel.For(0, 50, _ => Log.Error("two"));
        Assert.Equal("one--two", CatchExceptionHandler.GetLogs());

        // These texts differ and are longer than the limit, so both bounds are reached. Whichever
        // thread comes last, its text is cut to the same length, and none contains the "--" used
        // to split them.
        Parallel.For(0, 100, number => Log.Error($"{number}".PadRight(5000, '!')));

        var texts = CatchExceptionHandler.GetLogs().Split("--");
        Assert.Equal((CatchExceptionHandler.MostTexts, CatchExceptionHandler.LongestText), (texts.Length, texts[^1].Length));
        driver.TakeErrors();
    }
}
