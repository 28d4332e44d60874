/*
 * Checks at start whether the gift may open: the record must read as true and the saved
 * TransitionFinished flag must not be set. Open swaps the listed objects for the first canvas and
 * its music, and ClosePopUp reverses that and also hides the main canvas.
 */
namespace Brimlock.Game;

/// <summary>Opens the gift for the studio's next title, once, after the game has been finished.</summary>
public sealed class TransitionPopupManager : Component
{
    public GameObject[] objectsToDisable = [];
    public required GameObject firstTransitionCanvas;
    public required GameObject mainTransitionCanvas;
    public GameObject? musicPlayerThingy;

    public void GetData()
    {
        string saved = TransitionSaveSystem.instance?.GetGame() ?? "";
        Log.Info(saved);
        // TryParse returns false instead of throwing, so a record that is no boolean counts as an
        // unfinished game.
        bool gameFinished = bool.TryParse(saved, out bool value) && value;
        if (gameFinished && !Preferences.GetBool(SavedKeys.TransitionFinished)) Open();
        else Log.Info("JUEGO NO TERMINADO");
    }

    public void Open()
    {
        DisableObjects();
        firstTransitionCanvas.SetActive(true);
        Analytics.Send("Transition_FirstPopUp_Opened");
        musicPlayerThingy?.SetActive(true);
    }

    public void ClosePopUp()
    {
        Analytics.Send("Transition_PopUp_Closed");
        EnableObjects();
        firstTransitionCanvas.SetActive(false);
        mainTransitionCanvas.SetActive(false);
        musicPlayerThingy?.SetActive(false);
    }

    public void DisableObjects() => Array.ForEach(objectsToDisable, static item => item.SetActive(false));

    /// <summary>
    /// Switches on the whole list whatever its state before Open, so it should hold only objects
    /// that are meant to be active afterwards.
    /// </summary>
    public void EnableObjects() => Array.ForEach(objectsToDisable, static item => item.SetActive(true));

    protected override void OnStart() => GetData();
}
