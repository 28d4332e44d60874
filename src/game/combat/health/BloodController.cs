/*
 * Starts fading its image whenever it is enabled, switches its own object off once the image is
 * almost clear, and on disabling restores full white, ready for the next showing.
 */
namespace Brimlock.Game;

/// <summary>Fades the HUD's red damage overlay and switches it off.</summary>
public sealed class BloodController : Component
{
    private const float Settled = 0.0001f;
    private const float Invisible = 0.02f;

    public float FadeRate;

    private float targetAlpha;

    private Image image => field ??= Require<Image>();

    public void FadeOut() => targetAlpha = 0;

    public void ResetFade() => image.Color = Color.White;

    protected override void OnCreate() => targetAlpha = image.Alpha;

    protected override void OnEnable() => FadeOut();

    protected override void OnDisable() => ResetFade();

    protected override void OnFrame()
    {
        if (Math.Abs(image.Alpha - targetAlpha) <= Settled) return;
        // Each frame closes a share of the remaining gap, so the fade slows towards 0; Invisible
        // cuts off that long tail.
        image.Alpha = Maths.Lerp(image.Alpha, targetAlpha, FadeRate * Clock.FrameTime);
        if (image.Alpha <= Invisible) GameObject.SetActive(false);
    }
}
