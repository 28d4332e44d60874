namespace Brimlock.Game;

/// <summary>
/// A machine that takes hits on any of its colliders, whatever their layer. It is looked for on the struck object and
/// its parents, and a blast hurts it once however many of those colliders it reaches.
/// </summary>
public interface IArmour
{
    void TakeHit(float damage);
}
