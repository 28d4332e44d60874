/*
 * Draws the older screens and acts on their buttons in the same pass. OnGui sets the shared style,
 * draws the back button, holds the rest back while the starting offer is pending, and then draws
 * the corner buttons and the panel that level selects. Positions are counted in units of a layout
 * no wider than 4:3 and go through Area, which centres that layout in the window.
 */
namespace Brimlock.Game;

public sealed partial class GuiTemp
{
    // The places of the pictures in imgs.
    public const int BackPicture = 0;
    public const int LeftPicture = 5;
    public const int RightPicture = 6;
    public const int ScorePicture = 10;
    public const int GameOverPicture = 12;
    public const int NextPicture = 13;
    public const int RetryPicture = 15;

    private const int GuiDepth = 2;
    private const int LettersPerScreenWidth = 30;

    // The layout's units follow the window. Letters and pictures grow with the width but rows with the height, so in
    // a window wider than 4:3 they would run into each other: there the layout keeps to the middle.
    private static int width_x => Math.Min(Screen.Width, Screen.Height * 4 / 3);
    private static int height_y => Screen.Height;
    /// <summary>
    /// In a 1920 by 1080 window width_x is 1440, so marg_x is 14.4 and pos_x 144, while marg_y is
    /// 13.5 and pos_y 135.
    /// </summary>
    private static float marg_x => width_x / 100f;
    private static float marg_y => height_y / 80f;
    private static float pos_x => width_x / 10f;
    private static float pos_y => height_y * 0.125f;

    /// <summary>
    /// Shares the left corner button's column, with its top 0.9 pos_x higher. The score and
    /// game-over panels both use it, so moving it moves both.
    /// </summary>
    private static Rect ActionButton => Area(2 * marg_x + pos_x, height_y - marg_y - 1.9f * pos_x, 3 * pos_x, pos_x);

    protected override void OnGui()
    {
        Gui.Depth = GuiDepth;
        Gui.BackgroundColor = Color.Clear;
        GameStyle.FontSize = width_x / LettersPerScreenWidth;
        // False keeps this button from quitting the game, so on the Menu level a tap does nothing.
        // It is drawn ahead of the offer check and so works while the offer is pending.
        if (Gui.Button(Area(pos_x, marg_y, 8 * pos_x, 2 * pos_x), imgs[BackPicture])) OnBackButtonPressed(false);

        if (startingOffer)
        {
            // While OfferStartPowerUp returns false the flag stays set and the offer is tried
            // again on the next pass. The rest of the screen is first drawn on the pass after it
            // returns true.
            startingOffer = !PowerUp.OfferStartPowerUp();
            return;
        }
        DrawCornerButtons();
        DrawPanel();
    }

    /// <summary>
    /// The offset is half of what the layout leaves free: (1920 - 1440) / 2 moves x = 0 to pixel
    /// 240. In a 4:3 window it is 0.
    /// </summary>
    private static Rect Area(float x, float y, float width, float height) =>
        new(x + (Screen.Width - width_x) / 2, y, width, height);

    private static Rect CreditLine(float row) => Area(0.5f * pos_x, row * pos_y, 3.5f * pos_x, 1.3f * pos_y);

    private void DrawCornerButtons()
    {
        float y = height_y - marg_y - pos_x;
        if (Gui.Button(Area(2 * marg_x + pos_x, y, 3 * pos_x, pos_x), imgs[LeftPicture])) PlayClick();
        if (Gui.Button(Area(width_x - marg_x - 4 * pos_x, y, 3 * pos_x, pos_x), imgs[RightPicture])) PlayClick();
    }

    private void DrawPanel()
    {
        if (level is Level.Menu or Level.Store) return;
        // LevelSelect has no case below because its content is this object under the same parent;
        // it is switched on here and off for the other panels.
        Transform.Parent?.FindChild(ObjectNames.Levels)?.GameObject.SetActive(level == Level.LevelSelect);
        switch (level)
        {
            case Level.Score: DrawScore(); break;
            case Level.Credits: DrawCredits(); break;
            case Level.Settings: DrawSettings(); break;
            case Level.GameOver: DrawGameOver(); break;
        }
    }

    private void DrawScore()
    {
        Gui.DrawTexture(Area(2 * pos_x, 2.7f * pos_y, 6 * pos_x, 1.5f * pos_x), imgs[ScorePicture]);
        GameStyle.TextColor = Color.White;
        WriteScoreLine(4.2f, $"你已经杀死了 {Preferences.GetInt(SavedKeys.Killed)} 敌人");
        if (TimeManager.Instance is { } table && table.CompletedInTime()) DrawTimeBeaten(table);
        else WriteScoreLine(5.1f, "but you failed to beat the timer for this level");
        if (Gui.Button(ActionButton, imgs[NextPicture])) LoadNextLevel();
    }

    private void DrawTimeBeaten(TimeManager table)
    {
        // RecordWeaponWon leaves this flag alone, so the reward line stays up on later passes
        // instead of vanishing after the first.
        if (!m_ClockAlreadyBeaten)
        {
            RecordWeaponWon();
            WriteScoreLine(4.9f, $"对于永久性武器 {table.unlockableWeapon[LevelIndex]}!");
        }
        WriteScoreLine(4.55f, "你在规定时间内通过了关卡！");
    }

    private void WriteScoreLine(float row, string text) =>
        Gui.Label(Area(2.3f * pos_x, row * pos_y, 6 * pos_x, pos_x), text, GameStyle);

    private void DrawCredits()
    {
        GameStyle.Wrap = false;
        Gui.Label(CreditLine(3.25f), $"项目经理     -   {ProjectLeader}", GameStyle);
        Gui.Label(CreditLine(3.75f), $"设计师     -   {Designer}", GameStyle);
        Gui.Label(CreditLine(4.25f), $"程序员    -   {Programmer}", GameStyle);
        creditAdShowed = true;
    }

    private void DrawSettings()
    {
        Rect area = Area(3.2f * pos_x, 4.25f * pos_y, 3.5f * pos_x, 1.3f * pos_y);
        if (Gui.Button(area, "返回菜单", GameStyle)) SceneManagement.Load(SceneNames.Menu);
    }

    private void DrawGameOver()
    {
        Gui.DrawTexture(Area(2 * pos_x, 2.7f * pos_y, 6 * pos_x, 2 * pos_x), imgs[GameOverPicture]);
        if (Gui.Button(ActionButton, imgs[RetryPicture]) && SavedScene(SavedKeys.CurrentLevel) is { } scene)
            SceneManagement.Load(scene);
    }
}
