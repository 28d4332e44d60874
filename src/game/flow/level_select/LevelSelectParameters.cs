namespace Brimlock.Game;

/// <summary>The parameters of the level select's animations.</summary>
public static class LevelSelectParameters
{
    /// <summary>The position, from 1, that the camera moves to; 0 for the view of all six.</summary>
    public const string SelectedLevel = "selectedLevel";

    public const string ShowInfo = "showInfo";
    public const string HideInfo = "hideInfo";
    public const string FinishInfo = "finishInfo";
}
