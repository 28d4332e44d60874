namespace Brimlock.Game;

/// <summary>How far and how fast the head bobs in one gait.</summary>
public readonly record struct BobAmounts(
    float Horizontal, float Vertical, float Pitch, float Roll, float Yaw, float Speed)
{
    /// <summary>Eases the offsets and the angles toward another gait's, and takes its speed at once.</summary>
    public BobAmounts Toward(BobAmounts target, float offsetStep, float angleStep) => new(
        Maths.MoveTowards(Horizontal, target.Horizontal, offsetStep),
        Maths.MoveTowards(Vertical, target.Vertical, offsetStep),
        Maths.MoveTowards(Pitch, target.Pitch, angleStep),
        Maths.MoveTowards(Roll, target.Roll, angleStep),
        Maths.MoveTowards(Yaw, target.Yaw, angleStep),
        target.Speed);
}
