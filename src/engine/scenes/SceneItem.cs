namespace Brimlock.Engine;

/// <summary>An object or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneItem
{
    /// <summary>A destroyed item gets no more callbacks, but its plain fields stay readable.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this item at the end of the frame, or after a delay in game time.</summary>
    public void Destroy(float delay = 0) => Runtime.Current.Lifecycle.DestroyLater(this, delay);

    public abstract void DestroyNow();
}
