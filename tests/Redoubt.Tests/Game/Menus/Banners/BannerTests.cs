/*
 * Checks what follows the end of a battle: the pay for a victory, the doubling of tokens by an ad,
 * the ways out of a defeat and the story that may come next. The sums are tested directly on
 * VictoryPay. The other tests start a SmallBattle, win or lose it through its driver, tap the
 * banner's buttons and then compare the wallet, the scene and the saved season with what is
 * expected.
 */
namespace Redoubt.Tests;

public sealed class BannerTests
{
    /// <summary>
    /// Read afresh at each access, so a copy taken before a battle can be compared with the wallet
    /// after it.
    /// </summary>
    private static (int Money, int Tokens) Wallet => (GameManager.Instance.GetMoney(), GameManager.Instance.GetToken());

    /// <summary>
    /// The first two rows differ only in isFirst: a repeated win pays half of 25 rounded down, 12.
    /// Null tokens differ from 0: two stars, no improvement or a factor of 0.05 give null, while a
    /// reward of 9 gives 0.
    /// </summary>
    [Theory]
    [InlineData(25, 3, true, true, 1, 25, 10, 2)]
    [InlineData(25, 3, false, true, 1, 12, 10, 2)]
    [InlineData(25, 3, false, false, 1, 12, 5, null)]
    [InlineData(25, 2, true, true, 1, 25, 5, null)]
    [InlineData(25, 1, true, true, 1, 25, 0, null)]
    [InlineData(9, 3, true, true, 1, 9, 3, 0)]
    [InlineData(40, 3, true, true, 0.05f, 40, 16, null)]
    [InlineData(40, 3, true, true, 1.5f, 40, 16, 6)]
    public void A_victory_pays_by_stars_and_novelty(
        int reward, byte stars, bool isFirst, bool isImproved, float factor, int completion, int starMoney, int? tokens) =>
        Assert.Equal(new VictoryPay(completion, starMoney, tokens), VictoryPay.For(reward, stars, isFirst, isImproved, factor));

    /// <summary>
    /// In each row, paid is what this victory adds, while tokens and stored are the totals after
    /// it. The last row wins with one star after three: it still pays 50, but the tokens stay at 10
    /// and the stored stars at 3.
    /// </summary>
    [Fact]
    public void Victories_are_paid_once_each_and_keep_the_best_stars()
    {
        using var battle = SmallBattle.Start(options: new DriverOptions().WithRemote("story", false));
        var (money, _) = Wallet;
        foreach (var (stars, paid, tokens, stored) in new[] { (2, 120, 0, 2), (3, 90, 10, 3), (1, 50, 10, 3) })
        {
            battle.Driver.WinWith(stars);
            // Shows the banner again after the win, so the wallet check below would catch a second
            // payment.
            SceneDirector.Find<VictoryBanner>().Required().Show();
            Assert.Equal((money += paid, tokens), Wallet);
            Assert.Equal((stored, 0), (GameStateManager.CurrentSeason.LevelStars[1], Tickmanager.PlaybackSpeed));
            Assert.Equal(stars == 3, Driver.Shows("DoubleTokens"));
            Assert.Equal(0.5f, Assert.Single(SceneDirector.FindAll<AudioSource>(), source => source.Loop).Volume);
            battle.Driver.Tap("VictoryBanner/Ok");
            battle.Driver.WaitForScene(SceneNames.Menu);
            // Opens the same level again, which makes the second and third rounds replays. Its
            // stars are at index 1, as the list counts from 0.
            battle.Open("Level-002");
        }
    }

    /// <summary>
    /// Closing the ad early leaves the 10 tokens as they were and the offer in place, so it can be
    /// tapped again. Watching to the end brings 20 and removes the offer.
    /// </summary>
    [Fact]
    public void Only_an_ad_watched_to_its_end_doubles_the_tokens()
    {
        using var battle = SmallBattle.Start();
        var driver = battle.Driver;
        driver.WaitForAds();
        driver.WinWith(3);
        driver.Tap("DoubleTokens");
        driver.CloseAd();
        driver.Tap("BasicDialog/Ok");
        Assert.Equal(10, Wallet.Tokens);

        driver.Tap("DoubleTokens");
        driver.WatchAd();
        Assert.Equal((20, "+20"), (Wallet.Tokens, driver.Find("TokenReward/Tokens").Require<Label>().Text));
        Assert.False(Driver.Shows("DoubleTokens"));
    }

    [Theory]
    [InlineData("Restart", "Level-002")]
    [InlineData("Quit", "Menu")]
    public void A_defeat_stops_the_battle_pays_nothing_and_offers_two_ways_out(string button, string scene)
    {
        using var battle = SmallBattle.Start(prepare: () => Player.WinUpTo(2));
        // Holds the level object itself, because after Restart the scene has the same name as
        // before; only the old object's death proves that the scene was loaded anew.
        var (wallet, level) = (Wallet, battle.Level);
        battle.Driver.LoseBattle();
        Assert.Equal(0, Tickmanager.PlaybackSpeed);
        battle.Driver.Tap($"GameOverBanner/{button}");
        battle.Driver.WaitForScene(scene);
        Assert.Equal((wallet, false), (Wallet, level.IsAlive));
        Assert.Single(battle.Driver.Events, "game_over level_name=Level-002 wave_number=1");
    }

    /// <summary>
    /// The battle is on level 2, so it is the newest level only with one level won before it. With
    /// two or three won it is a replay, and neither a win nor a defeat queues a story.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(3, true, false)]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    public void A_story_follows_only_the_newest_level(int levelsWon, bool isWon, bool hasStory)
    {
        using var battle = SmallBattle.Start(prepare: () => Player.WinUpTo(levelsWon));
        if (isWon) battle.Driver.WinWith(3);
        else battle.Driver.LoseBattle();
        battle.Driver.Tap(isWon ? "VictoryBanner/Ok" : "Quit");
        Assert.Equal(hasStory, StorySequenceManager.SequenceCount > 0);
    }
}
