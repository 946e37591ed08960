using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brassvale.Game.Framework;

/// <summary>The form of every stored record: public fields and settable properties by name, enumerations as numbers.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedMembers } },
    };

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, record?.GetType() ?? typeof(T), Options);

    /// <summary>Null for a text that is empty or is not such a record.</summary>
    public static T? FromJson<T>(string? text) where T : class
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException e)
        {
            Log.Warning($"Not a readable {typeof(T).Name}: {e.Message}");
            return null;
        }
    }

    // A list without a setter is still data: it is filled in place.
    private static void DropComputedMembers(JsonTypeInfo type)
    {
        for (var i = type.Kind == JsonTypeInfoKind.Object ? type.Properties.Count - 1 : -1; i >= 0; i--)
        {
            var member = type.Properties[i];
            if (member is { Set: null, AssociatedParameter: null } && !member.PropertyType.IsAssignableTo(typeof(System.Collections.IList)))
                type.Properties.RemoveAt(i);
        }
    }
}
