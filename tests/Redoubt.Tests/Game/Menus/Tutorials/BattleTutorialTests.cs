/*
 * Plays the tutorial of the first battle, and the shorter one about checkpoints, as a player
 * would. FirstBattle starts a newcomer in the first level; Recruit lists the steps that take a
 * tap, and Obey and AwaitStep on the driver move through them. Steps that hold the battle set the
 * playback speed to 0, which many tests read as the sign of a waiting step. The checkpoint tests
 * use Leaking instead, a small battle where an undefended soldier gets through.
 */
namespace Redoubt.Tests;

public sealed class BattleTutorialTests
{
    [Fact]
    public void A_waiting_step_holds_the_battle_and_takes_only_its_own_tap()
    {
        using var driver = FirstBattle();
        driver.AwaitStep(1);
        driver.Wait(1);
        Assert.DoesNotContain(SceneDirector.FindAll<Button>().Where(button => button.Owner.Name != "Wall"),
            button => Driver.CanTap(button.Owner));
        Assert.DoesNotContain(SceneDirector.FindAll<BaseCell>(), cell => Driver.CanTap(cell.Owner));

        // Something else setting the speed must not free the battle: the waiting step sets it back
        // to 0 within one frame.
        Tickmanager.PlaybackSpeed = 1;
        driver.Step();
        Assert.Equal(0, Tickmanager.PlaybackSpeed);

        // Step 3 takes no tap, so it is not in the list. Afterwards the turret's menu is open, but
        // its Sell button must not answer.
        foreach (var step in (int[])[1, 2, 4]) driver.Obey(step);
        driver.Wait(1);
        Assert.False(Driver.CanTap(driver.Find("TurretMenu/Sell")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Every_step_is_reached_and_can_be_read_before_the_last_wave_at_any_speed(int speedTaps)
    {
        using var driver = FirstBattle();
        var shownFor = new Dictionary<int, float>();
        // StepIndex is the step still to come, so the one on show is one less. Multiplying by the
        // speed leaves out the time in which the battle is held.
        driver.Stepped += () =>
        {
            if (SceneDirector.Find<TutorialManager>() is { } tutorial)
                shownFor[tutorial.StepIndex - 1] =
                    shownFor.GetValueOrDefault(tutorial.StepIndex - 1) + Time.Delta * Tickmanager.PlaybackSpeed;
        };
        foreach (var step in Recruit.TapSteps)
        {
            driver.Obey(step);
            // The speed is changed once, right after step 2, so the later steps run at the new
            // speed.
            for (var tap = 0; step == 2 && tap < speedTaps; tap++) driver.Tap(TopRightButtons.Instance.Required().SpeedBtn.Owner);
            if (step == 5) Assert.Equal(1, SceneDirector.Find<BaseTurretUpgrade>().Required().Level);
            if (step == 8) Assert.True(PowerUpStatusUI.Instance?.IsPowerupAvailable("Teleport"));
        }

        // These steps are for reading and pass by themselves, so they are the ones that could
        // vanish too soon.
        Assert.All([3, 6, 9, 11, 13], step => Assert.True(shownFor[step] > 4, $"Step {step} was shown for {shownFor[step]} s"));
        // If either instance were missing, the comparison with null would be false and the test
        // would fail.
        Assert.True(WaveSpawner.Instance?.GetCurrentWaveIndex() < LevelManager.Instance?.Config.Waves.Count - 1);
        Assert.Equal(2, SceneDirector.FindAll<Shooter>().Count);
        // Each tap doubles the speed: none leaves 1, two give 4.
        Assert.Equal(1 << speedTaps, Tickmanager.PlaybackSpeed);
        Assert.False(PowerUpStatusUI.Instance?._powerUpTimers[0].isTutorial);
        // The story ids count the tapped steps without gaps, so they differ from the step numbers:
        // step 4 is the third reading.
        Assert.Equal(
            Enumerable.Range(1, Recruit.TapSteps.Count).Select(reading => $"story_id=base_tutorial_{reading}"),
            driver.Events.Where(report => report.StartsWith("read_story", StringComparison.Ordinal))
                .Select(report => report.Split(' ')[1]));
    }

    /// <summary>Time counts from the start, and from step 10 on since step 10; the battle money is set by hand.</summary>
    [Theory]
    [InlineData(1, 2f, 0)]
    [InlineData(7, 91f, 0)]
    [InlineData(12, 10f, 0)]
    [InlineData(14, 19f, 0)]
    [InlineData(4, 0f, 104)]
    [InlineData(10, 0f, 85)]
    public void A_step_that_waits_for_time_or_money_comes_just_at_its_threshold(int step, float seconds, int money)
    {
        using var driver = FirstBattle();
        foreach (var earlier in Recruit.TapSteps.TakeWhile(earlier => earlier < step)) driver.Obey(earlier);
        var tutorial = SceneDirector.Find<TutorialManager>().Required();
        // Makes sure that the step has not come already, or the threshold would not be tested at
        // all.
        Assert.Equal(step, tutorial.StepIndex);

        if (money > 0)
        {
            // With the battle held, nothing else can earn money or pass time while the balance is
            // set.
            Tickmanager.PlaybackSpeed = 0;
            var level = LevelManager.Instance.Required();
            // UpdateMoney adds to the balance, so the starting money is taken off. For a threshold
            // of 104 this leaves 103: the step must not come yet, and one more coin must bring it.
            level.UpdateMoney(money - 1 - level.Config.Money);
            driver.Step(2);
            Assert.Equal(step, tutorial.StepIndex);
            level.UpdateMoney(1);
            driver.Step();
        }
        else
        {
            var before = tutorial.BattleSeconds;
            // Steps frame by frame and keeps the clock from before the last frame. The extra
            // second ends the loop if the step does not come, and the range check below then
            // fails.
            while (tutorial.StepIndex == step && tutorial.BattleSeconds < seconds + 1)
            {
                before = tutorial.BattleSeconds;
                driver.Step();
            }

            // The threshold must lie between the two readings, and these may be at most two frames
            // apart. For step 7 that pins the moment to 91 s.
            Assert.InRange(seconds, before, tutorial.BattleSeconds);
            Assert.InRange(tutorial.BattleSeconds - before, 0, 2 * Driver.FrameSeconds);
        }

        Assert.Equal((step + 1, 0), (tutorial.StepIndex, Tickmanager.PlaybackSpeed));
    }

    /// <summary>The left edge of the screen is away from every step's target; its middle is on the field.</summary>
    [Theory]
    [InlineData(1, 0.03f, "Tutorial/Overlay/Pointer/Hand")]
    [InlineData(1, 0.03f, "Tutorial/Overlay/Spotlight")]
    [InlineData(3, 0.5f, "Tutorial/Step3")]
    public void A_tap_away_from_the_step_makes_what_it_points_at_jump_and_changes_nothing(int step, float x, string jumper)
    {
        using var driver = FirstBattle();
        foreach (var earlier in Recruit.TapSteps.TakeWhile(earlier => earlier < step)) driver.Obey(earlier);
        driver.AwaitStep(step);
        driver.Wait(1);
        var (tutorial, shown) = (SceneDirector.Find<TutorialManager>().Required(), driver.Find(jumper));
        var stepIndex = tutorial.StepIndex;

        driver.TapAt(new Vector2(Screen.Width * x, Screen.Height / 2f));
        // A few frames in, the jump is still under way; after the second waited below, the size
        // must be back at exactly 1.
        driver.Step(4);
        Assert.True(shown.Scale.X > 1.02f, $"{jumper} stays at {shown.Scale.X}");
        driver.Wait(1);
        Assert.Equal((1f, stepIndex), (shown.Scale.X, tutorial.StepIndex));
        // The tap must not have reached the field either, where it could open the build menu on a
        // cell.
        Assert.Null(EmptyCellContextMenu.Instance?.Cell);
    }

    [Fact]
    public void A_tap_on_a_slot_still_shut_makes_the_advice_shown_jump()
    {
        using var driver = FirstBattle();
        foreach (var step in Recruit.TapSteps.TakeWhile(step => step < 3)) driver.Obey(step);
        driver.AwaitStep(3);
        driver.Wait(1);
        var advice = driver.Find("Tutorial/Step3");

        // During step 3 the second power slot is not yet open. Its tap goes by position, as a
        // player's finger would.
        driver.TapAt(PowerUpStatusUI.Instance.Required()._powerUpTimers[1].Owner.Box.Bounds.Center);
        driver.Step(4);
        Assert.True(advice.Scale.X > 1.02f, $"the advice stays at {advice.Scale.X}");
    }

    [Fact]
    public void A_tap_on_the_field_calls_off_the_mine_that_waits_for_the_road_between_steps()
    {
        using var driver = FirstBattle();
        foreach (var step in Recruit.TapSteps.TakeWhile(step => step <= 10)) driver.Obey(step);
        driver.AwaitStep(11);
        var mine = PowerUpStatusUI.Instance.Required()._powerUpTimers[1];
        // The mine is made ready by hand. Tapping it then lights up the road cells and waits for
        // the player to choose one.
        mine.ActiveMe();
        driver.Tap(mine.Owner);
        Assert.True(mine.IsPathCellsActivated);

        driver.TapAt(new Vector2(Screen.Width * 0.03f, Screen.Height / 2f));
        driver.Wait(0.3f);
        // The full sprite shows that calling the mine off did not use it up.
        Assert.Equal((false, mine.FulSprite), (mine.IsPathCellsActivated, mine.myButtonImage.Sprite));
        Assert.Empty(SceneDirector.FindAll<TargetMarker>());
    }

    [Fact]
    public void The_first_waves_banner_shows_over_the_dimming_until_the_tutorial_ends()
    {
        using var driver = FirstBattle();
        driver.AwaitStep(1);
        var banner = SceneDirector.Find<WaveBanner>().Required().Owner.GetInParents<Canvas>().Required();
        var dimming = driver.Find("Tutorial/Overlay/Dimmer").GetInParents<Canvas>().Required();
        // A higher place in the stack is drawn later, so on top. The banner starts above the
        // dimming and must end below the battle's controls.
        Assert.True(Canvas.Stack.IndexOf(banner) > Canvas.Stack.IndexOf(dimming));

        foreach (var step in Recruit.TapSteps) driver.Obey(step);
        var hud = TopRightButtons.Instance.Required().Owner.GetInParents<Canvas>().Required();
        Assert.True(Canvas.Stack.IndexOf(banner) < Canvas.Stack.IndexOf(hud));
    }

    [Fact]
    public void The_second_gun_is_built_by_a_tap_on_the_rings_gun_however_long_the_player_takes()
    {
        using var driver = FirstBattle();
        foreach (var step in Recruit.TapSteps.TakeWhile(step => step < 12)) driver.Obey(step);
        driver.AwaitStep(12);
        driver.Tap("Step12Btn");
        driver.Wait(20);
        // Twenty seconds of hesitation change nothing: the battle is held and the second gun is
        // not built yet.
        Assert.Equal((0, 1), (Tickmanager.PlaybackSpeed, SceneDirector.FindAll<Shooter>().Count));

        // Tapping at the gun's point on the screen also proves that nothing drawn over it takes
        // the tap.
        driver.TapAt(Driver.ScreenPointOf(driver.Find("BuildMenu/Build0")));
        Assert.Equal(2, SceneDirector.FindAll<Shooter>().Count);
        Assert.True(Driver.Shows("Tutorial/Step13"));
        Assert.Equal(1, Tickmanager.PlaybackSpeed);
    }

    [Fact]
    public void Checkpoints_and_extra_powers_come_only_with_the_last_step()
    {
        using var driver = FirstBattle();
        string[] controls = ["SaveWave", "LoadWave", "ExtraPowersToggle"];
        foreach (var step in Recruit.TapSteps)
        {
            // Checked before each step is obeyed, so the controls are still missing just before
            // the last tap.
            Assert.DoesNotContain(controls, Driver.Shows);
            driver.Obey(step);
        }

        Assert.All(controls, control => Assert.True(Driver.Shows(control)));
    }

    [Fact]
    public void The_whole_field_stays_in_view_when_the_window_is_narrowed()
    {
        using var driver = FirstBattle();
        driver.AwaitStep(1);
        driver.Wait(3);
        Screen.Resize(800, 768);
        driver.Step(2);
        var road = SceneDirector.FindAll<PathCell>();
        // Assert.All passes on an empty list, so the road has to be shown to exist first.
        Assert.NotEmpty(road);
        Assert.All(road, cell => Assert.InRange(Camera.Main.Required().WorldToScreen(cell.Owner.Position).X, 0, Screen.Width));
    }

    [Fact]
    public void Leaving_half_way_starts_it_afresh_next_time()
    {
        using var driver = FirstBattle();
        // Leaves after step 5. The restarted level must ask for step 1 again, and the tutorial
        // counts as done once the whole list has been followed.
        foreach (var step in (int[])[1, 2, 4, 5]) driver.Obey(step);
        driver.TapAll("Settings", "Restart");
        driver.WaitForScene(SceneNames.FirstLevel);
        foreach (var step in Recruit.TapSteps) driver.Obey(step);
        Assert.True(GameStateManager.State.Tutorial);
    }

    [Fact]
    public void A_returning_player_gets_no_tutorial()
    {
        // The default player already knows the game, unlike the one in FirstBattle.
        using var driver = Driver.StartIn(SceneNames.FirstLevel);
        driver.Wait(5);
        Assert.False(Driver.Shows("Tutorial"));
        Assert.Equal(1, Tickmanager.PlaybackSpeed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_checkpoint_tutorial_can_be_finished_whether_or_not_the_checkpoint_is_paid_for(bool isPaidFor)
    {
        using var battle = Leaking("Level-002", health: 10);
        var driver = battle.Driver;
        if (isPaidFor) GameStateManager.State.LevelSaveWave.Add("Level-002");
        driver.WaitUntil(() => Driver.Shows(nameof(SaveWaveTutorial)), mostSeconds: 90);
        // The tutorial comes after the first leak, which costs 2 of the 10 health.
        Assert.Equal(8, battle.Level.Config.Health);

        driver.TapAll("HotSpot1", "HotSpot2");
        Assert.Equal(1, GameStateManager.GetCurrentStoredWaveState()?.WaveIndex);
        Assert.Equal(0, Tickmanager.PlaybackSpeed);

        driver.TapAll("HotSpot4", "Cancel");
        // Cancelling sets the battle going again and still counts the tutorial as done. No tokens
        // are left over in either case.
        Assert.Equal((1, 0, true),
            (Tickmanager.PlaybackSpeed, GameManager.Instance.GetToken(), GameStateManager.State.SaveWaveTutorial));
    }

    [Theory]
    [InlineData("en", "Free", "This save costs you nothing")]
    [InlineData("fa", "رایگان", "این ذخیره برایت هزینه‌ای ندارد")]
    [InlineData("ar", "مجانًا", "هذا الحفظ لا يكلّفك شيئًا")]
    public void The_checkpoint_tutorials_save_shows_no_price_on_the_button_it_points_at(
        string locale, string price, string offer)
    {
        using var battle = Leaking("Level-002", health: 10, locale);
        var driver = battle.Driver;
        driver.WaitUntil(() => Driver.Shows(nameof(SaveWaveTutorial)), mostSeconds: 90);
        driver.Tap("HotSpot1");
        // Assert.Single also proves that the button has no second label that could carry a price.
        var button = Assert.Single(driver.Find("PayTokens").GetAllInChildren<Label>()).Text;

        Assert.Equal(price, button);
        Assert.DoesNotContain("sprite", button, StringComparison.Ordinal);
        Assert.DoesNotContain(button, char.IsDigit);
        Assert.NotEqual("Missing Localization", button);
        Assert.Equal(offer, driver.Find("SAVEWAVE_TOKEN_OFFER").Require<Label>().Text);

        // Then in the other language that is not English, whose texts the other cases name.
        TextLocalizer.SetLocale(locale == "ar" ? "fa" : "ar");
        string[] switched = locale == "ar" ? ["رایگان", "این ذخیره برایت هزینه‌ای ندارد"] : ["مجانًا", "هذا الحفظ لا يكلّفك شيئًا"];
        Assert.Equal(
            switched,
            (string[])[Assert.Single(driver.Find("PayTokens").GetAllInChildren<Label>()).Text,
                driver.Find("SAVEWAVE_TOKEN_OFFER").Require<Label>().Text]);
        // Confirming the save must work with no tokens and leave the balance at 0.
        driver.Tap("HotSpot2");
        Assert.Equal(0, GameManager.Instance.GetToken());
    }

    /// <summary>
    /// The first level has health to spare but is left out by its place. In the second case the
    /// leak of 2 takes all the health, so the battle is lost.
    /// </summary>
    [Theory]
    [InlineData("Level-001", 10)]
    [InlineData("Level-002", 2)]
    public void The_checkpoint_tutorial_stays_out_of_the_first_level_and_of_a_defeat(string level, int health)
    {
        using var battle = Leaking(level, health);
        battle.Driver.WaitUntil(() => battle.Level.Config.Health == health - 2, mostSeconds: 90);
        Assert.False(GameStateManager.State.SaveWaveTutorial);
    }

    private static Driver FirstBattle() => Driver.StartIn(SceneNames.FirstLevel, new Player { KnowsTheGame = false });

    /// <summary>
    /// Nothing here builds a gun, so the first soldier gets through. The second wave and the
    /// distant third keep the battle from being won in the meantime.
    /// </summary>
    private static SmallBattle Leaking(string level, int health, string? locale = null)
    {
        var one = SmallLevel.Attack(EnemyType.SimpleSoldier);
        var battle = SmallBattle.Start(
            new SmallLevel { Name = level, Health = health, Waves = [one, one, SmallLevel.Distant] }, new DriverOptions { Locale = locale });
        // Marked as not yet seen, or the tutorial would have no reason to appear.
        GameStateManager.State.SaveWaveTutorial = false;
        return battle;
    }
}
