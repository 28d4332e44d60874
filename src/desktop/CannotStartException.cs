namespace Brimlock.Desktop;

/// <summary>Ends the program with its message, which is one line that holds the remedy, and exit code 2.</summary>
public sealed class CannotStartException(string message) : Exception(message);
