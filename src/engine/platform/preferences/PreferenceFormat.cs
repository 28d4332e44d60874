/*
 * Turns preference values into indented JSON bytes and back. Write sorts the entries and hands
 * each to WriteValue, which picks the JSON kind from the field that is set; Read parses the bytes
 * and lets ReadValue pick the field from the JSON kind. No state is kept between calls.
 */
using System.Buffers;
using System.Text.Json;

namespace Brimlock.Engine;

/// <summary>The saved form of the preferences: one flat JSON object, sorted by key.</summary>
internal static class PreferenceFormat
{
    public static byte[] Write(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach ((string key, PreferenceValue value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            WriteValue(json, value);
        }
        json.WriteEndObject();
        // The writer holds bytes back until it is flushed, so without this the copy below would
        // miss the end of the object.
        json.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The values in a file, or null when it is not of this form.</summary>
    public static Dictionary<string, PreferenceValue>? Read(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(Files.Decode(content));
            var values = new Dictionary<string, PreferenceValue>();
            // A root that is no object throws here and gives null, as does one unreadable member:
            // nothing is kept in part. Of duplicate names, the last wins.
            foreach (JsonProperty member in document.RootElement.EnumerateObject())
                values[member.Name] = ReadValue(member.Value);
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// True and false become the numbers 1 and 0, so they are written back as numbers.
    /// </summary>
    private static PreferenceValue ReadValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => new(Text: element.GetString()),
        JsonValueKind.Array => new(List: [.. element.EnumerateArray().Select(item => item.GetSingle())]),
        JsonValueKind.True or JsonValueKind.False => new(element.GetBoolean() ? 1 : 0),
        _ => new(element.GetDouble()),
    };

    private static void WriteValue(Utf8JsonWriter json, PreferenceValue value)
    {
        if (value.Number is { } number)
        {
            WriteNumber(json, number);
        }
        else if (value.List is { } list)
        {
            json.WriteStartArray();
            foreach (float item in list) WriteNumber(json, item);
            json.WriteEndArray();
        }
        else
        {
            json.WriteStringValue(value.Text);
        }
    }

    /// <summary>
    /// Whole numbers stay doubles, since 16777217 as a float would become 16777216. Fractions go
    /// through float, so 0.1f widened to a double is written as 0.1 and not 0.10000000149011612.
    /// </summary>
    private static void WriteNumber(Utf8JsonWriter json, double number)
    {
        // JSON has no NaN or infinity, and one such value must not cost the player the whole save.
        if (!float.IsFinite((float)number)) json.WriteNumberValue(0);
        else if (double.IsInteger(number)) json.WriteNumberValue(number);
        else json.WriteNumberValue((float)number);
    }
}
