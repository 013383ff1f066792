/*
 * Checks texts byte for byte against literals, so a change of property order, escaping or number
 * form fails here. Each test calls the code that writes, then compares either the returned strings
 * or the file found under the driver's data folder. xUnit builds the class anew for each test, so
 * each one has its own running driver, and Dispose ends it.
 */
namespace Redoubt.Tests;

/// <summary>
/// The JSON texts that other programs read keep their exact bytes, whatever writes them: the wire's hangar texts, the
/// journal, the preferences and the built-in remote values. The saved state has its own, in the state file's tests.
/// </summary>
public sealed class TextFormTests : IDisposable
{
    private readonly Driver driver = Driver.Start();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void The_hangar_texts_of_the_wire_are_exact()
    {
        var season = new Season
        {
            HangarTurrets = new() { ["MG"] = [5, 0], ["Anti Aircraft Gun"] = [] },
            HangarPowerUps = new() { ["Mine"] = 2, ["Exoergic"] = 0 },
        };

        var message = SceneLoaded.For(season);

        // Keys keep the order in which they were added, not the alphabet's: MG comes before Anti
        // Aircraft Gun. An empty list is still written as [] and a level of zero as 0; neither is
        // left out.
        Assert.Equal(("""{"MG":[5,0],"Anti Aircraft Gun":[]}""", """{"Mine":2,"Exoergic":0}"""),
            (message.turretPurchases, message.powerUpLevels));
    }

    /// <summary>
    /// ReplaceLineEndings("") joins the three lines of the literal into one, whichever line ending
    /// the source has, so the wrapping is for reading only.
    /// </summary>
    [Fact]
    public void The_built_in_remote_value_of_the_extra_powers_is_exact() => Assert.Equal(
        """
        {"SeasonConfig":{"ObstacleKillerExtraPower":{"PriceType":1,"Price":30},"FireExtraPower":{"PriceType":1,"Price":70},
        "FreezeExtraPower":{"PriceType":1,"Price":90},"ChangeTowerExtraPower":{"PriceType":1,"Price":80},
        "ExoergicExtraPower":{"PriceType":1,"Price":60}}}
        """.ReplaceLineEndings(""),
        GameFirebaseRemoteConfig.Parameters["extra_power"]);

    [Fact]
    public void The_preferences_file_is_exact()
    {
        Preferences.Set("locale", "fa");
        Preferences.Set("name \"é\"", "<&>");
        Preferences.Save();

        Assert.Equal("""{"locale":"fa","name \u0022\u00E9\u0022":"\u003C\u0026\u003E"}""",
            File.ReadAllText(Path.Combine(driver.DataFolder, "preferences.json")));
    }

    [Fact]
    public void Each_kind_of_journal_line_is_exact()
    {
        Outside.GameAnalytics.ResourceEvent(1, "Money", 12.5f, "Level", "Level-007",
            new Dictionary<string, string> { ["note"] = "<é & \"x\">" });
        Outside.GameAnalytics.BusinessEvent("EUR", 299, "no_ad", "no_ad", "shop");
        Outside.GameAnalytics.DesignEvent("a:b");
        Outside.AppAnalytics.SetCollectionEnabled(false);
        Outside.AppAnalytics.LogEvent("read_story", new Dictionary<string, string> { ["story_id"] = "s" });
        Outside.AppAnalytics.LogEvent("inter_ad");
        Outside.Social.LogAppEvent("purchase", 2.99f, new Dictionary<string, string> { ["currency"] = "EUR" });
        Outside.CrashReporter.LogException(new InvalidOperationException("نشد"));
        Outside.Attribution.SendEvent("first_purchase");

        // Every line carries the same fixed time, because the game's clock stands still between
        // the calls: nothing here steps the driver. A step among them would give later lines
        // another time.
        const string At = "\"time\":\"2026-03-03T12:00:00.0166666Z\"";
        // Unlike the preferences, the journal keeps é, <, & and Persian letters as they are. A raw
        // literal cannot end in a quote of its own, so the long lines are cut inside a word: "item
        // and Type" join to "itemType".
        string[] expected =
        [
            ""","service":"game-analytics","call":"resource","name":"Money","parameters":{"flowType":1,"amount":12.5,"item"""
                + """Type":"Level","itemId":"Level-007","fields":{"note":"<é & \"x\">"}}}""",
            ""","service":"game-analytics","call":"business","name":"no_ad","parameters":{"currency":"EUR","amount":299,"item"""
                + """Type":"no_ad","cartType":"shop"}}""",
            ""","service":"game-analytics","call":"design","name":"a:b","parameters":{}}""",
            ""","service":"app-analytics","call":"collection","name":"","parameters":{"enabled":false}}""",
            ""","service":"app-analytics","call":"event","name":"read_story","parameters":{"story_id":"s"}}""",
            ""","service":"app-analytics","call":"event","name":"inter_ad","parameters":{}}""",
            ""","service":"social","call":"event","name":"purchase","parameters":{"currency":"EUR","valueToSum":2.99}}""",
            ""","service":"crash-reporter","call":"exception","name":"InvalidOperationException","parameters":{"message":"نشد"}}""",
            ""","service":"attribution","call":"event","name":"first_purchase","parameters":{}}""",
        ];
        var lines = File.ReadAllLines(Path.Combine(driver.DataFolder, "logs", "analytics.jsonl"));
        // Only the last nine lines count, so whatever the start logged earlier is passed over.
        // Each is put together as an opening brace, the time, and the rest, which brings the
        // closing brace.
        Assert.Equal(expected.Select(rest => $"{{{At}{rest}"), lines[^expected.Length..]);
    }
}
