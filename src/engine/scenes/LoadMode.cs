namespace Brimlock.Engine;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene; only persistent objects stay.</summary>
    Single,

    Additive,
}
