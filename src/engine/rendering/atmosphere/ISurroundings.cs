namespace Brimlock.Engine;

/// <summary>What a level's world knows about a place, so that moving things are drawn to fit in.</summary>
public interface ISurroundings
{
    /// <summary>
    /// How much of the sun reaches a point: 0 in full shadow, 1 in the open. Asked per model per frame.
    /// </summary>
    float SunlightAt(Vector3 point);

    /// <summary>The height of the first solid ground at or below a point; none over a void.</summary>
    float? GroundBelow(Vector3 point);

    bool IsUnderWater(Vector3 point);
}
