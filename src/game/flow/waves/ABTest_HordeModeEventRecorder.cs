namespace Brimlock.Game;

/// <summary>Keeps, for the whole run, the time spent in the current horde scene.</summary>
public sealed class ABTest_HordeModeEventRecorder : Component
{
    public static ABTest_HordeModeEventRecorder? instance;

    public float timer;
    public bool isCounting;

    // The milestones of a run. Nothing is recorded for them: the level analytics report the waves.
    public void EnterHordeMode() { }

    public void EnterWave(int waveNumber) { }

    public void HordeModeFinished() { }

    protected override void OnStart()
    {
        if (instance.IsPresent())
        {
            GameObject.Destroy();
            return;
        }
        instance = this;
        GameObject.MakePersistent();
        (timer, isCounting) = (0, true);
    }

    protected override void OnSceneLoaded(SceneDefinition scene, LoadMode mode)
    {
        isCounting = SceneManagement.Name.Contains(SceneNames.HordeMark);
        if (isCounting) timer = 0;
    }

    protected override void OnFrame()
    {
        if (isCounting) timer += Clock.FrameTime;
    }
}
