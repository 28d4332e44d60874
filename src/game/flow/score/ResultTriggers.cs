/*
 * Holds strings that must match the animator's own trigger names letter for letter, mixed case
 * included; a constant's own name may differ, as StartCounting does.
 */
namespace Brimlock.Game;

/// <summary>The triggers of the result screen's animations.</summary>
public static class ResultTriggers
{
    public const string StartCounting = "CollectingEnemyBlocks";
    public const string Cancel = "CancelAnimation";
    public const string HighScore = "HighScore";
    public const string Leaderboard = "leaderboard";
    public const string Open = "open";
    public const string Glow = "glow";
    public const string Reset = "reset";
}
