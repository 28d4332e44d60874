namespace Brimlock.Game;

/// <summary>Adds up the game time spent in the campaign's scenes and in the wave mode's.</summary>
public sealed class OzrelAnalyticsIntegration : Component
{
    public float levelNormalTime;
    public float levelSniperTime;

    protected override void OnFrame()
    {
        if (SceneManagement.IsWaveMode) levelSniperTime += Clock.FrameTime;
        else if (SceneManagement.Name.Contains(SceneNames.LevelPrefix)) levelNormalTime += Clock.FrameTime;
    }
}
