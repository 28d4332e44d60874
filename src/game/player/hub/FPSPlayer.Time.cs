/*
 * Controls how fast time runs and keeps the level's two clocks. Bullet time is a flag that
 * SetBulletTime flips, and RunBulletTime, called from OnFrame, turns it into a time scale frame by
 * frame. TogglePause sets the scale to 0 and later puts back what it was. RunLevelClock is a
 * routine started in OnStart that counts the time played up and the time allowed down until
 * StopClock ends it.
 */
namespace Brimlock.Game;

// The pause, bullet time and the level's clock.
public sealed partial class FPSPlayer
{
    private const float SlowMotionSeconds = 0.5f;
    private const int SecondsPerMinute = 60;

    public bool allowBulletTime = true;
    public float bulletTimeSpeed = 0.15f;
    public bool bulletTimeActive;
    public float pausedTime = 1;

    public int m_CurrentMinutes;
    public int m_CurrentSeconds;
    public int countingDownMinutes;
    public int countingDownSeconds;

    private readonly BulletTimeScale bulletTime = new();

    public int GetMinutes() => m_CurrentMinutes;

    public int GetSeconds() => m_CurrentSeconds;

    public int CountingDownMinutes() => countingDownMinutes;

    public int CountingDownSeconds() => countingDownSeconds;

    public void Enterbullettime()
    {
        if (allowBulletTime) SetBulletTime(true);
    }

    public void Exitbullettime() => SetBulletTime(false);

    /// <summary>A short burst of bullet time, for a kill.</summary>
    public void SlowMo() => StartRoutine(SlowDownBriefly());

    /// <summary>For the end of the level; it also stops the shield's countdown and any slow motion.</summary>
    public void StopClock()
    {
        // Stopping the routines cuts SlowDownBriefly off before its own exit, so the flag has to
        // be cleared here or it would stay on.
        Exitbullettime();
        StopAllRoutines();
    }

    private IEnumerator<Wait> SlowDownBriefly()
    {
        Enterbullettime();
        yield return Wait.Seconds(SlowMotionSeconds);
        Exitbullettime();
    }

    private void SetBulletTime(bool isActive)
    {
        // Without a change there is no sound, so an exit with bullet time already off is silent.
        if (isActive == bulletTimeActive) return;
        bulletTimeActive = isActive;
        aSources[0].PlayOneShot(isActive ? enterBulletTimeFx : exitBulletTimeFx);
    }

    private void TogglePause()
    {
        // The old scale is kept so that a pause during bullet time resumes at, say, 0.15 and not
        // at 1.
        if (Clock.TimeScale > 0) (pausedTime, Clock.TimeScale) = (Clock.TimeScale, 0);
        else Clock.TimeScale = pausedTime;
    }

    private void RunBulletTime()
    {
        aSources[0].Pitch = Clock.TimeScale;
        // A pause ends the method here, so neither Hold nor Recover touches the stopped time
        // scale, and the bullet time button does nothing.
        if (Clock.TimeScale == 0) return;
        if (InputComponent.bulletTimePress) SetBulletTime(!bulletTimeActive);
        if (bulletTimeActive) bulletTime.Hold(bulletTimeSpeed);
        else BulletTimeScale.Recover();
    }

    private IEnumerator<Wait> RunLevelClock()
    {
        m_CurrentMinutes = m_CurrentSeconds = countingDownMinutes = countingDownSeconds = 0;
        if (Find.OfType<TimeManager>() is not { } times || SceneManagement.IsTutorial) yield break;

        // The level index counts from 1 and the arrays from 0, so level 1 reads entry 0.
        if (SceneManagement.IsLevel) times.m_LevelIndex = SceneManagement.LevelIndex - 1;
        countingDownMinutes = times.m_MinutesToBeat[times.m_LevelIndex];
        countingDownSeconds = times.m_SecondsToBeat[times.m_LevelIndex];
        Text? display = UIInformationManager.Instance?.m_TimerText;
        display?.Color = Color.White;

        // Each tick is counted from the start, since waits that end on frames would add up their lateness.
        for (float tickAt = Clock.Now + 1; ; tickAt++)
        {
            display?.Write($"{countingDownMinutes}:{countingDownSeconds:00}");
            yield return Wait.Seconds(tickAt - Clock.Now);
            CountUp();
            // The colour turns one tick after 0:00 is reached. From 0:02 the ticks give 0:01,
            // 0:00, and then a false that turns the text red, while the time played goes on
            // counting.
            if (!CountDown()) display?.Color = Color.Red;
        }
    }

    private void CountUp()
    {
        if (++m_CurrentSeconds == SecondsPerMinute) (m_CurrentMinutes, m_CurrentSeconds) = (m_CurrentMinutes + 1, 0);
    }

    /// <summary>False once there is no time left to take.</summary>
    private bool CountDown()
    {
        // Working in whole seconds takes care of the borrow: 1:00 is 60, and 59 splits into 0:59.
        // At 0:00 nothing is taken, so the time left doesn't go below zero.
        int left = countingDownMinutes * SecondsPerMinute + countingDownSeconds;
        if (left <= 0) return false;
        (countingDownMinutes, countingDownSeconds) = Math.DivRem(left - 1, SecondsPerMinute);
        return true;
    }
}
