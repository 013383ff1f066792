/*
 * Checks the weekly live event from its data to its end: which record is taken or refused, who may
 * enter, what the lobby shows, what a try costs, and how leftover event money is exchanged. Most
 * tests start a run on SmallEvent's remote data, change the saved record, and reopen a scene so
 * that it is read again. The tests that move the clock between runs go through InMenu on one
 * Installation, after WellIntoTheEvent has saved an event with known values. Such runs follow one
 * another, so each driver is disposed before the next one opens the same data folder.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Redoubt.Tests;

public sealed class LiveEventTests
{
    /// <summary>
    /// The moment at which a run starts by default. The clock tests state their times relative to
    /// it.
    /// </summary>
    private static readonly DateTime ThisWeek = new DriverOptions().StartTime;

    /// <summary>
    /// Read anew at each use, so it gives the event of the run in progress and not one held from an
    /// earlier driver.
    /// </summary>
    private static LiveOpsData Current => LiveOpsDataManager.Instance.Required().data;

    [Fact]
    public void As_shipped_each_week_has_a_playable_event_with_a_larger_id_on_the_next_map()
    {
        var events = new List<LiveOpsData>();
        for (var week = 0; week < 4; week++)
        {
            // One minute before Sunday ends in UTC, moved on by whole weeks, so the event must
            // still be open at the very end of its week.
            var lateOnSunday = new DateTime(2026, 3, 8, 23, 59, 0, DateTimeKind.Utc).AddDays(7 * week);
            using var driver = Driver.StartIn(SceneNames.Menu, options: new DriverOptions { StartTime = lateOnSunday });
            Assert.True(Driver.Shows("EventButton/Event"));
            var level = LevelConfigSO.Load(Current.SceneName());
            // The map needs at least 15 waves and no fewer than the last milestone asks for, or
            // that milestone could not be reached.
            Assert.InRange(level.Waves.Count, Math.Max(15, Current.milestones[^1]), int.MaxValue);
            events.Add(Current);
        }

        // The ids must follow each other without a gap, while the map index goes round through
        // three maps: 2, 0, 1 and 2 again.
        Assert.Equal(Enumerable.Range(events[0].eventId, 4), events.Select(data => data.eventId));
        Assert.Equal([2, 0, 1, 2], events.Select(data => data.LevelIndex));
    }

    /// <summary>
    /// Each row swaps one piece of SmallEvent.Json for a broken one and names part of the error it
    /// must log. The start time is spoilt by writing four nines in front of its digits. The
    /// percentage rows replace the fee entry, because the small event has no percentage of its own
    /// to change.
    /// </summary>
    [Theory]
    [InlineData("\"HangarIndex\": 0", "\"HangarIndex\": 99", "names no hangar")]
    [InlineData("\"LevelIndex\": 1", "\"LevelIndex\": -1", "names no level")]
    [InlineData("[3, 6]", "[3, 6, 9]", "unequal length")]
    [InlineData("[100, 2]", "[100]", "unequal length")]
    [InlineData("\"name\": \"FireExtraPower\"", "\"name\": \"Laser\"", "'Laser'")]
    [InlineData("[\"\", \"FireExtraPower\"]", "[\"\", null]", "no extra power")]
    [InlineData("\"startTimeEncoded\": ", "\"startTimeEncoded\": 9999", "time is out of range")]
    [InlineData("86400", "-1", "time is out of range")]
    [InlineData("[3, 6]", "[3, 6", "cannot be read")]
    [InlineData("\"eventId\": 7", "\"eventId\": -7", "eventId -7 is not above 0")]
    [InlineData("\"eventId\": 7", "\"eventId\": 0", "eventId 0 is not above 0")]
    [InlineData("\"EnteranceFee\": 50", "\"EnteranceFee\": 1000001", "fee 1000001 is not")]
    [InlineData("\"EnteranceFee\": 50", "\"EnteranceFee\": -1", "fee -1 is not")]
    [InlineData("\"EnteranceFee\": 50", "\"PercentageExchangeMoney\": 101", "percentage 101 is not")]
    [InlineData("\"EnteranceFee\": 50", "\"PercentageExchangeMoney\": 0", "percentage 0 is not from 1")]
    [InlineData("[3, 6]", "[-5, 6]", "milestone -5 is no wave")]
    [InlineData("[3, 6]", "[0, 6]", "milestone 0 is no wave")]
    [InlineData("[3, 6]", "[99999, 3]", "not in rising order: 3 follows 99999")]
    [InlineData("\"count\": 300", "\"count\": 1000001", "reward of 1000001 is not")]
    [InlineData("[100, 2]", "[100, 2000000]", "reward of 2000000 is not")]
    public void A_record_that_cannot_be_played_is_logged_and_the_weekly_event_holds(string sound, string broken, string reason)
    {
        using var driver = SmallEvent.InMenu(SmallEvent.Json.Replace(sound, broken));
        driver.ExpectError(reason);
        // The expected id is worked out for the run's own time. It must differ from 7, or the
        // comparison below could not tell the weekly event from the refused record.
        var weekly = JsonNode.Parse(WeeklyEvents.At(Time.UtcNow, "default")).Required()[0].Required()["eventId"]!.GetValue<int>();
        Assert.NotEqual(7, weekly);
        Assert.Equal(
            (weekly, weekly, true), (Current.eventId, GameStateManager.State.Event?.index, Driver.Shows("EventButton/Event")));
    }

    [Fact]
    public void Data_without_a_record_of_the_branch_offers_no_event()
    {
        // Renaming the branch leaves sound data in which nothing is meant for this player. Unlike
        // a broken record, that does not bring back the weekly event: the id is 0 and nothing is
        // saved.
        using var driver = SmallEvent.InMenu(SmallEvent.Json.Replace("\"default\"", "\"christmas\""));
        Assert.Equal((0, null, false), (Current.eventId, GameStateManager.State.Event, Driver.Shows("EventButton/Event")));
    }

    [Fact]
    public void The_largest_sane_fee_reward_and_percentage_are_taken()
    {
        // These are the highest values accepted; the rows above show 1,000,001 and 101 being
        // refused.
        var json = SmallEvent.Json.Replace("\"EnteranceFee\": 50", "\"EnteranceFee\": 1000000, \"PercentageExchangeMoney\": 100")
            .Replace("\"count\": 300", "\"count\": 1000000");
        using var driver = SmallEvent.InMenu(json);

        Assert.Equal((7, 1_000_000, 100), (Current.eventId, Current.EnteranceFee, Current.PercentageExchangeMoney));
    }

    [Fact]
    public void Two_milestones_at_one_wave_are_taken()
    {
        // Milestones may repeat but not fall: 3 after 3 is taken, while 3 after 99999 is refused
        // above.
        using var driver = SmallEvent.InMenu(SmallEvent.Json.Replace("[3, 6]", "[3, 3]"));

        Assert.Equal([3, 3], Current.milestones);
    }

    [Fact]
    public void Absent_lists_are_empty_ones()
    {
        // The record gives null for its milestones and leaves out the reward lists and the start
        // time. Its duration of two billion seconds, about 63 years, keeps it open at the time of
        // the run.
        using var driver = SmallEvent.InMenu(
            """[{"branch": "default", "eventId": 1, "durationEncoded": 2000000000, "milestones": null}]""");
        driver.Open(SceneNames.EventMenu);
        driver.Open("Event-001");
        driver.PassWaves(2);
        driver.WinWith(3);
        // The victory is still recorded with its three stars, although there is no reward to pay
        // for it.
        Assert.Equal((3, 0), (SavedEvent.Stars, GameStateManager.State.PurchasedMoney));
    }

    [Fact]
    public void Nine_levels_are_not_enough_to_enter()
    {
        // One win short of the ten that open the event. The tap brings up a dialog, and closing it
        // leaves the player in the menu.
        using var driver = SmallEvent.InMenu(levelsWon: 9);
        driver.TapAll("Event", "BasicDialog/Ok");
        Assert.Equal(SceneNames.Menu, SceneDirector.Current.Name);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void The_event_and_duel_buttons_show_their_lock_before_a_tap(int levelsWon, bool isLocked)
    {
        using var driver = SmallEvent.InMenu(levelsWon: levelsWon);
        driver.WaitUntil(() => Driver.Shows("Duel") && Driver.Shows("Event"));
        foreach (var button in new[] { "Duel", "Event" })
        {
            Assert.Equal(isLocked, Driver.Shows($"{button}/Locked"));
            if (isLocked) Assert.Equal("Win 10 levels", driver.Find($"{button}/Locked/Text").Require<Label>().Text);
        }
    }

    [Fact]
    public void The_lobby_shows_the_time_left_and_once_a_milestone_is_reached_what_a_repeat_pays()
    {
        using var driver = SmallEvent.InMenu();
        driver.Wait(0.5f);
        SavedEvent.Record.TryCount = 1;
        driver.Open(SceneNames.EventMenu);
        driver.Wait(3);
        var heading = driver.Find("MilestoneBoard/Heading").Require<Label>();
        Assert.Equal("Hold out through these waves to earn their rewards", heading.Text);
        // The event lasts 24 hours from the start of the run. About five seconds have gone: 3.5 in
        // the two waits and the rest in opening scenes.
        Assert.Equal("Ends in 23:59:55", driver.Find("TimeLeft/Time").Require<Label>().Text);

        // The value is an index, so 0 already means that the first milestone was reached.
        SavedEvent.Record.lastMilestoneAchieved = 0;
        // The lobby is opened again to pick up the changed record, and the heading is looked up
        // again because the earlier label belongs to the scene that was left.
        driver.Open(SceneNames.EventMenu);
        heading = driver.Find("MilestoneBoard/Heading").Require<Label>();
        Assert.Equal("Passed milestones pay again: a tenth of their coins, as shown", heading.Text);
    }

    [Fact]
    public void A_newcomer_is_welcomed_and_taught_plays_free_and_pays_for_the_next_try()
    {
        // One token less than the fee of 50, so the first try can only start if it is free, and
        // the second cannot be paid for until more tokens are earned.
        using var driver = SmallEvent.InMenu(tokens: 49);
        (GameStateManager.State.HangarTutorial2, GameStateManager.State.NoAd) = (false, true);
        driver.Tap("Event");
        driver.WaitForScene(SceneNames.EventMenu);
        driver.TapAll("Pages", "Pages", "Pages", "Pages", "HotSpot1", "HotSpot2", "Hangar/Back", "Play");
        driver.WaitForScene(SmallEvent.Level);
        driver.LoseBattle();
        driver.Tap("Quit");
        driver.WaitForScene(SceneNames.EventMenu);

        // Paying with 49 tokens opens the shop dialog instead of the battle, and the balance
        // checked next is untouched.
        driver.TapAll("PlayForFee", "Pay", "OpenShopDialog/Close");
        Assert.Equal(49, GameManager.Instance.GetToken());
        // 49 + 51 makes 100, enough for two fees, so a second charge would show in the balance.
        GameManager.Instance.EarnToken(51, "Test");
        driver.Tap("Pay");
        // A second click right after the first must not pay again: 100 - 50 leaves 50, and the
        // record counts two tries, the free one and this one.
        driver.Find("Pay").Require<Button>().Click();
        driver.WaitForScene(SmallEvent.Level);
        Assert.Equal((50, 2), (GameManager.Instance.GetToken(), SavedEvent.Record.TryCount));
        Assert.True(SavedEvent.Record.EventAntiAirCraftTutorial);
    }

    /// <summary>
    /// The amounts fit a division by the whole part of 100 / percentage: 25 gives 1000 / 4 = 250,
    /// and 30 gives 1000 / 3 = 333 rather than 300. Three coins at 25 come to nothing and are not
    /// announced, while a percentage of 0 pays nothing but still shows the dialog.
    /// </summary>
    [Theory]
    [InlineData(1000, 25, 250, true)]
    [InlineData(1000, 30, 333, true)]
    [InlineData(3, 25, 0, false)]
    [InlineData(1000, 0, 0, true)]
    public void When_time_is_up_the_money_is_exchanged_once(int money, int percentage, int paid, bool isAnnounced)
    {
        using var driver = SmallEvent.InMenu();
        Assert.StartsWith("23:59:5", driver.Find("Clock/Time").Require<Label>().Text);
        (SavedEvent.Record.Money, SavedEvent.Record.PercentageExchangeMoney) = (money, percentage);
        // Moves the calendar by the event's whole duration of 86,400 seconds without playing
        // through it.
        driver.CalendarShift = TimeSpan.FromDays(1);
        driver.Wait(1);
        Assert.Equal(isAnnounced, Driver.Shows("EndEventDialog"));
        // The menu is opened a second time before the money is checked, so an exchange made twice
        // would show as double the amount.
        driver.Open(SceneNames.Menu);
        Assert.Equal((paid, false), (GameStateManager.State.PurchasedMoney, Driver.Shows("EventButton/Event")));
    }

    [Fact]
    public void An_event_that_ended_while_the_game_was_closed_is_exchanged_when_the_next_begins()
    {
        using var lastWeek = Driver.StartIn(SceneNames.Menu);
        var (oldId, money) = (Current.eventId, SavedEvent.Record.Money);
        // The second run takes over the first one's data folder and starts a week after its clock,
        // which is read before the new driver is started.
        using var driver = Driver.Start(new DriverOptions
        {
            DataFolder = lastWeek.DataFolder, StartTime = Time.UtcNow.AddDays(7),
        });
        driver.WaitForScene(SceneNames.Menu);
        driver.Tap("EndEventDialog/Ok");
        // The next weekly event has the next id, and a quarter of the old event's money has become
        // ordinary money.
        Assert.Equal((oldId + 1, money / 4), (SavedEvent.Record.index, GameStateManager.State.PurchasedMoney));
        Assert.True(Driver.Shows("EventButton/Event"));
    }

    [Fact]
    public void A_clock_put_back_keeps_the_saved_event_which_comes_back_as_it_was_with_its_rewards_paid()
    {
        using var install = new Installation();
        var id = WellIntoTheEvent(install);
        // Two years back, the saved event lies in the future. Its record must stay, but the button
        // is hidden. The block ends this run before the next one uses the folder.
        using (var putBack = InMenu(install, ThisWeek.AddYears(-2)))
        {
            Assert.Equal((id, false), (GameStateManager.State.Event?.index, Driver.Shows("EventButton/Event")));
            Assert.Contains(putBack.Messages, message => message.Contains($"before the saved event {id}, which is kept"));
        }

        using var driver = InMenu(install, ThisWeek);
        var record = SavedEvent.Record;
        Assert.Equal((id, 9000, 3, 4), (record.index, record.Money, SavedEvent.Stars, record.TryCount));
        Assert.Equal((true, false), (Driver.Shows("EventButton/Event"), Driver.Shows("EndEventDialog")));

        // Three stars again pay what a replay pays: the money of the tier, and none of its tokens a second time.
        var tokens = GameManager.Instance.GetToken();
        driver.Open(SceneNames.EventMenu);
        driver.Open(Current.SceneName());
        driver.WinWith(3);
        // The expected payment is read from the running event itself, so the check holds whatever
        // the three-star tier is worth.
        var replay = Current.rewards3Star.First(reward => reward.type == LiveopsRewardType.cash).count;
        Assert.Equal((tokens, replay), (GameManager.Instance.GetToken(), GameStateManager.State.PurchasedMoney));
    }

    [Fact]
    public void A_clock_put_forward_ends_the_event_once_and_put_back_again_keeps_the_later_one()
    {
        using var install = new Installation();
        var id = WellIntoTheEvent(install);
        int later;
        using (var forward = InMenu(install, ThisWeek.AddYears(2)))
        {
            // Two years on, the old event is over and its end is announced. The event that takes
            // its place is then marked with 5,000 coins and two tries, so that the runs below can
            // recognise it.
            forward.Tap("EndEventDialog/Ok");
            (later, SavedEvent.Record.Money, SavedEvent.Record.TryCount) = (SavedEvent.Record.index, 5000, 2);
            GameStateManager.Save();
            forward.Step();
        }

        // The clock goes back to this week and then forward again. The later event is kept both
        // times, but its button shows only when its own time has come.
        foreach (var at in new[] { ThisWeek, ThisWeek.AddYears(2) })
        {
            using var driver = InMenu(install, at);
            var record = SavedEvent.Record;
            Assert.Equal((later, 5000, 2), (record.index, record.Money, record.TryCount));
            Assert.Equal((at > ThisWeek, false), (Driver.Shows("EventButton/Event"), Driver.Shows("EndEventDialog")));
            // The 9,000 coins were exchanged once for 2,250. Neither run may add to that or list
            // the old event as completed a second time.
            Assert.Equal(9000 / 4, GameStateManager.State.PurchasedMoney);
            Assert.Equal([id], GameStateManager.State.CompletedEvents);
        }
    }

    [Fact]
    public void An_event_that_began_before_the_saved_one_and_is_over_ends_nothing()
    {
        using var install = new Installation();
        var id = WellIntoTheEvent(install);

        // SmallEvent starts at the default start time and lasts one day, so two days later it is
        // already over. It is the current data, yet it must not replace the saved event, exchange
        // its money or mark it completed.
        using var driver = InMenu(install, ThisWeek.AddDays(2), SmallEvent.Options());
        Assert.Equal((id, 9000, 0), (SavedEvent.Record.index, SavedEvent.Record.Money, GameStateManager.State.PurchasedMoney));
        Assert.Equal((7, false), (Current.eventId, Driver.Shows("EventButton/Event")));
        Assert.Empty(GameStateManager.State.CompletedEvents);
    }

    [Fact]
    public void The_event_button_of_a_menu_that_is_gone_is_let_go()
    {
        using var driver = SmallEvent.InMenu();
        // Only a weak reference is held here, so the button can be collected once the new menu has
        // replaced the old one and nothing else refers to it.
        var button = WatchEventButton();
        driver.Open(SceneNames.Menu);
        driver.Wait(1);
        GC.Collect();
        Assert.False(button.IsAlive);
    }

    /// <summary>
    /// Inlined, this could leave a strong reference to the button in the test's own frame and keep
    /// it alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WatchEventButton() => new(SceneDirector.Find<EventButton>().Required());

    /// <summary>A run that opens the menu at a moment, on a data folder that outlives it.</summary>
    private static Driver InMenu(Installation install, DateTime at, DriverOptions? options = null)
    {
        // The given moment replaces any start time in the options, which are copied and not
        // changed. The caller disposes the driver before it starts another run on the same
        // installation.
        var driver = install.Start((options ?? new DriverOptions()) with { StartTime = at });
        driver.WaitForScene(SceneNames.Menu);
        return driver;
    }

    /// <summary>Saves this week's event with 9,000 of its money, three stars and four tries, and returns its id.</summary>
    private static int WellIntoTheEvent(Installation install)
    {
        // Ten levels are won because the event is locked below that. The run is disposed on
        // return, which leaves the folder free for the caller's next run.
        using var driver = InMenu(install, ThisWeek, new DriverOptions { Player = new Player { LevelsWon = 10 } });
        var record = SavedEvent.Record;
        (record.Money, record.TryCount) = (9000, 4);
        record.LevelStars.Add(StarRating.Best);
        GameStateManager.Save();
        driver.Step();
        return record.index;
    }
}
