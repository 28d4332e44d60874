namespace Brimlock.Content;

/// <summary>What the hand does between two shots to throw out the shell.</summary>
public enum ManualAction
{
    None,
    Pump,
    Bolt,
}
