using System.Text.Json.Nodes;

namespace Redoubt.Tests;

/// <summary>Starts the game in the circumstances that lead to one ad provider or another.</summary>
internal static class AdRun
{
    public const string General = "general", Mediation = "mediation", Further = "further", Regional = "regional";

    /// <summary>The pacing's own default, so that the tests do not wait out the shipped configuration's longer gap.</summary>
    public const int TimeInterval = 10;

    public static DriverOptions Options(string zone = "UTC", int age = 30, string remote = "{}", string ads = "{}") =>
        new DriverOptions { TimeZone = zone, Player = age == 0 ? null : new Player { Age = age, LevelsWon = 3 } }
            .WithData("settings.yaml", $"Ads: {ads}").WithData("remote.json", WithTimeInterval(remote));

    public static DriverOptions OptionsFor(string network, string ads = "{}") => network switch
    {
        Mediation => Options(remote: """{"ad_provider_name": "max"}""", ads: ads),
        Further => Options("Europe/Moscow", ads: ads),
        Regional => Options("Asia/Tehran", ads: ads),
        _ => Options(ads: ads),
    };

    public static Driver Ready(string network = General, string ads = "{}")
    {
        var driver = Driver.Start(OptionsFor(network, ads));
        driver.WaitForAds();
        return driver;
    }

    /// <summary>The list fills with what the ad's callback is told.</summary>
    public static List<bool> ShowRewarded()
    {
        var outcomes = new List<bool>();
        AdManager.ShowRewarded("test", outcomes.Add);
        return outcomes;
    }

    private static string WithTimeInterval(string remote)
    {
        var values = JsonNode.Parse(remote).Required().AsObject();
        values.TryAdd("interstitial_time_interval", TimeInterval);
        return values.ToJsonString();
    }
}
