using System.Collections;
using System.Numerics;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brassvale.Game.Framework;

/// <summary>The form of every stored record: public fields and settable properties by name, enumerations as numbers.</summary>
public static class Json
{
    // What names a row is written by every save, so a row without it is damage.
    private static readonly JsonSerializerOptions Options = OptionsOf(DropComputedMembers, KeepNullsOutOfLists, EssentialsRequired);

    // Of a record read in part, a field that every save writes may be missing: it takes its default, unless the entry is
    // no entry without it.
    private static readonly JsonSerializerOptions InPart = OptionsOf(DropComputedMembers, KeepNullsOutOfLists, OnlyEssentialsRequired);

    private static JsonSerializerOptions OptionsOf(params Action<JsonTypeInfo>[] modifiers)
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        foreach (var modifier in modifiers) resolver.Modifiers.Add(modifier);
        return new JsonSerializerOptions
        {
            IncludeFields = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            // No number may be infinite or none: a record holding one is damaged, and a save that would write one fails.
            NumberHandling = JsonNumberHandling.Strict,
            PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
            TypeInfoResolver = resolver,
            Converters = { new FiniteNumber<float>(), new FiniteNumber<double>() },
        };
    }

    /// <summary>How a stored kind is written and read: its members, or what its lists hold.</summary>
    public static JsonTypeInfo InfoOf(Type type) => Options.GetTypeInfo(type);

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, record?.GetType() ?? typeof(T), Options);

    /// <summary>
    /// Writes and reads back an empty record of each stored kind: a start that does this on another thread finds the
    /// serializer's parts for them made and compiled when it reads the save. The stored kinds are the snapshot and the
    /// classes named for a record, <c>…SaveData</c>.
    /// </summary>
    public static void Prepare()
    {
        foreach (var type in typeof(Json).Assembly.GetTypes().Where(IsStoredKind))
        {
            try
            {
                JsonSerializer.Deserialize(JsonSerializer.Serialize(Activator.CreateInstance(type), type, Options), type, Options);
            }
            catch (Exception e)
            {
                Log.Error($"An empty {type.Name} does not read back", e);
            }
        }
    }

    /// <summary>
    /// Null for a text that is empty or is not such a record. Every save writes a field once, so a text that holds one
    /// twice, in any record or row of it, is not one either, whichever of the two was meant.
    /// </summary>
    public static T? FromJson<T>(string? text) where T : class
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            if (FieldWrittenTwice(text) is { } twice) throw new JsonException($"\"{twice}\" is written twice.");
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (Exception e)
        {
            // Whatever a stored text holds, it is that record's damage and never stops the start.
            Log.Warning($"Not a readable {typeof(T).Name}: {(e is JsonException ? "" : e.GetType().Name + ": ")}{e.Message}");
            return null;
        }
    }

    /// <summary>
    /// As much of a damaged record as reads: every field, entry and section that reads is kept, a field that is missing
    /// or does not read takes its default, an entry that does not read is left out, and of a field written twice the
    /// first is taken. Null for a text that is no JSON, is not such a record, or holds none of its fields.
    /// </summary>
    /// <param name="upToAFault">Read a text that is cut short or spoilt part way as far as the fault.</param>
    public static T? FromJsonInPart<T>(string? text, bool upToAFault = false) where T : class
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            var info = InPart.GetTypeInfo(typeof(T));
            if (NodeOf(text, upToAFault) is not JsonObject record || info.Kind != JsonTypeInfoKind.Object
                || !Mend(record, typeof(T)) || !info.Properties.Any(member => record.ContainsKey(member.Name)))
                return null;
            return record.Deserialize<T>(InPart);
        }
        catch (Exception e)
        {
            if (e is not JsonException) Log.Warning($"Nothing of a {typeof(T).Name} reads: {e.GetType().Name}: {e.Message}");
            return null;
        }
    }

    /// <summary>Whether some field of a record stands in the text, up to any fault in it.</summary>
    public static bool HoldsSomeField(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return false;
        try
        {
            return NodeOf(text, upToAFault: true) is JsonObject { Count: > 0 };
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Whether a stored text is empty or a single number, text or truth value rather than a record.</summary>
    public static bool IsPlainValue(string text)
    {
        if (string.IsNullOrWhiteSpace(text)) return true;
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(text));
        try
        {
            return reader.Read() && reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray) && !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The first field that some record of the text holds twice, at any depth; null where none does.</summary>
    private static string? FieldWrittenTwice(string text)
    {
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(text));
        var open = new Stack<HashSet<string>?>();
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject:
                    open.Push([]);
                    break;
                case JsonTokenType.StartArray:
                    open.Push(null);
                    break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    open.Pop();
                    break;
                case JsonTokenType.PropertyName:
                    var name = reader.GetString()!;
                    if (!open.Peek()!.Add(name)) return name;
                    break;
            }
        }

        return null;
    }

    /// <summary>
    /// The text as a tree, the first of a field written twice kept. Up to a fault, what stands before it: all that is
    /// open there is closed, except an entry of a list and an empty section, which are left out.
    /// </summary>
    private static JsonNode? NodeOf(string text, bool upToAFault)
    {
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(text), isFinalBlock: !upToAFault, state: default);
        var open = new Stack<(JsonNode Node, string? Name)>();
        JsonNode? root = null;
        string? name = null;

        void Add(JsonNode? node, string? under)
        {
            if (open.Count == 0) root = node;
            else if (open.Peek().Node is JsonArray list) list.Add(node);
            else if (open.Peek().Node is JsonObject record && !record.ContainsKey(under!)) record[under!] = node;
        }

        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        name = reader.GetString();
                        break;
                    case JsonTokenType.StartObject or JsonTokenType.StartArray:
                        open.Push((reader.TokenType == JsonTokenType.StartObject ? new JsonObject() : new JsonArray(), name));
                        break;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        var (closed, under) = open.Pop();
                        Add(closed, under);
                        break;
                    default:
                        Add(reader.TokenType == JsonTokenType.Null ? null : JsonValue.Create(JsonElement.ParseValue(ref reader)), name);
                        break;
                }
            }
        }
        catch (JsonException) when (upToAFault)
        {
            // What follows the fault cannot be told from damage.
        }

        // An entry of a list left open is not whole; a section left open with nothing in it holds nothing that was read.
        while (open.Count > 0)
        {
            var (left, under) = open.Pop();
            if (open.Count == 0 || open.Peek().Node is not JsonArray && left is not (JsonObject { Count: 0 } or JsonArray { Count: 0 }))
                Add(left, under);
        }

        return root;
    }

    /// <summary>Whether the node reads as the type once what does not read is taken out of it, where it is a record or a list.</summary>
    private static bool Mend(JsonNode? node, Type type)
    {
        if (Reads(node, type)) return true;
        var info = InPart.GetTypeInfo(type);
        switch (node)
        {
            case JsonObject record when info.Kind == JsonTypeInfoKind.Object:
                foreach (var member in info.Properties)
                    if (record.TryGetPropertyValue(member.Name, out var value) && !Mend(value, member.PropertyType)) record.Remove(member.Name);
                break;
            case JsonObject map when info.Kind == JsonTypeInfoKind.Dictionary:
                foreach (var (name, value) in map.ToList())
                    if (!Mend(value, info.ElementType!)) map.Remove(name);
                break;
            case JsonArray list when info.Kind == JsonTypeInfoKind.Enumerable:
                for (var i = list.Count - 1; i >= 0; i--)
                    if (list[i] is null || !Mend(list[i], info.ElementType!)) list.RemoveAt(i);
                break;
            default:
                return false;
        }

        return Reads(node, type);
    }

    private static bool Reads(JsonNode? node, Type type)
    {
        try
        {
            node.Deserialize(type, InPart);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static void OnlyEssentialsRequired(JsonTypeInfo type)
    {
        foreach (var member in type.Properties) member.IsRequired = IsEssential(member);
    }

    private static void EssentialsRequired(JsonTypeInfo type)
    {
        foreach (var member in type.Properties) member.IsRequired |= IsEssential(member);
    }

    private static bool IsEssential(JsonPropertyInfo member) => member.AttributeProvider?.IsDefined(typeof(EssentialAttribute), true) == true;

    private static bool IsStoredKind(Type type) => type == typeof(MainSnapshot)
        || type is { IsClass: true, IsAbstract: false, IsGenericTypeDefinition: false } && type.Name.EndsWith("SaveData", StringComparison.Ordinal)
        && type.GetConstructor(Type.EmptyTypes) is not null;

    // Systems take over lists as they come, so a null would only show at the next save: a null list is empty, a null
    // item is damage.
    private static void KeepNullsOutOfLists(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Enumerable && type.Type.IsAssignableTo(typeof(IList)) && !type.Type.IsArray)
        {
            type.OnDeserialized = list =>
            {
                if (((IList)list).Contains(null)) throw new JsonException("A list holds a null.");
            };
        }

        foreach (var member in type.Properties)
        {
            if (member is { Set: { } set, IsSetNullable: false } && member.PropertyType.IsAssignableTo(typeof(IList)))
                member.Set = (record, list) => set(record, list ?? member.Get!(record));
        }
    }

    // A list without a setter is still data: it is filled in place.
    private static void DropComputedMembers(JsonTypeInfo type)
    {
        for (var i = type.Kind == JsonTypeInfoKind.Object ? type.Properties.Count - 1 : -1; i >= 0; i--)
        {
            var member = type.Properties[i];
            if (member is { Set: null, AssociatedParameter: null } && !member.PropertyType.IsAssignableTo(typeof(IList)))
                type.Properties.RemoveAt(i);
        }
    }

    // A number too large for its field reads as infinite; money or a timer can be neither that nor no number at all.
    private sealed class FiniteNumber<T> : JsonConverter<T> where T : struct, IFloatingPointIeee754<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var number = typeof(T) == typeof(float) ? T.CreateChecked(reader.GetSingle()) : T.CreateChecked(reader.GetDouble());
            return T.IsFinite(number) ? number : throw new JsonException($"{number} is not a number that a record may hold.");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            if (!T.IsFinite(value)) throw new JsonException($"{value} is not a number that a record may hold.");
            if (value is float single) writer.WriteNumberValue(single);
            else writer.WriteNumberValue(double.CreateChecked(value));
        }
    }
}
