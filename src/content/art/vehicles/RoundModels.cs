using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>What vehicles fire, pointing along +Z. All of it is large and bright enough to be seen coming.</summary>
public static class RoundModels
{
    private const float Pixel = 0.05f;

    public static Model Shell => field ??= BoxModel.Make("Shell", Pixel, shell =>
    {
        shell.Rod(-6, 4, 0, 7, FireGlow);
        shell.Rod(4, 7, 0, 4, WhiteGlow);
    });

    public static Model Bomb => field ??= BoxModel.Make("Bomb", Pixel, bomb =>
    {
        bomb.Rod(-7, 7, 0, 10, Polymer);
        bomb.Rod(1, 4, 0, 10.6f, Gold);
        bomb.Rod(7, 10, 0, 6, RedGlow);
        bomb.Rod(-12, -7, 0, 4, Polymer);
        bomb.Slab(-15, -9, 1, 7, 1, Crimson).Ring(4, Vector3.Forward);
    });
}
