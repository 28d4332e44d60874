using System.Text.Json;

namespace Brimlock.Engine;

/// <summary>
/// The optional config.json in the data folder, whose sections map names to texts:
/// <c>{ "addresses": { "store": "https://..." }, "boardIds": { "1": "..." }, "adSlots": { "61": "1,30" } }</c>.
/// </summary>
public static class Settings
{
    private const string FileName = "config.json";

    /// <summary>A web or mail address, empty unless the file gives it.</summary>
    public static string Address(string name) => Text("addresses", name) ?? "";

    public static string? BoardId(int level) => Text("boardIds", $"{level}");

    public static string? AdSlotState(string slot) => Text("adSlots", slot);

    public static string? Text(string section, string name) =>
        Runtime.Current.Service<Configuration>().Sections.GetValueOrDefault(section)?.GetValueOrDefault(name);

    /// <summary>Reads the file now rather than on first use, so that a fault in it is reported at start-up.</summary>
    public static void Load() => Runtime.Current.Service<Configuration>();

    private static Dictionary<string, Dictionary<string, string>> ReadSections()
    {
        try
        {
            if (Files.ReadText(FileName) is not { } text) return [];
            return Json.ReadMembers(text).ToDictionary(section => section.Key, ReadSection);
        }
        catch (Exception fault) when (fault is JsonException or IOException)
        {
            string file = Runtime.Current.Devices.Files.Describe(FileName);
            Notices.Post(NoticeKind.BadConfiguration, $"{file} is ignored and the defaults are used: {fault.Message}");
            return [];
        }
    }

    private static Dictionary<string, string> ReadSection(KeyValuePair<string, string> section) =>
        section.Value.StartsWith('{')
            ? Json.ReadMembers(section.Value)
            : throw new JsonException($"\"{section.Key}\" must be an object of names and texts.");

    private sealed class Configuration
    {
        public Dictionary<string, Dictionary<string, string>> Sections { get; } = ReadSections();
    }
}
