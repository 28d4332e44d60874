namespace Brimlock.Game;

/// <summary>A beam from a sniper's muzzle for as long as it has its target in its sights.</summary>
public sealed class LaserSight : Component
{
    public required Enemy enemy;
    public required LineRenderer beam;

    protected override void OnAfterFrame()
    {
        beam.Enabled = enemy.state == Enemy.State.Attack;
        if (!beam.Enabled) return;

        // Tested from the eye, as the shot is: the muzzle is lower, and may be behind a parapet.
        Vector3 end = enemy.targetPosition;
        if (Physics.Linecast(enemy.eyePointPosition, end, out RaycastHit hit, LineOfFire.Walls)) end = hit.Point;
        beam.Points.Clear();
        beam.Points.Add(Transform.Position);
        beam.Points.Add(end);
    }
}
