namespace Brimlock.Content;

/// <summary>What holding the trigger does.</summary>
public enum TriggerKind
{
    Automatic,
    Single,
    Burst,

    /// <summary>Automatic at first; the fire-mode button leads on to single shots and bursts.</summary>
    Selectable,
}
