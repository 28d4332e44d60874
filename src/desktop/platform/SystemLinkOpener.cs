using System.ComponentModel;
using System.Diagnostics;

namespace Brimlock.Desktop;

/// <summary>Gives a link to the system's opener as one argument, with no command shell in between.</summary>
public sealed class SystemLinkOpener : ILinkOpener
{
    public void Open(Uri link)
    {
        try
        {
            using var opener = Process.Start(OpenerFor(link.AbsoluteUri));
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"{link} could not be opened: {fault.Message}");
        }
    }

    private static ProcessStartInfo OpenerFor(string link) =>
        OperatingSystem.IsWindows() ? new("rundll32.exe", ["url.dll,FileProtocolHandler", link])
        : OperatingSystem.IsMacOS() ? new("open", [link])
        : new("xdg-open", [link]);
}
