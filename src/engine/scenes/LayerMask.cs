namespace Brimlock.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    /// <summary>The layer that casts pass through unless their mask names it.</summary>
    public const int IgnoreRaysLayer = 2;

    public static LayerMask None => default;
    public static LayerMask All => new(~0);
    public static LayerMask Default => All.Without(IgnoreRaysLayer);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers) => new(Bits | Of(layers).Bits);

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
