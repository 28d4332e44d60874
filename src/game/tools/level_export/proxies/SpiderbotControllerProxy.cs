namespace Brimlock.Game;

/// <summary>Whether a jumping bot thinks only now and then.</summary>
public sealed class SpiderbotControllerProxy : ComponentProxy<SpiderbotController>
{
    public bool minimalCalls;
}
