namespace Brimlock.Game;

/// <summary>A kind of component has no proxy class.</summary>
public sealed class NoProxyAvailableException : Exception
{
    public NoProxyAvailableException()
    {
    }

    public NoProxyAvailableException(string message) : base(message)
    {
    }

    public NoProxyAvailableException(string message, Exception inner) : base(message, inner)
    {
    }
}
