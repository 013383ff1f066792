using System.Text.Json.Nodes;

namespace Redoubt.Dev;

/// <summary>What one run of the game finds around it, drawn by lot: place, version, settings and remote values.</summary>
internal sealed class Circumstances(Random chance)
{
    private const double OverrideChance = 0.3;

    public string TimeZone { get; } = chance.Pick(["Europe/London", "America/New_York", "Asia/Tehran", "Europe/Moscow", "UTC"]);

    public string Version { get; } = chance.Pick(["1.0.0", "1.0.0", "1.1.0"]);

    /// <summary>The share of requests to outside services that fail or stall.</summary>
    public double Trouble { get; } = chance.Pick([0, 0.05, 0.1, 0.4]);

    public Dictionary<string, string> Files { get; } = new()
    {
        ["settings.yaml"] = $"{{Market: {chance.Pick(["GooglePlay", "Myket", "Bazaar"])}, "
            + $"Cloud: {{SignInAtStart: {chance.Happens(0.7)}}}, Ads: {{ConsentRequired: {chance.Happens(0.3)}}}}}",
        ["remote.json"] = new JsonObject(RemoteChoices.Where(_ => chance.Happens(OverrideChance))
            .Select(key => KeyValuePair.Create(key.Name, (JsonNode?)chance.Pick(key.Values)))).ToJsonString(),
    };

    private static (string Name, string[] Values)[] RemoteChoices =>
    [
        ("store_branch", ["b"]),
        ("level_branch", ["b"]),
        ("packs_branch", ["b", "c"]),
        ("event_branch", ["b"]),
        ("theme_branch", ["christmas"]),
        ("story", ["false", "perhaps"]),
        ("ad_provider_name", ["max"]),
        ("interstitial_wave_interval", ["1", "2"]),
        ("interstitial_time_interval", ["0", "60"]),
        ("wave_interstitial_dialog", ["show"]),
        ("level_token_reward_x", ["0", "2.5"]),
        ("extra_power", ["{", """{"SeasonConfig": {"FireExtraPower": {"PriceType": 0, "Price": 40}}}"""]),
        ("force_update", ["1.0.5,0.9,35", "2.0,0.9,35", "1.0.5,1.0.5,35", "soon"]),
    ];

    public override string ToString() => $"{TimeZone}, version {Version}, trouble {Trouble}, {string.Join(", ", Files.Values)}";
}
