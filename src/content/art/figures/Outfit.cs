namespace Brimlock.Content;

/// <summary>The colours of the enemy's uniform in one climate, chosen to stand out against its ground.</summary>
public sealed record Outfit(Coat Jacket, Coat Trousers, Coat Armour, Coat Trim)
{
    public static readonly Outfit Field = new(0xDA4C36, 0x545B72, 0x66728F, 0xF2C23A);
    public static readonly Outfit Desert = new(0x9A6A3A, 0x5E4630, 0x4C5A3A, 0xD8352C);
    public static readonly Outfit Snow = new(0xD9E2EC, 0x55698C, 0x39486B, 0xF07A22);
}
