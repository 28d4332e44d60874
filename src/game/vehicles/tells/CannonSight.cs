namespace Brimlock.Game;

/// <summary>On a tank's barrel: a beam that shows where it points and swells as the next shell gets ready.</summary>
public sealed class CannonSight : Component
{
    private const float Thinnest = 0.015f, Thickest = 0.09f;

    /// <summary>The beam ends this far short of the player, or it would fill the view.</summary>
    private const float Gap = 2.5f;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.WorldLayer);

    public required AttackController cannon;
    public required TankStateController states;
    public required LineRenderer beam;

    private float reloadingFor;

    protected override void OnAfterFrame()
    {
        // The tank may have driven up or down a slope.
        cannon.playerHeightOffset = Transform.Position.Y;

        reloadingFor = cannon.shoot ? 0 : reloadingFor + Clock.FrameTime;
        beam.Enabled = states.myAIState == TankStateController.AIStates._Firing;
        if (!beam.Enabled) return;

        float readiness = cannon.shoot ? 1 : Maths.InverseLerp(0, cannon.fireRate, reloadingFor);
        beam.StartWidth = beam.EndWidth = Maths.Lerp(Thinnest, Thickest, readiness * readiness);
        Stretch(cannon.spawnPoint.Position);
    }

    private void Stretch(Vector3 muzzle)
    {
        float length = Math.Max(0, Vector3.Distance(muzzle, cannon.GhostObject.Position) - Gap);
        if (Physics.Raycast(muzzle, Transform.Forward, out RaycastHit hit, length, Walls)) length = hit.Distance;
        beam.Points.Clear();
        beam.Points.Add(muzzle);
        beam.Points.Add(muzzle + Transform.Forward * length);
    }
}
