/*
 * Examines the samples of every clip for clipping, near silence and clicks, and reports all faults
 * together with the clips they belong to. Loops are judged by the seam where end meets start, and
 * other clips by how far they have faded at their end.
 */
namespace Brimlock.Tests;

public sealed class SoundBankTests
{
    private const int EdgeSamples = 64;

    [Fact]
    public void EveryClipIsHeardAndNeitherClipsNorClicks()
    {
        // Shows that the list is not empty, for an empty one would pass the next check unexamined.
        Assert.Contains(Sounds.MenuMusic, Sounds.All);
        Assert.Empty(Sounds.All.AsParallel().SelectMany(clip => Faults(clip).Select(fault => $"{clip}: {fault}")));
    }

    private static IEnumerable<string> Faults(AudioClip clip)
    {
        float[] samples = clip.Samples.ToArray();
        // Asking whether all are below 1, instead of whether any is above, also catches samples
        // that are not numbers, as every comparison with those is false.
        if (!samples.All(sample => MathF.Abs(sample) < 1)) yield return "clips";
        if (!(Loudness(samples) > 0.004f)) yield return "is all but silent";

        if (Sounds.Loops.Contains(clip))
        {
            float usual = MathF.Max(SteepestStep(samples[..EdgeSamples]), SteepestStep(samples[^EdgeSamples..]));
            // The jump from the last sample to the first may be half as large again as the
            // steepest step near either end. If that step is 0.02, a jump above 0.03 is a fault.
            if (MathF.Abs(samples[0] - samples[^1]) > 1.5f * usual) yield return "clicks at its seam";
        }
        else if (Loudness(samples[^(samples.Length / 10)..]) > 0.15f * Loudness(samples))
        {
            // Reached when the last tenth has more than 15 percent of the loudness of the whole
            // clip.
            yield return "is cut off while it still sounds";
        }
    }

    /// <summary>
    /// The root of the mean square, so that positive and negative samples do not cancel out.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    private static float SteepestStep(float[] samples) =>
        samples.Zip(samples.Skip(1), (before, after) => MathF.Abs(after - before)).Max();
}
