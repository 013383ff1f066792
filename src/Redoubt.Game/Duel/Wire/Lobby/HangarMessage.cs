using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Redoubt.Game;

/// <summary>A lobby message that carries one player's hangar as two JSON texts.</summary>
public abstract partial class HangarMessage(OpCodeLobby code) : NetworkLobby(code)
{
    public string turretPurchases { get; set; } = "";

    public string powerUpLevels { get; set; } = "";

    public override void Serialize(WireWriter writer)
    {
        base.Serialize(writer);
        writer.WriteText(turretPurchases);
        writer.WriteText(powerUpLevels);
    }

    public override void Deserialize(ref WireReader reader)
    {
        turretPurchases = reader.ReadText();
        powerUpLevels = reader.ReadText();
    }

    /// <summary>A text that does not parse, such as one cut short, counts as no purchases.</summary>
    protected static Dictionary<string, T> Parse<T>(string json)
    {
        try
        {
            var purchases = JsonSerializer.Deserialize(json, Purchases<T>()) ?? [];
            return purchases.Where(entry => entry.Value is not null).ToDictionary();
        }
        catch (Exception failure) when (ReadFailure.IsBadInput(failure))
        {
            Log.Warning("The opponent's purchases do not parse and count as none");
            return [];
        }
    }

    /// <summary>The form of the texts of <see cref="Season.HangarTurrets"/> and <see cref="Season.HangarPowerUps"/>.</summary>
    protected static JsonTypeInfo<Dictionary<string, T>> Purchases<T>() =>
        (JsonTypeInfo<Dictionary<string, T>>)PurchaseRecords.Default.GetTypeInfo(typeof(Dictionary<string, T>))!;

    [JsonSerializable(typeof(Dictionary<string, List<int>>))]
    [JsonSerializable(typeof(Dictionary<string, int>))]
    private sealed partial class PurchaseRecords : JsonSerializerContext;
}
