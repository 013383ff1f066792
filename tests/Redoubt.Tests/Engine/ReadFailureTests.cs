/*
 * Checks which exceptions ReadFailure.IsBadInput blames on the input rather than on the code, and
 * that the JSON contexts found by reflection can read and write their root types. Each failure
 * comes from running a call through Catch, which hands back what was thrown. For the round trip,
 * Contexts and RootsOf list the contexts and their roots, Named turns each pair into a text, and
 * that text picks the sample to read. A root type added to a context therefore needs an entry in
 * Samples under the same name.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Redoubt.Tests;

public sealed partial class ReadFailureTests
{
    private static readonly byte[] Key = new byte[32], IV = new byte[16], OtherIV = [.. Enumerable.Repeat((byte)1, 16)];

    /// <summary>
    /// Nothing here creates the redoubt-none folder, so a read of this path already fails at the
    /// folder, before the file is looked for.
    /// </summary>
    private static readonly string Nowhere = Path.Combine(Path.GetTempPath(), "redoubt-none", "GameState");

    /// <summary>
    /// What each generated context must be able to read and write, by its name and its root type's, with a text that stands
    /// for that type.
    /// </summary>
    private static readonly Dictionary<string, Func<string>> Samples = new()
    {
        ["StateRecords: GameState"] = () => StateJson.Write(new GameState { PurchaseCount = 3, Seasons = [new Season()] }),
        ["PriceRecords: ExtraPowerRemoteConfig"] = () => ExtraPowerRemoteConfig.BuiltInText,
        ["EventRecords: List`1[LiveOpsData]"] = () => SmallEvent.Json,
        ["KeyRecords: Info"] = () => $$"""
            {"Key":[{{string.Join(',', Enumerable.Range(0, 32))}}],"IV":[{{string.Join(',', Enumerable.Range(200, 16))}}]}
            """,
        ["JournalEntries: Entry"] = () => """
            {"time":"2026-03-01T12:00:00Z","service":"analytics","call":"event","name":"enter_level",
             "parameters":{"level_name":"Level-001"}}
            """,
        ["Texts: Dictionary`2[String,String]"] = () => """{"locale":"fa"}""",
        ["RemoteValues: Dictionary`2[String,JsonElement]"] =
            () => """{"story":false,"event_data":[{"eventId":1}],"force_update":"9,0,35"}""",
        ["PurchaseRecords: Dictionary`2[String,List`1[Int32]]"] = () => """{"MG":[1,0,2],"Cannon":[]}""",
        ["PurchaseRecords: Dictionary`2[String,Int32]"] = () => """{"Mine":2}""",
    };

    public static TheoryData<string, Func<Exception>, bool> Failures => new()
    {
        { "not JSON", () => Parse("{\"a\":", Probe.Default.DictionaryStringInt32), true },
        { "JSON of another shape", () => Parse("""{"a":"b"}""", Probe.Default.DictionaryStringInt32), true },
        { "half of a surrogate pair", () => Parse("{\"\uD800\":1}", Probe.Default.DictionaryStringInt32), true },
        { "a damaged cipher", () => Catch(() => Encryption.Decrypt([1, 2, 3, 4, 5], Key, IV)), true },
        { "another key's cipher", () => Catch(() => Encryption.Decrypt(Encryption.Encrypt("{}", Key, IV), Key, OtherIV)), true },
        { "a missing file", () => Catch(() => File.ReadAllBytes(Nowhere)), true },
        { "a folder for a file", () => Catch(() => File.ReadAllBytes(Path.GetTempPath())), true },
        { "a type the context leaves out", () => Catch(() => JsonSerializer.Deserialize<int[]>("[1]", Probe.Lacking)), false },
        { "options with no context", () => Catch(() => JsonSerializer.Deserialize<List<double>>("[1]")), false },
        { "no type at all", () => Parse("{}", (JsonTypeInfo<Dictionary<string, int>>)null!), false },
        { "a null", () => Catch(() => ((string)null!).Length), false },
    };

    /// <summary>
    /// The message is built even when the check passes, so fail runs twice for each row and has to
    /// fail the same way both times.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void Bad_input_is_told_from_a_fault_of_the_code(string what, Func<Exception> fail, bool isBadInput) =>
        Assert.True(ReadFailure.IsBadInput(fail()) == isBadInput, $"{what}: {fail()}");

    [Fact]
    public void Every_root_type_of_every_json_context_survives_a_round_trip()
    {
        var roots = Contexts().SelectMany(context => RootsOf(context).Select(root => (context, root))).ToList();
        // Comparing the sorted names first catches a root without a sample, a sample without a
        // root and a pair found twice, so the lookups below cannot miss.
        Assert.Equal(Samples.Keys.Order(), roots.Select(Named).Order());

        foreach (var (context, root) in roots)
        {
            var info = context.GetTypeInfo(root) ?? throw new InvalidOperationException($"{Named((context, root))} is missing");

            // The sample may differ from written text in spacing, order or left-out defaults, so
            // it is not compared itself. The first pass brings it into the written form, and the
            // second must then change nothing.
            var once = JsonSerializer.Serialize(JsonSerializer.Deserialize(Samples[Named((context, root))](), info), info);
            var twice = JsonSerializer.Serialize(JsonSerializer.Deserialize(once, info), info);

            Assert.Equal(once, twice);
            // A reader that loses everything would still be stable, giving {}, [] or null on both
            // passes. None of these is longer than 4 characters.
            Assert.True(once.Length > 4, $"{Named((context, root))} came back as {once}");
        }
    }

    [Fact]
    public void The_readers_that_look_their_type_up_find_it()
    {
        // The states are compared through their written text, so a difference shows only in what
        // StateJson writes.
        var state = new GameState { PurchaseCount = 3, UserAge = 30, Seasons = [new Season { LevelStars = [3, 1] }] };

        Assert.Equal(StateJson.Write(state), StateJson.Write(StateJson.Read(StateJson.Write(state))));
        Assert.Equal(
            ExtraPowerRemoteConfig.BuiltIn.SeasonConfig,
            ExtraPowerRemoteConfig.Parse(ExtraPowerRemoteConfig.BuiltInText)!.SeasonConfig);
    }

    /// <summary>
    /// Each anchor type stands for its whole assembly. Two anchors from one assembly would yield
    /// its contexts twice and fail the comparison of names. GetTypes also returns internal and
    /// nested types, so a context need not be public, but its static Default property must be.
    /// </summary>
    private static IEnumerable<JsonSerializerContext> Contexts() =>
        new[] { typeof(Stage), typeof(FileRemoteConfig), typeof(GameState), typeof(Launcher), typeof(Desktop.FramePacer) }
            .Append(typeof(Driver))
            .SelectMany(anchor => anchor.Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(JsonSerializerContext)))
            .Select(type => (JsonSerializerContext)type.GetProperty("Default", BindingFlags.Public | BindingFlags.Static)!
                .GetValue(null)!);

    /// <summary>
    /// The attribute has no property that gives back the type passed to it, so the type is taken
    /// from the raw constructor arguments.
    /// </summary>
    private static IEnumerable<Type> RootsOf(JsonSerializerContext context) =>
        context.GetType().GetCustomAttributesData()
            .Where(attribute => attribute.AttributeType == typeof(JsonSerializableAttribute))
            .Select(attribute => (Type)attribute.ConstructorArguments[0].Value!);

    private static string Named((JsonSerializerContext Context, Type Root) entry) =>
        $"{entry.Context.GetType().Name}: {Named(entry.Root)}";

    /// <summary>
    /// Type.Name gives only the number of type arguments, so they are added by recursion. Without
    /// them the two dictionaries of PurchaseRecords would share one name.
    /// </summary>
    private static string Named(Type type) => type.IsGenericType
        ? $"{type.Name}[{string.Join(',', type.GetGenericArguments().Select(Named))}]"
        : type.Name;

    private static Exception Parse<T>(string json, JsonTypeInfo<T> info) => Catch(() => JsonSerializer.Deserialize(json, info));

    /// <summary>
    /// The final throw stands outside the try; inside it would be caught and returned as if the
    /// read had failed.
    /// </summary>
    private static Exception Catch(Func<object?> read)
    {
        try
        {
            read();
        }
        catch (Exception failure)
        {
            return failure;
        }

        throw new InvalidOperationException("It did not fail");
    }

    [JsonSerializable(typeof(Dictionary<string, int>))]
    private sealed partial class Probe : JsonSerializerContext
    {
        /// <summary>
        /// The resolver knows the dictionary named on Probe and the types that it needs, so asking
        /// these options for int[] finds no type information.
        /// </summary>
        public static JsonSerializerOptions Lacking => new() { TypeInfoResolver = Default };
    }
}
