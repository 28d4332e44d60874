namespace Brimlock.Game;

/// <summary>
/// The record that would carry a finished game over to the studio's next title. This game has no store for it, so
/// it is always empty and the transition popup stays shut.
/// </summary>
public sealed class TransitionSaveSystem : Component
{
    private const string SaveProblem = "There was a problem when saving the game";

    public static TransitionSaveSystem? instance;

    public bool gameSaved;

    public void InsertGame()
    {
        Log.Info("INSERTING GAME?");
        Log.Info(SaveProblem);
    }

    public string GetGame() => "";

    public void SaveFinishedGame(int earnedCoins, int earnedMedals, string earnedChest)
    {
        Preferences.SetBool(SavedKeys.TransitionFinished, gameSaved);
        Log.Info($"SAVED GAME {gameSaved}");
    }

    public void Level6Finished() => Log.Info(SaveProblem);

    public void LoadScene() => SceneManagement.Load(SceneNames.Cinematic);

    public void SaveData() { }

    public void PrintData() { }

    public void UpdateData() { }

    protected override void OnStart()
    {
        if (instance.IsPresent())
        {
            GameObject.Destroy();
            return;
        }
        instance = this;
        GameObject.MakePersistent();
        InsertGame();
    }
}
