/*
 * Builds the banner's window and stores its empty text lines, the weapon picture and the canvas in
 * texts and ui, for the rules to fill in and show.
 */
namespace Brimlock.Content;

/// <summary>The older level-complete banner. The rules still fill it in, but the result screen has its place.</summary>
public static class LevelCompleteBanner
{
    public static void Build(Canvas canvas, UIManager ui, UIInformationManager texts)
    {
        Image window = canvas.Window("Window", "任务完成", 600, 420);
        Widget lines = window.Group("Lines").Fill(top: 63, bottom: 40);
        texts.m_LevelCompleteEnemyText = Line("Enemies");
        texts.m_LevelCompleteTimerText = Line("Time");
        texts.m_LevelCompletedInTimeText = Line("In Time");
        // Both picture sets are given as functions from a weapon, one in colour and one in grey,
        // and this same object becomes the component on the picture below.
        texts.m_CongratsWeaponImage = new WeaponImageSwap
        {
            m_Colour = new PrizePictures(WeaponModels.Picture),
            m_Grey = new PrizePictures(WeaponModels.GreyPicture),
        };
        lines.Picture("Weapon", null).Size(240, 120).With(texts.m_CongratsWeaponImage);
        texts.m_LevelCompleteWeaponText = Line("Award");
        // Stacks the children in the order they were added, so the award line has to be created
        // after the picture to stand under it.
        lines.Column(gap: 6);
        ui.m_LevelCompleteCanvas = canvas.GameObject;

        Text Line(string name) => lines.Label(name, "").Size(500, 40).OneLine();
    }
}
