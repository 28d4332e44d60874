/*
 * Picks a new random size and roll for the object each frame while time runs; a scaleParam of 0.5
 * gives factors from 0.5 to 1.5.
 */
namespace Brimlock.Game;

/// <summary>Makes a flame flicker in size and roll.</summary>
public sealed class MuzzleFX : Component
{
    public float scaleParam = 0.5f;
    public Vector3 scaleVector = Vector3.One;
    public float rotationSpeed = 0.5f;

    protected override void OnFrame()
    {
        if (Clock.TimeScale == 0) return;
        Transform.LocalScale = scaleVector * Dice.Range(scaleParam, 3 * scaleParam);
        Transform.LocalEuler = Transform.LocalEuler with { Z = Dice.Range(0, rotationSpeed * 90) };
    }
}
