namespace Brimlock.Game;

/// <summary>Marks a proxy's field that the component calls by another name.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class MirrorsAttribute(string member) : Attribute
{
    public string Member => member;
}
