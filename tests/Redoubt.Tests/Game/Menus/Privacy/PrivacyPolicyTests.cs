/*
 * Drives the privacy page through a running game, with fake taps and stepped time, and reads the
 * results from the page's own fields. The constructor waits for the privacy scene before it looks
 * up the page, since the lookup has nothing to find earlier. The tests cover the age prompt and
 * its warning, the range of ages, and the link with and without a browser.
 */
namespace Redoubt.Tests;

public sealed class PrivacyPolicyTests : IDisposable
{
    private readonly Driver driver = Driver.Start();
    private readonly PrivacyPolicy page;

    public PrivacyPolicyTests()
    {
        driver.WaitForScene(SceneNames.Privacy);
        page = SceneDirector.Find<PrivacyPolicy>()!;
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Accepting_without_an_age_only_flashes_the_prompt_however_often_it_is_tried()
    {
        // The resting colour is read before the first tap. The second tap lands in mid-flash, so a
        // flash that took the current colour as its base would end on the wrong one.
        var calm = page._placeholder.Color;

        driver.Tap("Accept");
        driver.Step(6);
        Assert.NotEqual(calm, page._placeholder.Color);
        driver.Tap("Accept");
        driver.Wait(1);

        Assert.Equal((calm, Vector2.One), (page._placeholder.Color, page._placeholder.Owner.Scale));
        Assert.Equal((false, SceneNames.Privacy), (GameStateManager.State.privacyPolicyScene, SceneDirector.Current.Name));
    }

    [Fact]
    public void A_missing_age_is_told_for_longer_than_the_prompt_flashes()
    {
        driver.Tap("Accept");
        // Half a second before the reading time is up the warning is still opaque; the later 1.5 s
        // lead one second past it.
        driver.Wait(MessageLines.ReadingSeconds - 0.5f);

        Assert.Equal("Choose your age first, with the bar or the + button.", page._ageWarning.Text);
        Assert.Equal(1, page._ageWarning.Owner.Parent.Required().Require<OpacityGroup>().Opacity);
        driver.Wait(1.5f);
        Assert.Equal(0, page._ageWarning.Owner.Parent.Required().Require<OpacityGroup>().Opacity);
    }

    [Fact]
    public void The_buttons_reach_every_age_and_stop_at_both_ends()
    {
        // Zero means that no age is chosen. Minus does not leave it, and after Plus has led to 1,
        // Minus stops at 1.
        driver.Tap("Minus");
        Assert.Equal(0, page.currentAge);
        driver.Tap("Plus");
        driver.Tap("Minus");
        Assert.Equal(("1", ""), (page._ageText.Text, page._placeholder.Text));

        var ages = new HashSet<int> { page.currentAge };
        // From 1, 59 steps reach 60 and the other six push against the end. The set drops repeats,
        // so a skipped age or a 61 would show.
        for (var i = 0; i < 65; i++)
        {
            page.OnScrollIncreased();
            ages.Add(page.currentAge);
            if (page.currentAge < 60) Assert.Equal($"{page.currentAge}", page._ageText.Text);
        }

        Assert.Equal(Enumerable.Range(1, 60), ages.Order());
        Assert.Equal("+60", page._ageText.Text);
    }

    [Fact]
    public void The_link_opens_the_page_that_ships_with_the_game()
    {
        driver.Tap("Link");

        Assert.True(File.Exists(new Uri(SystemBrowser.Resolve(Assert.Single(driver.OpenedPages))).LocalPath));
    }

    [Fact]
    public void Without_a_browser_the_link_gives_the_address_to_open_by_hand()
    {
        driver.HasNoBrowser = true;
        driver.Tap("Link");
        driver.Step(2);

        var address = driver.Find("NoBrowser/Address/Text").Require<Label>().Text;
        // The label breaks the address over several lines, so the breaks are taken out before
        // comparing.
        Assert.Equal(SystemBrowser.Resolve(PrivacyPolicy.Url), address.Replace("\n", "", StringComparison.Ordinal));
        driver.Wait(0.5f);
        driver.Tap("NoBrowser/Ok");
        Assert.False(Driver.Shows("NoBrowser"));
    }
}
