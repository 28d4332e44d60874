namespace Brimlock.Engine;

/// <summary>The layer collision matrix. At first every layer meets every other.</summary>
internal sealed class LayerRules
{
    private readonly int[] ignoredLayers = new int[32];

    public bool IsIgnored(int layer, int otherLayer) => (ignoredLayers[layer] & (1 << otherLayer)) != 0;

    /// <summary>Returns whether the rule changed.</summary>
    public bool SetIgnored(int layer, int otherLayer, bool ignore)
    {
        if (IsIgnored(layer, otherLayer) == ignore) return false;
        ignoredLayers[layer] ^= 1 << otherLayer;
        if (layer != otherLayer) ignoredLayers[otherLayer] ^= 1 << layer;
        return true;
    }
}
