namespace Brimlock.Game;

/// <summary>Another of the studio's titles, as the pause popup advertises it.</summary>
public sealed class OtherGamesButtonObj
{
    public string GameName = "";

    /// <summary>The address of its store page.</summary>
    public string GameLink = "";

    public Sprite? GameImage;
}
