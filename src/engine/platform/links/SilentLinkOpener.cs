namespace Brimlock.Engine;

/// <summary>Opens nothing and remembers what it was given.</summary>
public sealed class SilentLinkOpener : ILinkOpener
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri link) => Opened.Add(link);
}
