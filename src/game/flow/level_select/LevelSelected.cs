namespace Brimlock.Game;

/// <summary>One level's platform on a level-select screen.</summary>
public sealed class LevelSelected : Component
{
    public UIManager? UI;

    /// <summary>The position on the screen, from 1.</summary>
    public int level;

    public bool isLocked = true;
    public bool isSecondScreen;
    public bool isThirdScreen;

    public void SetLevelSelected() => SetLevelSelected(level);

    public void SetLevelSelected(int position) =>
        NewLevelSelectManager.instance.OrNull()?.SetLevel(position, isSecondScreen, isThirdScreen);

    public void UnlockLevel() => isLocked = false;

    /// <summary>Whether the level is locked.</summary>
    public bool GetState() => isLocked;

    /// <summary>Not while the power-up offer shows, nor for the second click of a double click on it.</summary>
    protected override void OnTap()
    {
        UI ??= Locator.Get<UIManager>();
        if (UI?.m_PowerUpCanvas.Get<PowerUpManager>() is { IsInTheWay: true }) return;
        SetLevelSelected();
    }
}
