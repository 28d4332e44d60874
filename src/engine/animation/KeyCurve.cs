/*
 * Interpolates a track's keys: the constructor sorts them and derives one slope per key, then
 * Evaluate finds the pair around a time and blends it, changing no state.
 */
namespace Brimlock.Engine;

/// <summary>The value between a track's keys.</summary>
internal sealed class KeyCurve
{
    private readonly AnimationKey[] keys;
    private readonly Vector4[] slopes;

    public KeyCurve(AnimationKey[] keys, bool loops)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one key.", nameof(keys));
        this.keys = [.. keys.OrderBy(key => key.Time)];
        slopes = new Vector4[keys.Length];
        for (int i = 1; i < keys.Length - 1; i++) slopes[i] = SlopeBetween(Rise(i - 1), Rise(i));
        // In a loop the last interval's rise meets the first's, so speed carries across the seam;
        // otherwise both end slopes stay zero.
        if (loops && keys.Length > 2) slopes[0] = slopes[^1] = SlopeBetween(Rise(keys.Length - 2), Rise(0));
    }

    public Vector4 Evaluate(float time)
    {
        // Stops at the first key later than the time, so span is above zero even when keys share a
        // time.
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;

        AnimationKey from = keys[next - 1], to = keys[next];
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        var value = Vector4.Lerp(from.Value, to.Value, to.Ease.At(t));
        if (to.Ease != Ease.Smooth) return value;
        // The slope terms of a Hermite curve; the easing above is the rest of it.
        return value + (slopes[next - 1] * (1 - t) - slopes[next] * t) * (t * (1 - t) * span);
    }

    /// <summary>
    /// Change per second; the floor avoids dividing by zero between keys at equal times.
    /// </summary>
    private Vector4 Rise(int from) =>
        (keys[from + 1].Value - keys[from].Value) / MathF.Max(keys[from + 1].Time - keys[from].Time, 1e-6f);

    private static Vector4 SlopeBetween(Vector4 before, Vector4 after)
    {
        // The harmonic mean is the steepest simple choice that cannot overshoot a key.
        Vector4 slope = default;
        for (int axis = 0; axis < 4; axis++)
        {
            // Rises of 1 and 3 give 2 * 3 / 4 = 1.5; 2 and -1 give 0, flattening the peak.
            float product = before[axis] * after[axis];
            if (product > 0) slope[axis] = 2 * product / (before[axis] + after[axis]);
        }
        return slope;
    }
}
