namespace Brimlock.Game;

/// <summary>Lets its rectangle breathe: it grows and shrinks by one ratio about a middle size.</summary>
public sealed class SineScaler : Component
{
    public float rate;
    public float midScale;
    public float ratio;
    public Vector2 scale;

    private Transform tr => Transform;

    public void PingPong() => tr.LocalScale = new Vector3(Maths.PingPong(Clock.Now * rate, ratio));

    protected override void OnFrame()
    {
        scale = new Vector2(midScale * MathF.Pow(ratio, MathF.Sin(Clock.Now * rate)));
        tr.LocalScale = new Vector3(scale, 0);
    }
}
