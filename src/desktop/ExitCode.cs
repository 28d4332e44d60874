namespace Brimlock.Desktop;

/// <summary>How the program ends.</summary>
public static class ExitCode
{
    public const int Success = 0;

    /// <summary>The game ran and something went wrong in it.</summary>
    public const int Failure = 1;

    /// <summary>The game could not run as asked: bad usage, an unknown scene, no display or no font.</summary>
    public const int CannotStart = 2;
}
