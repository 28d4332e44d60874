namespace Brimlock.Content;

/// <summary>The trees that can be planted.</summary>
public enum TreeKind
{
    Oak,
    Apple,
    Cherry,
    Birch,
    Pine,
    SnowyPine,
    Palm,
    Cactus,
}
