namespace Brimlock.Engine;

/// <summary>A service that takes part in the frame. The steps are listed in the order in which they run.</summary>
public interface IRuntimeSystem
{
    /// <summary>Where this system runs within each step; see <see cref="RunOrder"/>.</summary>
    int Order => RunOrder.Normal;

    /// <summary>A full load has destroyed the old scenes and is about to build the new one.</summary>
    void ScenesUnloaded() { }

    /// <summary>The clock has moved and no game code has run yet: read the devices.</summary>
    void BeginFrame() { }

    /// <summary>Once for each physics step, before any component's <c>OnPhysicsStep</c>.</summary>
    void BeforePhysicsStep() { }

    /// <summary>Once for each physics step, after every component's <c>OnPhysicsStep</c>.</summary>
    void StepPhysics() { }

    /// <summary>After the physics steps and before every component's <c>OnFrame</c>.</summary>
    void BeforeFrame() { }

    /// <summary>After <c>OnFrame</c> and the routines, before <c>OnAfterFrame</c>.</summary>
    void Animate() { }

    /// <summary>All game code has run and the frame is about to be drawn.</summary>
    void EndFrame() { }
}
