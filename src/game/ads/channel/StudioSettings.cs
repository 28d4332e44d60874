namespace Brimlock.Game;

/// <summary>Which studio's name, logo and address the game carries.</summary>
public sealed class StudioSettings
{
    public Studio studio;

    public enum Studio
    {
        A_QuillmoorStudio,
    }

    public static StudioSettings Instance => field ??= AdNetworkSettingsHelper.GetResourceInstance<StudioSettings>(
        "_Scripts/Advertising", "Resources", ResourceNames.StudioSettings, "asset");

    public string Name => "Quillmoor Studio";

    /// <summary>Empty unless it is configured.</summary>
    public string Email => Settings.Address(Addresses.Feedback);

    public string ContactEmail => Email;
}
