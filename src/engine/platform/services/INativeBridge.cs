namespace Brimlock.Engine;

/// <summary>
/// Static calls on a class of a native plugin. A plugin answers later, on the main loop, by sending a message to a
/// named object.
/// </summary>
public interface INativeBridge
{
    /// <summary>The class of that full name, or null where the plugin is absent.</summary>
    INativeClass? FindClass(string name);
}
