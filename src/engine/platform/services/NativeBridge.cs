namespace Brimlock.Engine;

/// <summary>A bridge to the classes that are put into it; it starts with none.</summary>
public sealed class NativeBridge : INativeBridge
{
    public Dictionary<string, INativeClass> Classes { get; } = [];

    public INativeClass? FindClass(string name) => Classes.GetValueOrDefault(name);
}
