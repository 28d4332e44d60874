namespace Brimlock.Game;

/// <summary>Marks a proxy's field that stands for the primary material of the component's object.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class MirrorsSkinAttribute : Attribute;
