/*
 * Takes a snapshot of the point system's figures at start, so readers see them as they stood at
 * the last GetScores call and not as they change. The named properties read fixed slots of Scores,
 * so the order in which GetScores fills the array has to match their indexes.
 */
namespace Brimlock.Game;

/// <summary>The copy of a level's results that the result screen counts up.</summary>
public sealed class UIPoitSystemController : Component
{
    public PointSystemManager? pointSystem;

    /// <summary>Cube points, finish bonus, time bonus, difficulty bonus and total.</summary>
    public int[] Scores = [1000, 100, 350, 500, 1250];

    public int cubesCollected;
    public int gold;
    public int level;
    public int dificulty;
    public int overAllScore;
    public bool highscoreFlag;

    public int CubePoints => Scores[0];

    public int FinishBonus => Scores[1];

    public int TimeBonus => Scores[2];

    public int DifficultyBonus => Scores[3];

    public int Total => Scores[4];

    public void GetScores()
    {
        // Without a point system the old values stay: if no copy was ever made, Total still reads
        // the initial 1250.
        if (pointSystem.OrNull() is not { } keeper) return;
        level = keeper.currentLevel;
        dificulty = keeper.dificultyLevel;
        Scores =
        [
            keeper.CollectingEnemyBlocks,
            keeper.LevelFinishBonus,
            keeper.TimeCompletionBonus,
            keeper.DifficultyBonus,
            keeper.TotalPoints,
        ];
        cubesCollected = keeper.EnemyBlocksCollected;
        gold = keeper.Gold;
        highscoreFlag = keeper.isHighScore;
        overAllScore = keeper.overallScore;
    }

    protected override void OnCreate() => Locator.Add(this);

    protected override void OnStart()
    {
        pointSystem = Locator.Get<PointSystemManager>();
        GetScores();
    }
}
