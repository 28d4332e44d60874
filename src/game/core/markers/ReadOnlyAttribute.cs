namespace Brimlock.Game;

/// <summary>Marks a field that is there to be looked at, not to be set by a designer.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
