namespace Brimlock.Engine;

/// <summary>A class of a native plugin. A method that it lacks throws <see cref="MissingMethodException"/>.</summary>
public interface INativeClass
{
    void Call(string method, params string[] arguments);

    string CallForText(string method, params string[] arguments);

    string[] CallForTexts(string method, params string[] arguments);
}
