/*
 * Checks when the menu asks for a rating, what a rating leads to, and how the way to the store
 * falls back when an app is missing. The first two tests play in the menu scene; the others call
 * RateManager directly with NoStoreApps in place of the device's store apps. That stub notes each
 * request and then refuses it, so its list shows the order of attempts.
 */
namespace Redoubt.Tests;

public sealed class ReviewTests
{
    private const string Dialog = "RateDialogPrefab";

    /// <summary>
    /// The prompts answer to 2, 6, 16, 20 and 43 wins in turn, and a sixth never comes. The count
    /// must match exactly: with no prompt so far, 3 wins are already too many.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(0, 3, false)]
    [InlineData(1, 2, false)]
    [InlineData(1, 6, true)]
    [InlineData(2, 16, true)]
    [InlineData(3, 20, true)]
    [InlineData(4, 43, true)]
    [InlineData(5, 43, false)]
    public void Each_prompt_comes_at_its_own_point_of_the_campaign(int promptsSoFar, int levelsWon, bool isDue)
    {
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = levelsWon, HasReviewed = false },
            new DriverOptions
            {
                BeforeFirstFrame = () =>
                {
                    // Both values are in place before the first frame, because the dialog is
                    // expected as soon as the menu is up.
                    GameStateManager.State.ReviewPopupCount = promptsSoFar;
                    Player.Reach(levelsWon / SceneManagerSO.LevelsPerSeason);
                },
            });
        Assert.Equal(isDue, Driver.Shows(Dialog));
        Assert.Equal(promptsSoFar + (isDue ? 1 : 0), GameStateManager.State.ReviewPopupCount);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Only_a_good_rating_goes_to_the_store_and_ends_the_prompts(int stars, bool isGood)
    {
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = 2, HasReviewed = false });
        // Submitting without a star leaves the dialog open.
        driver.TapAll("Submit");
        Assert.True(Driver.Shows(Dialog));

        // Five stars are tapped first, so the 3-star case also proves that the last star tapped
        // decides.
        driver.TapAll("Star5", $"Star{stars}", "Submit");
        Assert.False(Driver.Shows(Dialog));
        Assert.Equal(isGood, GameStateManager.State.ReviewPopup);
        Assert.Equal(isGood ? [Settings.Current.Pages.Store] : [], driver.OpenedPages);
    }

    /// <summary>
    /// With no ticket the stub refuses the request for a review flow itself, hence "flow" in the
    /// last case. The market link is refused too, and that exception must not escape the call.
    /// </summary>
    [Theory]
    [InlineData("Bazaar", "Edit bazaar://details?id=games.redoubt")]
    [InlineData("Myket", "View myket://comment?id=games.redoubt")]
    [InlineData("GooglePlay", "flow")]
    public void A_missing_store_app_falls_back_to_the_market_link(string market, string firstTry)
    {
        using var driver = Driver.Start();
        var store = new NoStoreApps();
        (Settings.Current.Market, Outside.StoreApps) = (market, store);
        RateManager.ReferToMarketReviewPage();
        Assert.Equal([firstTry, "View market://details?id=games.redoubt"], store.Tried);
    }

    [Fact]
    public void A_review_flow_that_cannot_be_launched_falls_back_to_the_market_link()
    {
        using var driver = Driver.Start();
        var store = new NoStoreApps(ticket: "ticket");
        Outside.StoreApps = store;
        RateManager.ReferToMarketReviewPage();
        // The ticket arrives through a post to the main thread, so the failed launch and its
        // fallback happen in a later frame, not inside the call above.
        driver.Step(2);
        Assert.Equal(["ticket", "View market://details?id=games.redoubt"], store.Tried);
    }

    /// <param name="ticket">What a request for the review flow is answered with; null refuses that too.</param>
    private sealed class NoStoreApps(string? ticket = null) : IStoreApps
    {
        public List<string> Tried { get; } = [];

        public void StartIntent(IntentAction action, string address, string? package = null) => Refuse($"{action} {address}");

        public void RequestReviewFlow(Action<string> onReady)
        {
            if (ticket is null) Refuse("flow");
            else MainThread.Post(() => onReady(ticket));
        }

        public void LaunchReviewFlow(string ticket) => Refuse(ticket);

        private void Refuse(string request)
        {
            // Noted before throwing, or the refused attempt would leave no trace.
            Tried.Add(request);
            throw new InvalidOperationException("No app can answer");
        }
    }
}
