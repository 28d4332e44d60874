/*
 * Moves a component through its life and keeps its callbacks in order: creation, enabling, start,
 * repeated work, disabling, destruction. AttachTo and then Release come first, since nothing may
 * run until Rank is set. Reconcile compares what the switches ask for with IsRunning and makes the
 * one callback that closes the gap. Callbacks go through Guard with the state flags already set,
 * so a creation or start that throws isn't repeated.
 */
namespace Brimlock.Engine;

public abstract partial class Component
{
    private bool wasToldOfDestruction;

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }

    /// <summary>Sorts by place, then by age. Null while the component is still being built.</summary>
    internal (int Order, int Age)? Rank { get; private set; }

    private bool MayRun => Rank != null && GameObject.ActiveInHierarchy && !wasToldOfDestruction;

    public override void DestroyNow()
    {
        if (wasToldOfDestruction) return;
        NotifyDestroyed();
        MarkDestroyed();
        GameObject.Remove(this);
        Runtime.Current.Objects.NoteDestruction();
    }

    internal void AttachTo(GameObject owner)
    {
        if (GameObject != null) throw new InvalidOperationException($"{this} already belongs to an object.");
        GameObject = owner;
    }

    internal void Release(int age) => Rank = (Order, age);

    internal void CreateIfDue()
    {
        if (IsCreated || !MayRun) return;
        IsCreated = true;
        Runtime.Current.Lifecycle.Enlist(this);
        Guard(static self => self.OnCreate());
    }

    /// <summary>Makes the enable or disable callback that the component's switches call for, if any.</summary>
    internal void Reconcile()
    {
        // Disabling the component leaves its routines going; an inactive object, a missing rank or
        // destruction stops them here.
        if (!MayRun) StopAllRoutines();

        bool shouldRun = IsCreated && enabled && MayRun;
        if (IsRunning == shouldRun) return;
        // Set before the callback, so that an OnEnable that sets Enabled to false re-enters here
        // and gets its OnDisable.
        IsRunning = shouldRun;
        if (shouldRun && !IsStarted) Runtime.Current.Lifecycle.QueueStart(this);
        Guard(shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void StartIfDue()
    {
        // A component disabled while it waited in the queue is passed over, and Reconcile queues
        // it again when it next runs.
        if (IsStarted || !IsRunning) return;
        IsStarted = true;
        Guard(static self => self.OnStart());
    }

    internal void Run(Callbacks callback) => Guard(callback switch
    {
        Callbacks.Frame => static self => self.OnFrame(),
        Callbacks.AfterFrame => static self => self.OnAfterFrame(),
        Callbacks.Gui => static self => self.DrawGui(),
        _ => static self => self.OnPhysicsStep(),
    });

    internal void NotifySceneLoaded(SceneDefinition scene, LoadMode mode) =>
        Guard((scene, mode), static (self, load) => self.OnSceneLoaded(load.scene, load.mode));

    internal void NotifyDestroyed()
    {
        if (wasToldOfDestruction) return;
        // Set before Reconcile, because it makes MayRun false and so brings on OnDisable ahead of
        // OnDestroy.
        wasToldOfDestruction = true;
        Reconcile();
        if (IsCreated) Guard(static self => self.OnDestroy());
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Makes one callback; an exception ends that callback only.</summary>
    internal void Guard<TArgument>(TArgument argument, Action<Component, TArgument> callback)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception exception)
        {
            Runtime.Current.ReportFault(exception, this);
        }
    }

    internal void Guard(Action<Component> callback) => Guard(callback, static (self, call) => call(self));
}
