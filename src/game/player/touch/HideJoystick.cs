namespace Brimlock.Game;

/// <summary>Takes the movement stick away for the length of a wave-mode scene.</summary>
public sealed class HideJoystick : Component
{
    public GameObject?[] joystick = [];
    public Image? joystickArea;
    public bool hideJoystick;
    public TimeManager? timeLevelManager;

    /// <summary>The first level's own time to beat, whose entry of the table the wave mode borrows.</summary>
    public int firstLevelMinutes = 4;
    public int firstLevelSeconds = 40;

    /// <summary>Searches all loaded objects, active or not.</summary>
    public static GameObject? FindObject(string name)
    {
        List<GameObject> objects = Find.All(includeInactive: true);
        Log.Info($"Number of objects: {objects.Count}");
        GameObject? found = objects.Find(candidate => candidate.Name == name);
        Log.Info(found != null ? $"{name} found" : $"{name} not found");
        return found;
    }

    protected override void OnStart()
    {
        joystick = [FindObject(ObjectNames.JoystickTop), FindObject(ObjectNames.JoystickBottom)];
        joystickArea = FindObject(ObjectNames.JoystickArea)?.Get<Image>();
        ShowStick(!(hideJoystick && SceneManagement.IsWaveMode));
        joystickArea?.CatchesPointer = false;
        timeLevelManager = Find.OfType<TimeManager>();
    }

    protected override void OnDisable()
    {
        ShowStick(true);
        joystickArea?.CatchesPointer = true;
        if (timeLevelManager == null) return;
        timeLevelManager.m_MinutesToBeat[0] = firstLevelMinutes;
        timeLevelManager.m_SecondsToBeat[0] = firstLevelSeconds;
    }

    private void ShowStick(bool isShown)
    {
        foreach (GameObject? part in joystick) part?.SetActive(isShown);
    }
}
