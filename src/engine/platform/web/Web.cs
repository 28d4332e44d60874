namespace Brimlock.Engine;

/// <summary>
/// Gets and form posts. Addresses come from <see cref="Settings"/>; one that is not set fails its request without
/// anything being sent.
/// </summary>
public static class Web
{
    public static WebRequest Get(string address) => Send(address, null);

    public static WebRequest Post(string address, WebForm form) => Send(address, form);

    private static WebRequest Send(string address, WebForm? form) => new(
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https"
            ? Runtime.Current.Devices.Web.Send(uri, form)
            : Task.FromResult(WebAnswer.Failure($"\"{address}\" is no web address.")));
}
