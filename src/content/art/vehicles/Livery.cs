namespace Brimlock.Content;

/// <summary>The paint of the enemy's vehicles in one climate. It is pale, so that a hit's flash shows.</summary>
public sealed record Livery(Coat Hull, Coat Patches, Coat Trim)
{
    public static readonly Livery Field = new(0xA3ABBA, 0x66728F, 0xDA4C36);
    public static readonly Livery Desert = new(0x8E9A5E, 0x56663E, 0xD8352C);
    public static readonly Livery Snow = new(0xD9E2EC, 0x7488AC, 0xF07A22);

    public static Livery For(Landscape landscape) =>
        landscape.Horizon == Horizon.Mesas ? Desert
        : landscape.Horizon == Horizon.Towers || landscape.Ground == Blocks.Snow ? Snow
        : Field;
}
