/*
 * Parses a file into YAML nodes, then lets the type being filled decide how each node is read.
 * Convert picks the method by node and type, and Sequence, Map and Record call it again for what
 * they hold, so nesting goes to any depth. An existing object passed along is merged into; null
 * means a new one is made. The first refusal ends the reading with a ContentException that carries
 * the path and the node's line.
 */
using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Redoubt.Engine;

/// <summary>
/// Fills records from YAML, strictly. Keys are the names of public fields and settable properties; <c>required</c> members
/// must be given, <see cref="RangeAttribute"/> and its kin are enforced, and <see cref="IValidated"/> has the last word.
/// A plain name where a sprite, template or other record is expected is a reference to it.
/// </summary>
public sealed class YamlReader
{
    /// <summary>
    /// Looked up by exact type, so an entry for a base type does not serve its derived types.
    /// </summary>
    private static Dictionary<Type, Func<string, object?>> references = [];

    private readonly string path;

    private YamlReader(string path) => this.path = path;

    /// <summary>Documents by their text, for a process that starts many runs. Null keeps none.</summary>
    public static Dictionary<string, YamlNode>? Parsed { get; set; }

    /// <summary>
    /// Says how a name leads to a <typeparamref name="T"/>. Other types are looked up in <see cref="Resources"/>.
    /// </summary>
    public static void ResolveNames<T>(Func<string, T?> find) where T : class => references[typeof(T)] = find;

    public static T Read<T>(string path) => (T)new YamlReader(path).Convert(Parse(path), typeof(T), null);

    /// <summary>Overrides, key by key and at any depth, what <paramref name="record"/> already holds.</summary>
    public static void ReadOver(string path, object record) =>
        new YamlReader(path).Convert(Parse(path), record.GetType(), record);

    /// <summary>As <see cref="ReadOver(string, object)"/>, with the file's text already read.</summary>
    public static void ReadOver(string path, string text, object record) =>
        new YamlReader(path).Convert(Parse(path, text), record.GetType(), record);

    internal static YamlNode Parse(string path, string? text = null)
    {
        Parser? parser = null;
        try
        {
            text ??= File.ReadAllText(path);
            // Known documents are found by text, not path, so equal files share one tree. That
            // works because conversion only reads the nodes; code that changed them would alter
            // later reads.
            if (Parsed?.GetValueOrDefault(text) is { } known) return known;

            var stream = new YamlStream();
            // The parser is kept in a variable so that the handlers below can tell how far it had
            // read. It is still null if reading the file failed.
            stream.Load(parser = new Parser(new StringReader(text)));
            // Only the first document counts. An empty file reads as no keys, so a new record
            // still gets its check for missing ones.
            var root = stream.Documents.Count > 0 ? stream.Documents[0].RootNode : new YamlMappingNode();
            Parsed?[text] = root;
            return root;
        }
        catch (Exception e) when (e is YamlException or IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, (e as YamlException)?.Start.Line ?? 0, e.Message);
        }
        catch (Exception e) when (e is ArgumentException or OverflowException)
        {
            // A tag or an escape that makes no sense.
            throw new ContentException(path, parser?.Current?.End.Line ?? 0, e.Message);
        }
        catch (InvalidOperationException)
        {
            // The parser reports some unclosed brackets this way, without a position of its own.
            throw new ContentException(path, parser?.Current?.End.Line ?? 0, "a bracket or quotation mark is not closed");
        }
    }

    private object Convert(YamlNode node, Type type, object? existing)
    {
        // An optional member is read as its underlying type. YAML's null has no meaning of its
        // own: ~ given for a string is the text ~.
        type = Nullable.GetUnderlyingType(type) ?? type;
        return node switch
        {
            YamlScalarNode scalar => Scalar(scalar, type),
            YamlSequenceNode { Children: [var x, var y] } when type == typeof(Vector2) =>
                new Vector2((float)Convert(x, typeof(float), null), (float)Convert(y, typeof(float), null)),
            YamlSequenceNode items when type.IsArray || IsGeneric(type, typeof(List<>)) => Sequence(items, type),
            YamlMappingNode entries when IsGeneric(type, typeof(Dictionary<,>)) => Map(entries, type, existing),
            YamlMappingNode entries when IsRecord(type) => Record(entries, type, existing),
            _ => throw Refuse(node, $"expected {Describe(type)}"),
        };
    }

    private object Scalar(YamlScalarNode node, Type type)
    {
        var text = node.Value ?? "";
        if (type == typeof(string)) return text;
        if (type == typeof(Color)) return Color.TryParse(text, out var color) ? color : throw NotA(node, type);
        // IsDefined accepts just an exact name. Parse alone would also take numbers and
        // comma-separated lists.
        if (type.IsEnum) return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : throw NotA(node, type);
        if (type.IsPrimitive || type == typeof(decimal)) return ParseNumber(node, type);
        if (text == "" || type.IsValueType || typeof(IEnumerable).IsAssignableFrom(type)) throw NotA(node, type);

        return Referenced(text, type) ?? throw Refuse(node, $"there is no {type.Name.Split('`')[0]} named '{text}'");
    }

    private static object? Referenced(string name, Type type)
    {
        if (type == typeof(Sprite)) return Sprites.Exists(name) ? Sprites.Get(name) : null;
        return references.TryGetValue(type, out var find) ? find(name) : Resources.Find(name, type);
    }

    private object ParseNumber(YamlScalarNode node, Type type)
    {
        try
        {
            var value = System.Convert.ChangeType(node.Value ?? "", type, CultureInfo.InvariantCulture);
            // "NaN", or "1e99" for a float, parses without an error, so the result is tested here.
            // A fraction for an int or 300 for a byte throws and ends in the catch below.
            var isFinite =
                value switch { float number => float.IsFinite(number), double number => double.IsFinite(number), _ => true };
            return isFinite ? value : throw NotA(node, type);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw NotA(node, type);
        }
    }

    private object Sequence(YamlSequenceNode items, Type type)
    {
        var element = type.GetElementType() ?? type.GenericTypeArguments[0];
        var array = Array.CreateInstance(element, items.Children.Count);
        for (var i = 0; i < array.Length; i++) array.SetValue(Convert(items[i], element, null), i);
        // Lists are replaced even when overriding, as no existing one is handed in.
        return type.IsArray ? array : Activator.CreateInstance(type, [array])!;
    }

    private IDictionary Map(YamlMappingNode entries, Type type, object? existing)
    {
        var map = (IDictionary)(existing ?? Activator.CreateInstance(type)!);
        foreach (var (key, value) in entries)
        {
            var name = Convert(key, type.GenericTypeArguments[0], null);
            // The old value is null for a new key, which makes a new entry; a record or map
            // already there is merged into. Keys the file leaves out keep their values.
            map[name] = Convert(value, type.GenericTypeArguments[1], map[name]);
        }

        return map;
    }

    private object Record(YamlMappingNode entries, Type type, object? existing)
    {
        // Held as object, so a struct stays in its box and the reflective sets reach it.
        var record = existing ?? Activator.CreateInstance(type)!;
        // An init accessor counts as a public setter here, so init properties can be filled.
        // Naming a readonly field or a property with a private setter is refused as an unknown
        // key.
        var members = type.GetMembers(BindingFlags.Public | BindingFlags.Instance)
            .Where(member => member is FieldInfo { IsInitOnly: false } or PropertyInfo { SetMethod.IsPublic: true })
            .ToDictionary(member => member.Name);

        foreach (var (key, node) in entries)
        {
            if (!members.Remove(key.ToString(), out var member)) throw Refuse(key, $"unknown key '{key}'");
            Assign(record, member, node, merge: existing is not null);
        }

        // Removing each key as it is read leaves the ones not given. Activator does not enforce
        // required, so it is checked here, but not for an object being overridden.
        if (existing is null && members.Values.FirstOrDefault(m => m.IsDefined(typeof(RequiredMemberAttribute))) is { } missing)
            throw Refuse(entries, $"'{missing.Name}' is missing");
        if ((record as IValidated)?.Validate().Take(1).ToList() is [var problem, ..])
            throw Refuse(Locate(entries, problem), problem.Reason);
        return record;
    }

    private void Assign(object record, MemberInfo member, YamlNode node, bool merge)
    {
        var (field, property) = (member as FieldInfo, member as PropertyInfo);
        // Without merging, defaults set by the constructor are not passed on, so a map in the file
        // replaces a default map instead of adding to it.
        var current = merge ? field?.GetValue(record) ?? property?.GetValue(record) : null;
        var value = Convert(node, field?.FieldType ?? property!.PropertyType, current);
        // Tested before the member is set, so a value that breaks a rule is not assigned.
        if (member.GetCustomAttributes<ValidationAttribute>().FirstOrDefault(rule => !rule.IsValid(value)) is { } broken)
            throw Refuse(node, broken.FormatErrorMessage($"'{member.Name}'"));
        field?.SetValue(record, value);
        property?.SetValue(record, value);
    }

    private static YamlNode Locate(YamlMappingNode entries, Problem problem)
    {
        if (!entries.Children.TryGetValue(problem.Key, out var node)) return entries;
        // With Index 2 and a list of two, the line is that of the list itself.
        return node is YamlSequenceNode items && problem.Index is { } i && i < items.Children.Count ? items[i] : node;
    }

    private static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// A class without a public parameterless constructor, such as Layer, cannot be written out as
    /// keys and is only reached by name.
    /// </summary>
    private static bool IsRecord(Type type) =>
        !type.IsPrimitive && !type.IsEnum && !typeof(IEnumerable).IsAssignableFrom(type)
        && (type.IsValueType || type.GetConstructor([]) is not null);

    /// <summary>
    /// Order matters: bool, float and byte are primitives too, so they have to come before the
    /// general whole number.
    /// </summary>
    private static string Describe(Type type) => type switch
    {
        { IsEnum: true } => $"one of {string.Join(", ", Enum.GetNames(type))}",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(string) => "a text",
        _ when type == typeof(Color) => "a colour such as \"#33AA99\"",
        _ when type == typeof(Vector2) => "a pair such as [1, 2]",
        _ when type == typeof(float) || type == typeof(double) || type == typeof(decimal) => "a number",
        _ when type == typeof(byte) => "a whole number from 0 to 255",
        { IsPrimitive: true } => "a whole number",
        _ when type.IsArray || IsGeneric(type, typeof(List<>)) => "a list",
        _ => "keys and values",
    };

    private ContentException NotA(YamlScalarNode node, Type type) => Refuse(node, $"'{node.Value}' is not {Describe(type)}");

    /// <summary>
    /// Made but not thrown, so that callers can write throw inside an expression and the compiler
    /// sees the path end there.
    /// </summary>
    private ContentException Refuse(YamlNode node, string reason) => new(path, node.Start.Line, reason);
}
