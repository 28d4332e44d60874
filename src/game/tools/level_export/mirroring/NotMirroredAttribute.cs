namespace Brimlock.Game;

/// <summary>Marks a proxy's field that stands for no member of the component.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class NotMirroredAttribute : Attribute;
