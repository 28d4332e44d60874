/*
 * Emits snowflakes at a steady rate in a box centred ahead of the camera. OnStart adds a particle
 * system and reserves room in it; OnFrame then works out how many flakes are due, places each by
 * Roll, and drops those too near the camera or under cover.
 */
namespace Brimlock.Content;

/// <summary>Lets flakes drift down around the camera, wherever they would not fall through a roof.</summary>
public sealed class Snowfall(BlockGrid grid) : Component
{
    private const float Reach = 16, Nearest = 2.5f, Lowest = -2, Highest = 9;

    /// <summary>How far a flake sinks in its life.</summary>
    private const int Fall = 3;

    private static readonly Vector3 Wind = Vector3.Normalize(new Vector3(0.35f, -1, 0.15f));

    private static readonly ParticleEffect Flake = new()
    {
        Form = ParticleForm.Billboard,
        Count = 1,
        Life = (1.6f, 2.2f),
        Speed = (1.1f, 1.6f),
        Size = (0.05f, 0.1f),
        Spread = 18,
        Color = new Color(0.92f, 0.96f, 1),
        Bright = true,
    };

    private ParticleSystem? flakes;
    private int made;
    private float due;

    public float FlakesPerSecond { get; init; } = 400;

    protected override void OnStart()
    {
        flakes = GameObject.Add(new ParticleSystem());
        // The rate times the longest life is about the most that are alive at once: 400 a second
        // for 2.2 seconds is 880.
        flakes.Reserve((int)MathF.Ceiling(FlakesPerSecond * Flake.Life.Max));
    }

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera) return;
        Vector3 ahead = camera.Transform.Position + camera.Transform.Forward.Flat * (Reach / 2);
        // The fraction is carried over: 6.4 due makes 6 flakes and leaves 0.4. Dropped flakes
        // count in made too, so the next one gets new noise.
        for (due += FlakesPerSecond * Clock.FrameTime; due >= 1; due--, made++)
        {
            var offset = new Vector3(Roll(0, -Reach, Reach), Roll(1, Lowest, Highest), Roll(2, -Reach, Reach));
            Vector3 start = ahead + offset;
            bool isInTheEye = (start - camera.Transform.Position).Flat.Length() < Nearest;
            if (!isInTheEye && !IsSheltered(Cell.Of(start))) flakes?.Emit(Flake, start, Wind, Color.White);
        }
    }

    private float Roll(int axis, float from, float to) => float.Lerp(from, to, Noise.At(made, axis, 0));

    private bool IsSheltered(Cell start)
    {
        // A start at height 10 is checked from 8 up, as a flake would also sink through a roof
        // just beneath it.
        for (int y = start.Y - Fall + 1; y < grid.End.Y; y++)
        {
            if (grid[start.X, y, start.Z].CastsShadow) return true;
        }
        return false;
    }
}
