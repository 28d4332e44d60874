using System.Text.Json;

namespace Brimlock.Desktop;

/// <summary>The best score of each board, kept in scores.json as one object of board ids and numbers.</summary>
internal sealed class BestScores(Dictionary<string, long> scores)
{
    private const string FileName = "scores.json";
    private const string DamagedFileName = "scores.damaged.json";

    public static BestScores Load()
    {
        try
        {
            return new BestScores(Files.ReadText(FileName) is { } text ? ReadOrSetAside(text) : []);
        }
        catch (IOException fault)
        {
            Log.Warning($"{FileName} can't be read: {fault.Message}");
            return new BestScores([]);
        }
    }

    public long? On(string boardId) => scores.TryGetValue(boardId, out long best) ? best : null;

    /// <summary>Keeps the score if it is the board's best. False when it should have been saved and wasn't.</summary>
    public bool Offer(string boardId, long score)
    {
        if (score <= On(boardId)) return true;
        scores[boardId] = score;
        try
        {
            Files.WriteText(FileName, Json.Write(scores, pretty: true));
            return true;
        }
        catch (IOException fault)
        {
            Log.Warning($"{FileName} can't be written: {fault.Message}");
            return false;
        }
    }

    private static Dictionary<string, long> ReadOrSetAside(string text)
    {
        try
        {
            return Json.Read<Dictionary<string, long>>(text);
        }
        catch (JsonException fault)
        {
            Log.Warning($"{FileName} is unreadable and is kept as {DamagedFileName}: {fault.Message}");
            Files.WriteText(DamagedFileName, text);
            return [];
        }
    }
}
