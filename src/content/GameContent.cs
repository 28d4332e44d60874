namespace Brimlock.Content;

/// <summary>Everything that a run of the game starts from.</summary>
public static partial class GameContent;
