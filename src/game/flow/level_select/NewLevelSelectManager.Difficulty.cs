/*
 * Keeps one of the three difficulty buttons highlighted and remembers its number for the level
 * start. Each choice goes through Select, which resets all the buttons and then paints the chosen
 * one. The chosen range's number is also the index into difficultyButtons, so the array must keep
 * the order of DifficultyRange.
 */
namespace Brimlock.Game;

// The three difficulty buttons.
public sealed partial class NewLevelSelectManager
{
    private const float SelectedButtonScale = 1.3f;

    /// <summary>Easy, medium and hard.</summary>
    public GameObject[] difficultyButtons = [];

    public Color difficultyBtnSelectedColor;
    public Color difficultyOutlineSelectedColor;
    public int selectedDifficulty;

    /// <summary>
    /// Null until the first reset reads them; later resets reuse them, because the easy button may
    /// by then carry the selected colours.
    /// </summary>
    private Color? difficultyBtnNormalColor;
    private Color? difficultyOutlineNormalColor;

    public void SelectEasyMode() => Select(DynamicDifficultyManager.DifficultyRange.easy);

    public void SelectMediumMode() => Select(DynamicDifficultyManager.DifficultyRange.medium);

    public void SelectHardMode() => Select(DynamicDifficultyManager.DifficultyRange.hard);

    public void InitializeBtnColors() => SelectMediumMode();

    public void ReturnBtnToNormal()
    {
        // The normal colours are the easy button's as the scene made it, read before anything paints it.
        Color face = difficultyBtnNormalColor ??= difficultyButtons[0].Require<Image>().Color;
        Color edge = difficultyOutlineNormalColor ??= difficultyButtons[0].Require<Outline>().Color;
        foreach (GameObject button in difficultyButtons) Paint(button, 1, face, edge);
    }

    private static void Paint(GameObject button, float scale, Color face, Color edge)
    {
        button.Transform.LocalScale = new Vector3(scale);
        button.Require<Image>().Color = face;
        button.Require<Outline>().Color = edge;
    }

    private void Select(DynamicDifficultyManager.DifficultyRange range)
    {
        selectedDifficulty = (int)range;
        // The reset comes before the highlight: run afterwards it would wipe the highlight, and a
        // first choice of easy would store the selected colours as normal.
        ReturnBtnToNormal();
        GameObject button = difficultyButtons[selectedDifficulty];
        Paint(button, SelectedButtonScale, difficultyBtnSelectedColor, difficultyOutlineSelectedColor);
    }
}
