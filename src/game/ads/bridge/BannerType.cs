namespace Brimlock.Game;

/// <summary>Which edge of the screen carries a banner.</summary>
public enum BannerType
{
    Top,
    Bottom,
    Both,
}
