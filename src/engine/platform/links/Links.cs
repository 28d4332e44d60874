namespace Brimlock.Engine;

/// <summary>Opens web pages and new mails.</summary>
public static class Links
{
    /// <summary>Opens an http, https or mailto link. Anything else could start a program, and is only logged.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? link) && link.Scheme is "http" or "https" or "mailto")
            Runtime.Current.Devices.Links.Open(link);
        else
            Log.Warning($"\"{address}\" is no web or mail link and was not opened.");
    }
}
