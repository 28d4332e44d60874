/*
 * Builds a popup with one cell for each level's best score, read from the BestScores it is handed.
 * Show adds the columns and AddCell fills them. LocalGameService keeps the returned canvas and
 * calls Show again only once that canvas is gone, so an open screen doesn't pick up later scores.
 */
using Brimlock.Game;

namespace Brimlock.Desktop;

/// <summary>The game service's own screen: the best score of every level, a chapter to a column.</summary>
internal static class BestScoresScreen
{
    private const int Chapters = 3;
    private const int LevelsPerChapter = SceneNames.BaseLevelCount;
    /// <summary>
    /// Three columns of 300 take 900 of the table's 940, which leaves 40 for the gaps that Row
    /// sets.
    /// </summary>
    private const float CellWidth = 300;
    private const float CellHeight = 57;

    public static Canvas Show(string playerName, BestScores scores)
    {
        using var building = BuildScope.Begin();
        Canvas canvas = Ui.Canvas("BestScores", OverlayOrder.GameService);
        (_, Image window) = canvas.Popup("Popup", "本机最高分", 1020, 620);
        window.At(0, -12);
        Overlay.Cover(canvas, onBack: Close);
        window.CloseButton().OnClick(Close);
        window.Label("Player", playerName, Ui.BodyText, Palette.Sky).Size(400, 40).At(Anchor.Top, 0, -69);

        Widget table = window.Group("Table").Size(940, 420).At(0, -36);
        for (int chapter = 0; chapter < Chapters; chapter++)
        {
            Widget column = table.Group($"Chapter{chapter + 1}").Size(CellWidth, 420);
            // Levels count from 1 and run on across chapters: with n levels each, chapter index 1
            // covers n + 1 to 2n.
            foreach (int level in Enumerable.Range(chapter * LevelsPerChapter + 1, LevelsPerChapter))
                AddCell(column, level, scores.On(Leaderboards.BoardId(level)));
            column.Column();
        }

        table.Row(15);
        return canvas;

        void Close() => canvas.GameObject.Destroy();
    }

    private static void AddCell(Widget column, int level, long? best)
    {
        Image cell = column.Well($"Level{level}", CellWidth, CellHeight);
        // Null means that no score is stored; a stored 0 still gets the trophy.
        cell.Picture("Mark", best is null ? Icons.GreyStar : Icons.Trophy, 32).At(Anchor.Left, 12, 0);
        cell.Label("Name", $"关卡 {level}", 24).Fill(left: 54, right: 140).Aligned(Anchor.Left).OneLine();
        cell.Label("Score", best is null ? "—" : $"{best}", Ui.BodyText, best is null ? Palette.Grey : Palette.Gold)
            .Fill(left: 165, right: 18).Aligned(Anchor.Right).OneLine();
    }
}
