using System.Runtime.CompilerServices;

namespace Brimlock.Engine;

/// <summary>A visible renderer's share of one pass, which sorts into drawing order.</summary>
internal readonly record struct DrawItem(
    Renderer Renderer, Bounds Bounds, DrawPass Pass, Texture? Texture, bool Batched, int Order, float Distance)
    : IComparable<DrawItem>
{
    private readonly int textureGroup = RuntimeHelpers.GetHashCode(Texture);

    public int CompareTo(DrawItem other)
    {
        if (Pass != other.Pass) return Pass - other.Pass;
        if (Pass == DrawPass.Blended)
            return Order != other.Order ? Order.CompareTo(other.Order) : other.Distance.CompareTo(Distance);

        // Small things go first and by texture, to share calls; large ones near to far, to hide what follows.
        if (Batched != other.Batched) return Batched ? -1 : 1;
        return Batched ? textureGroup.CompareTo(other.textureGroup) : Distance.CompareTo(other.Distance);
    }
}
