using System.Text.Json;
using System.Text.Json.Serialization;

namespace Redoubt.Game;

/// <summary>The remote prices of the extra powers.</summary>
public sealed partial class ExtraPowerRemoteConfig
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = PriceRecords.Default,
    };

    public static ExtraPowerRemoteConfig BuiltIn => new()
    {
        SeasonConfig = new()
        {
            ["ObstacleKillerExtraPower"] = new(PriceType.Token, 30),
            ["FireExtraPower"] = new(PriceType.Token, 70),
            ["FreezeExtraPower"] = new(PriceType.Token, 90),
            ["ChangeTowerExtraPower"] = new(PriceType.Token, 80),
            ["ExoergicExtraPower"] = new(PriceType.Token, 60),
        },
    };

    /// <summary>By the name of the extra power's record.</summary>
    public required Dictionary<string, Config> SeasonConfig { get; init; }

    /// <summary>The text of the built-in prices, as a remote value.</summary>
    public static string BuiltInText => JsonSerializer.Serialize(BuiltIn, PriceRecords.Default.ExtraPowerRemoteConfig);

    /// <summary>Null when the text is not such a record.</summary>
    public static ExtraPowerRemoteConfig? Parse(string json)
    {
        try
        {
            var record = JsonSerializer.Deserialize<ExtraPowerRemoteConfig>(json, Strict);
            return record?.SeasonConfig?.Values.All(IsSound) == true ? record : null;
        }
        catch (Exception failure) when (ReadFailure.IsBadInput(failure))
        {
            return null;
        }
    }

    private static bool IsSound(Config? price) => price is { Price: >= 0 } && Enum.IsDefined(price.PriceType);

    /// <summary>What one extra power costs.</summary>
    public sealed record Config(PriceType PriceType, int Price);

    [JsonSerializable(typeof(ExtraPowerRemoteConfig))]
    private sealed partial class PriceRecords : JsonSerializerContext;
}
