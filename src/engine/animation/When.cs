namespace Brimlock.Engine;

/// <summary>A condition of a transition, on one parameter of an <see cref="Animator"/>.</summary>
public readonly record struct When(string Parameter, int Value, bool IsTrigger)
{
    /// <summary>The trigger has been set; taking the transition uses it up.</summary>
    public static When Trigger(string name) => new(name, 1, true);

    public static When Bool(string name, bool value = true) => new(name, value ? 1 : 0, false);

    public static When Int(string name, int value) => new(name, value, false);
}
