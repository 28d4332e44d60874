/*
 * Builds the feedback mail and the store page link that ConfirmEmail chooses between by the star
 * given. Each stops before opening anything if its address is not configured.
 */
namespace Brimlock.Game;

public sealed partial class RateUsManager
{
    private const string MailSubject = "Customer Feedback";

    private const string MailInvitation =
        "Tell us what you think about our game, send suggestions and ideas! And feel free to report bugs!";

    /// <summary>A mail program would show a "+" as it stands, so a space becomes "%20".</summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    public void SendBadEmail()
    {
        string address = StudioSettings.Instance.Email;
        if (!Addresses.IsSet(address, Addresses.Feedback)) return;
        string build = $"BundleID {Application.Identifier} {Application.Version}, BVC {ReadLoadBVC.BVC}";
        string body = $"{MailInvitation}\n{build}";
        // Subject and body are escaped so that their spaces, line break and punctuation cannot end
        // or split the query.
        Links.Open($"mailto:{address}?subject={MyEscapeURL(MailSubject)}&body={MyEscapeURL(body)}");
    }

    private static void OpenStorePage()
    {
        string address = Settings.Address(Addresses.Store);
        if (!Addresses.IsSet(address, Addresses.Store)) return;
        // An address that already has a query gets "&id=", any other "?id=".
        Links.Open($"{address}{(address.Contains('?') ? '&' : '?')}id={Application.Identifier}");
    }
}
