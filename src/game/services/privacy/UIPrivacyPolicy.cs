namespace Brimlock.Game;

/// <summary>Writes the privacy policy into a label.</summary>
public sealed class UIPrivacyPolicy : Component
{
    public StudioSettings? settings;
    public required Text label;

    /// <summary>A format in which {0} is the studio's name and {1} its contact address.</summary>
    public string privacyPolicy = PrivacyTexts.Policy;

    public void Set()
    {
        settings ??= StudioSettings.Instance;
        Write(settings.Name, settings.ContactEmail);
    }

    public void Set(string studioName, string contactAddress)
    {
        Log.Info($"<color=magenta> UIPrivacyPolicy.Set({studioName}, {contactAddress}) </color>");
        Write(studioName, contactAddress);
    }

    protected override void OnStart() => Set();

    private void Write(string studioName, string contactAddress) =>
        label.Value = string.Format(privacyPolicy, studioName, contactAddress);
}
