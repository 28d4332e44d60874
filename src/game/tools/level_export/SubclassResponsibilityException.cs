namespace Brimlock.Game;

/// <summary>An operation was called that each subclass has to supply.</summary>
public sealed class SubclassResponsibilityException : Exception
{
    public SubclassResponsibilityException()
    {
    }

    public SubclassResponsibilityException(string message) : base(message)
    {
    }

    public SubclassResponsibilityException(string message, Exception inner) : base(message, inner)
    {
    }
}
