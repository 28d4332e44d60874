/*
 * Turns a tank's axles and switches its dust on or off each frame, from the speed of its
 * navigation agent.
 */
namespace Brimlock.Game;

/// <summary>Rolls a tank's wheels and raises dust as it drives.</summary>
public sealed class RunningGear : Component
{
    private const float DustySpeed = 1;

    public required NavMeshAgent agent;
    public required Transform[] axles;
    public required float wheelRadius;
    public required GameObject dust;

    protected override void OnFrame()
    {
        float speed = agent.Velocity.Length();
        dust.SetActive(speed > DustySpeed);
        if (speed == 0) return;

        // Distance over radius is the angle in radians: 5 units a second for 0.02 seconds on a
        // radius of 0.5 gives 0.2, about 11.5 degrees.
        var roll = new Vector3(float.RadiansToDegrees(speed * Clock.FrameTime / wheelRadius), 0, 0);
        foreach (Transform axle in axles) axle.Rotate(roll);
    }
}
