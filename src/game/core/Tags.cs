namespace Brimlock.Game;

/// <summary>The tags that objects carry.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";

    /// <summary>Answers the use button.</summary>
    public const string Usable = "Usable";

    // Surfaces choose footsteps, impacts and bullet marks.
    public const string Dirt = "Dirt";
    public const string Stone = "Stone";
    public const string Wood = "Wood";
    public const string Metal = "Metal";
    public const string Water = "Water";
    public const string Glass = "Glass";
    public const string Flesh = "Flesh";
}
