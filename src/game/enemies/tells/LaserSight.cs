namespace Brimlock.Game;

/// <summary>A beam from a sniper's muzzle for as long as it has its target in its sights.</summary>
public sealed class LaserSight : Component
{
    public required Enemy enemy;
    public required LineRenderer beam;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.WorldLayer);

    protected override void OnAfterFrame()
    {
        beam.Enabled = enemy.state == Enemy.State.Attack;
        if (!beam.Enabled) return;

        Vector3 muzzle = Transform.Position, end = enemy.targetPosition;
        beam.Points.Clear();
        beam.Points.Add(muzzle);
        beam.Points.Add(Physics.Linecast(muzzle, end, out RaycastHit hit, Walls) ? hit.Point : end);
    }
}
