/*
 * Opens a level with its enemies, vehicles and AI objects switched off, and steers the pilot
 * across it in straight lines.
 */
namespace Brimlock.Tests;

/// <summary>Walks about a level of the campaign from which the enemies have been taken.</summary>
public static class Sightseeing
{
    public static Pilot Alone(int level)
    {
        var pilot = Pilot.In(SceneNames.Level(level));
        Find.Named(ObjectNames.Enemies)!.SetActive(false);
        Find.Named(ObjectNames.Vehicles)!.SetActive(false);
        foreach (AI veteran in Find.AllOfType<AI>()) veteran.GameObject.SetActive(false);
        return pilot;
    }

    public static void WalkTowards(Pilot pilot, float x, float z)
    {
        Vector3 goal = new(x, 0, z), way = (goal - pilot.Feet).Flat;
        pilot.Look(float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)));
        // The dot product falls to zero on reaching the line through the goal square to the
        // starting direction, so passing beside it counts.
        pilot.WalkUntil(() => Vector3.Dot(goal - pilot.Feet, way) <= 0, limit: 20, $"reaching ({x}, {z})");
    }
}
