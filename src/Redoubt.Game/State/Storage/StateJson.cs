using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Redoubt.Game;

/// <summary>The JSON form of the saved state, shared by the state file and the cloud copy.</summary>
public static partial class StateJson
{
    private static readonly JsonSerializerOptions Format = new()
    {
        Converters = { new FiniteNumbers() },
        TypeInfoResolver = StateRecords.Default.WithAddedModifier(KeepDefaultsForNull).WithAddedModifier(WriteNoDuelStars),
    };

    public static string Write(GameState state) => JsonSerializer.Serialize(state, Format);

    /// <exception cref="JsonException">The text is not a state that can be played.</exception>
    public static GameState Read(string json) =>
        JsonSerializer.Deserialize<GameState>(json, Format) is { Seasons.Count: > 0 } state
        && state.Seasons.All(season => season is not null)
            ? state
            : throw new JsonException("It holds no season.");

    private static void KeepDefaultsForNull(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => !member.IsSetNullable && !member.PropertyType.IsValueType))
        {
            var set = member.Set;
            member.Set = (record, value) =>
            {
                if (value is not null) set?.Invoke(record, value);
            };
        }
    }

    // In the file the duel's star list is null; in memory it is empty, so that no reader has to ask.
    private static void WriteNoDuelStars(JsonTypeInfo type)
    {
        if (type.Type != typeof(DuelSeason)) return;
        type.Properties.Single(member => member.Name == nameof(Season.LevelStars)).Get =
            duel => ((Season)duel).LevelStars is { Count: > 0 } stars ? stars : null;
    }

    /// <summary>
    /// A number too large for a float would be read as infinity, and a state that holds one can never be written.
    /// </summary>
    private sealed class FiniteNumbers : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var number && float.IsFinite(number)
                ? number
                : throw new JsonException("A number is out of range.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }

    [JsonSerializable(typeof(GameState))]
    private sealed partial class StateRecords : JsonSerializerContext;
}
