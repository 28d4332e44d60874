using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Brimlock.Engine;

/// <summary>
/// JSON for plain records: their public fields and settable properties, under their own names. Bad text is thrown as
/// <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedMembers } },
    };

    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    public static string Write<T>(T record, bool pretty = false) =>
        JsonSerializer.Serialize(record, pretty ? Pretty : Compact);

    /// <summary>Members that the text lacks keep their defaults; those that the record lacks are ignored.</summary>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException("The text holds null, not a record.");

    /// <summary>The members of an object, each value as text.</summary>
    public static Dictionary<string, string> ReadMembers(string text) =>
        Read<Dictionary<string, JsonElement>>(text).ToDictionary(member => member.Key, member => $"{member.Value}");

    private static void DropComputedMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        foreach (JsonPropertyInfo member in type.Properties)
        {
            if (member is { Set: null, AssociatedParameter: null }) member.ShouldSerialize = (_, _) => false;
        }
    }
}
