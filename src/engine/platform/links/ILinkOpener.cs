namespace Brimlock.Engine;

/// <summary>Hands a link to the player's browser or mail program.</summary>
public interface ILinkOpener
{
    void Open(Uri link);
}
