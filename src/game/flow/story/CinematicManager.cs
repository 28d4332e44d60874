/*
 * Hides the gameplay canvas when enabled, then plays the clip at start. When the video player
 * reports the end, EndReached asks the enemy counter for the result screen and switches this
 * object off.
 */
namespace Brimlock.Game;

/// <summary>Plays the closing clip of a level, and opens the result screen when it ends.</summary>
public sealed class CinematicManager : Component
{
    private const float ResultDelay = 2;

    public required VideoPlayer videoPlayer;
    public EnemyCounter? enemyCounter;
    public required VideoClip clip;
    public AudioSource? audioSource;

    public void EndReached(VideoPlayer player)
    {
        Analytics.Send("Transition_Cinematic_Ended");
        // With no counter the result screen is not requested, but the object still goes.
        enemyCounter.OrNull()?.StartResultScreen();
        GameObject.SetActive(false);
    }

    public IEnumerator<Wait> ShowResult()
    {
        yield return Wait.Seconds(ResultDelay);
    }

    protected override void OnEnable() => Locator.Get<UIManager>()?.m_GamePlayCanvas.SetActive(false);

    protected override void OnStart()
    {
        videoPlayer.AudioOutput = audioSource;
        videoPlayer.Clip = clip;
        // Subscribed before Play, so the end can't come unheard.
        videoPlayer.Ended += EndReached;
        videoPlayer.Play();
        Analytics.Send("Transition_Cinematic_Started");
    }
}
