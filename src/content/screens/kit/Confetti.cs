/*
 * Makes its 70 squares once in OnCreate, then moves them in OnFrame by the age that it adds up,
 * and switches itself off once that reaches 3.5 seconds.
 */
namespace Brimlock.Content;

/// <summary>Throws coloured squares from its place when it is first shown, and lets them flutter down.</summary>
public sealed class Confetti : Component
{
    private const int Count = 70;
    private const float Seconds = 3.5f;
    private const float FadeSeconds = 0.8f;
    private const float Drag = 2;

    private static readonly Vector2 Gravity = new(0, -520);
    private static readonly Color[] Colors = [Palette.Gold, Palette.Red, Palette.Green, Palette.Sky, Palette.Purple];

    private readonly (Image Square, Vector2 Velocity, float Spin)[] flakes = new (Image, Vector2, float)[Count];
    private float age;

    protected override void OnCreate()
    {
        for (int i = 0; i < Count; i++)
        {
            float side = Dice.Range(8f, 15f);
            Image square = Require<Widget>().Backdrop("Flake", Dice.Pick(Colors)).Size(side, side);
            var velocity = new Vector2(Dice.Range(-1300f, 1300f), Dice.Range(-350f, 550f));
            flakes[i] = (square, velocity, Dice.Range(-400f, 400f));
        }
    }

    protected override void OnFrame()
    {
        float elapsed = Clock.RealFrameTime;
        age += elapsed;
        foreach (ref (Image Square, Vector2 Velocity, float Spin) flake in flakes.AsSpan())
        {
            // Drag shrinks the speed exponentially, so a fall levels off near 520 / 2 = 260 units
            // a second at common frame rates.
            flake.Velocity = (flake.Velocity + Gravity * elapsed) * MathF.Exp(-Drag * elapsed);
            flake.Square.Rect.AnchoredPosition += flake.Velocity * elapsed;
            // The tilt comes from the whole age, not from the last frame. Squares stay opaque
            // until 3.5 - 0.8 = 2.7 seconds; at 3.1 the alpha is 0.5.
            flake.Square.Tilted(flake.Spin * age).Alpha = Maths.Clamp01((Seconds - age) / FadeSeconds);
        }
        Enabled = age < Seconds;
    }
}
