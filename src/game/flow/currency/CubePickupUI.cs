/*
 * Polls the saved balance on every frame, so code that changes BlockCurrency has no need to notify
 * the counter. StepValue moves the shown number, with its colour and sound, and StepSize then
 * scales the panel by the direction that is left. OnStart has to note the label's colour and the
 * panel's scale before the first count, because a finished count returns to them.
 */
namespace Brimlock.Game;

/// <summary>The HUD's cube counter, which runs toward the balance ever faster and swells while it earns.</summary>
public sealed class CubePickupUI : Component
{
    public required Text label;
    public required RectTransform panel;
    public AudioClip? EarningSound;
    public AudioClip? SpendingSound;
    public float Acceleration = 50;
    public float scaleSpeed = 2.5f;
    public float textLargeScale = 2;
    public float textSmallScale = 0.5f;
    public Color32 EarningColor = Color.Green;
    public Color32 SpendingColor = Color.Red;

    private bool playingSound;
    private float currentBalance;
    private float targetBalance;
    private float velocity;
    private float textCurrentScale;
    private float textNormalScale = 1;
    private Color regularColor;

    /// <summary>1 while counting up, -1 while counting down, 0 at rest.</summary>
    private int direction => Math.Sign(targetBalance - currentBalance);

    protected override void OnEnable()
    {
        // Starts level with the balance, so a change made while the counter was hidden appears at
        // once, without a count.
        currentBalance = BlockCurrency.Balance;
        ShowValue();
    }

    protected override void OnStart()
    {
        regularColor = label.Color;
        textCurrentScale = textNormalScale = panel.LocalScale.X;
    }

    protected override void OnFrame()
    {
        targetBalance = BlockCurrency.Balance;
        StepValue();
        StepSize();
    }

    private void StepValue()
    {
        int heading = direction;
        if (heading == 0)
        {
            // Being hidden can cut a count short.
            if (velocity != 0) EndCount();
            return;
        }
        // The speed grows with time: at an acceleration of 50, a gain of 100 takes about 2
        // seconds.
        velocity += heading * Acceleration * Clock.FrameTime;
        currentBalance += velocity * Clock.FrameTime;
        // A changed sign means that the target was reached or passed: 99.5 plus a step of 0.8
        // gives 100.3, and EndCount snaps it to 100.
        if (direction != heading) EndCount();
        else ShowCounting(earning: heading > 0);
        ShowValue();
    }

    private void EndCount()
    {
        currentBalance = targetBalance;
        velocity = 0;
        label.Color = regularColor;
        playingSound = false;
    }

    private void ShowCounting(bool earning)
    {
        label.Color = earning ? EarningColor : SpendingColor;
        AudioClip? sound = earning ? EarningSound : SpendingSound;
        // One sound for each count, until EndCount clears the flag.
        if (playingSound || sound == null || Get<AudioSource>() is not { } source) return;
        source.PlayOneShot(sound);
        playingSound = true;
    }

    private void StepSize()
    {
        float wanted = direction switch { > 0 => textLargeScale, < 0 => textSmallScale, _ => textNormalScale };
        if (textCurrentScale == wanted) return;
        textCurrentScale = Maths.MoveTowards(textCurrentScale, wanted, scaleSpeed * Clock.FrameTime);
        panel.LocalScale = new Vector3(textCurrentScale, textCurrentScale, 0);
    }

    private void ShowValue() => label.Write($"x {(int)currentBalance}");
}
