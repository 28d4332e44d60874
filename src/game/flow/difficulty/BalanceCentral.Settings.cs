using System.Globalization;
using System.Reflection;

namespace Brimlock.Game;

// Reading the percentages from JSON, whose members are named as the fields are.
public sealed partial class BalanceCentral
{
    public const string BuiltInSettings = "DynamicBalanceSettings";
    public const string balanceSettingsFileName = BuiltInSettings + ".json";

    public string jsonToRead = "";
    public string dataPath = "";

    /// <summary>None: the settings are never fetched.</summary>
    public string? DynamicBalanceURL => null;

    public void UseCurrentSettings()
    {
        jsonToRead = Files.ReadText(dataPath) ?? Resources.Load<string>(BuiltInSettings) ?? "";
        ParseJson();
    }

    /// <summary>Uses the current settings. If there is no file yet, the text becomes the file for later runs.</summary>
    public void UseNewSettings(string jsonText)
    {
        UseCurrentSettings();
        if (!Files.Exists(dataPath)) Files.WriteText(dataPath, jsonText);
    }

    /// <summary>Unknown members are ignored. A value that is no number throws, and leaves the rest unread.</summary>
    public void ParseJson()
    {
        const BindingFlags AnyCase = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
        foreach ((string name, string text) in Json.ReadMembers(jsonToRead))
        {
            FieldInfo? setting = typeof(BalanceCentral).GetField(name, AnyCase);
            if (setting?.FieldType == typeof(float))
                setting.SetValue(this, float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture));
            else if (setting?.FieldType == typeof(int))
                setting.SetValue(this, int.Parse(text, CultureInfo.InvariantCulture));
        }
    }
}
