namespace Brimlock.Game;

/// <summary>Times one level, counts its videos and reports it once: finished, or left.</summary>
public sealed class LevelAnalytics : Component
{
    public string levelName = "";
    public int levelNumber = 1;

    // Continue and ammunition videos: in the level, in the current wave and in the wave-mode level.
    public int deathAds, ammoAds;
    public int deathAdsWave, ammoAdsWave;
    public int deathAdsLevel, ammoAdsLevel;

    public float levelTime;
    public bool isActive = true;
    public int waves = 1;
    public bool isLevelfinished;

    /// <summary>
    /// A wave run counts its videos for the run as well as for the wave: its level event is the only report of
    /// the last wave, which has no event of its own. A campaign level keeps its count, though nothing sends it.
    /// </summary>
    private static bool IsCountedForTheLevel =>
        SceneManagement.IsWaveMode || SceneManagement.Name.Contains(SceneNames.LevelPrefix);

    public void CountDeathVideo()
    {
        deathAds++;
        if (SceneManagement.IsWaveMode) deathAdsWave++;
        if (IsCountedForTheLevel) deathAdsLevel++;
    }

    public void CountAmmoVideo()
    {
        ammoAds++;
        if (SceneManagement.IsWaveMode) ammoAdsWave++;
        if (IsCountedForTheLevel) ammoAdsLevel++;
    }

    public void SendAnalytics()
    {
        (string, object)[] figures =
        [
            ("NumberOfDeaths", deathAds),
            ("AmmoWatch", ammoAds),
            ("LevelTime", levelTime),
            ("isLevelFinished", isLevelfinished.ToString()),
        ];
        string name = $"{levelName}_Played";
        if (SceneManagement.IsWaveMode) Analytics.Send(name, [.. figures, ("numberOfWavesPlayed", waves)]);
        else if (SceneManagement.Name.Contains(SceneNames.LevelPrefix)) Analytics.Send(name, figures);
    }

    public void WaveStarted(int wave) => Analytics.Send($"wave{wave}_Started");

    public void WaveEnded(int wave)
    {
        Analytics.Send($"wave{wave}_Ended", ("Deathwatches", deathAdsWave), ("Ammowatches", ammoAdsWave));
        deathAdsWave = ammoAdsWave = 0;
    }

    public void LevelStarted() => Analytics.Send($"level{levelNumber}_Started");

    public void LevelEnded()
    {
        Analytics.Send(
            $"level{levelNumber}_Ended",
            ($"Death_Level{levelNumber}", deathAdsLevel),
            ($"Ammo_Level{levelNumber}", ammoAdsLevel));
        deathAdsLevel = ammoAdsLevel = 0;
    }

    protected override void OnFrame()
    {
        if (isActive && !isLevelfinished) levelTime += Clock.FrameTime;
    }

    protected override void OnDestroy()
    {
        if (!isLevelfinished) SendAnalytics();
    }
}
