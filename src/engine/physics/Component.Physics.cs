namespace Brimlock.Engine;

// Called after a physics step on the objects of both colliders, and on the object of a body that owns one of them.
// A collider that is disabled or destroyed leaves without an exit call.
public abstract partial class Component
{
    internal static void ReportPair(GameObject target, Contact contact, bool isTrigger, PairPhase phase) =>
        CallRunning(target, contact, (isTrigger, phase) switch
        {
            (true, PairPhase.Enter) => static (self, contact) => self.OnTriggerEnter(contact.Collider),
            (true, PairPhase.Stay) => static (self, contact) => self.OnTriggerStay(contact.Collider),
            (true, _) => static (self, contact) => self.OnTriggerExit(contact.Collider),
            (false, PairPhase.Enter) => static (self, contact) => self.OnContact(contact),
            (false, PairPhase.Stay) => static (self, contact) => self.OnContactStay(contact),
            (false, _) => static (self, contact) => self.OnContactExit(contact),
        });

    internal static void ReportControllerHit(GameObject target, ControllerHit hit) =>
        CallRunning(target, hit, static (self, hit) => self.OnControllerHit(hit));

    /// <summary>Two solid colliders began to touch; at least one belongs to a body that is not kinematic.</summary>
    protected virtual void OnContact(Contact contact) { }

    /// <summary>Every step that they touch, after the first.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactExit(Contact contact) { }

    /// <summary>A trigger began to overlap a collider; one of them has a body or is a character controller.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every step that they overlap, after the first.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>This object's character controller ran into something during a move.</summary>
    protected virtual void OnControllerHit(ControllerHit hit) { }

    private static void CallRunning<T>(GameObject target, T argument, Action<Component, T> callback)
    {
        // By index, since a callback may add or remove components.
        for (int index = 0; index < target.Components.Count; index++)
        {
            if (target.Components[index] is { IsRunning: true } component) component.Guard(argument, callback);
        }
    }
}
