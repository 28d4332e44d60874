/*
 * Works out the scale from the clock in each frame, between MinX and MaxSize; OnStart takes the
 * signs, and MinX unless a custom one is set, from the starting scale.
 */
namespace Brimlock.Game;

/// <summary>Swells its object from its own size to a larger one and back, at an even pace.</summary>
public sealed class PingPongScaler : Component
{
    public float MaxSize = 2;
    public float ScaleTime = 1;
    public bool bIs2DObject;
    public bool isScaling = true;
    public bool customMinSize;
    public float customMin;

    private float MinX;
    private bool xIsNegative;
    private bool yIsNegative;

    protected override void OnStart()
    {
        Vector3 scale = Transform.LocalScale;
        // Kept apart because MinX drops the sign, and a mirrored object would otherwise flip over.
        xIsNegative = scale.X < 0;
        yIsNegative = scale.Y < 0;
        MinX = customMinSize ? customMin : Math.Abs(scale.X);
    }

    protected override void OnFrame()
    {
        if (!isScaling) return;
        // With MinX 1, MaxSize 2 and ScaleTime 1, the size is 1 at 0 seconds, 1.5 at 0.5, 2 at 1
        // and 1 again at 2.
        float size = MinX + Maths.PingPong(Clock.Now / ScaleTime, MaxSize - MinX);
        Transform.LocalScale =
            new Vector3(xIsNegative ? -size : size, yIsNegative ? -size : size, bIs2DObject ? 1 : size);
    }
}
