namespace Brimlock.Game;

/// <summary>Makes a damage number pop up and drift off, large enough to read at any distance.</summary>
public sealed class FloatingNumber : Component
{
    private const float TrueSizeDistance = 7;
    private const float SmallestScale = 0.45f;
    private const float PopSeconds = 0.1f;
    private const float PopScale = 1.6f;
    private const float RiseSpeed = 110;
    private const float MostSideSpeed = 130;

    private Vector2 velocity;
    private float age;

    /// <summary>Each time it is shown, since a number is used again.</summary>
    protected override void OnEnable()
    {
        velocity = new Vector2(Dice.Range(-MostSideSpeed, MostSideSpeed), RiseSpeed);
        age = 0;
    }

    protected override void OnAfterFrame()
    {
        age += Clock.FrameTime;
        float distance = Camera.Main is { } eye ? Vector3.Distance(eye.Transform.Position, Transform.Position) : 0;
        float scale = Math.Max(distance / TrueSizeDistance, SmallestScale);
        Transform.LocalScale = new Vector3(scale * Maths.Lerp(PopScale, 1, age / PopSeconds));
        Require<Text>().Rect.AnchoredPosition = velocity * (age * scale);
    }
}
