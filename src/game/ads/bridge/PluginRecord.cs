using System.Text.Json;

namespace Brimlock.Game;

/// <summary>Reads the JSON that the publisher hands over, which may be anything.</summary>
internal static class PluginRecord
{
    /// <summary>The record, or null with a line in the log.</summary>
    public static T? Read<T>(string? json) where T : class
    {
        try
        {
            return Json.Read<T>(json ?? "");
        }
        catch (JsonException fault)
        {
            Log.Warning($"The publisher's {typeof(T).Name} record is unreadable: {fault.Message}");
            return null;
        }
    }
}
