/*
 * Reads and writes a component's entry as its name, its ignored mark and its proxy's values.
 * Reading takes two passes, as the name decides the class that the values are read into.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimlock.Game;

/// <summary>An entry's name says which class its proxy has, and can choose among the proxy classes only.</summary>
internal sealed class ComponentDetailsJson : JsonConverter<ComponentDetails>
{
    public override ComponentDetails Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        // The values stay raw JSON at first, so the name may also come after them in the text.
        Entry<JsonElement?> entry = JsonSerializer.Deserialize<Entry<JsonElement?>>(ref reader, options);
        if (entry.name == null) throw new JsonException("A component has no name.");
        // An ignored entry needs no proxy class, so its name isn't looked up and any values are
        // dropped.
        if (entry.ignored) return new ComponentDetails { name = entry.name };

        Type proxyClass = ComponentProxy.Classes.GetValueOrDefault(entry.name)
            ?? throw new JsonException($"There is no proxy class for \"{entry.name}\".");
        return entry.proxy?.Deserialize(proxyClass, options) is ComponentProxy proxy
            ? new ComponentDetails(proxy)
            : throw new JsonException($"A component \"{entry.name}\" has no values.");
    }

    /// <summary>
    /// Typed as object, the proxy is written with the fields of its actual class, not just those of
    /// ComponentProxy.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, ComponentDetails entry, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new Entry<object?>(entry.name, entry.ignored, entry.proxy), options);

    private readonly record struct Entry<TProxy>(string? name, bool ignored, TProxy proxy);
}
