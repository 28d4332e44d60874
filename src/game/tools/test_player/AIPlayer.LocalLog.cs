/*
 * Keeps the player's log as an HTML document on the local disk. CreateHTMLDocument has to run
 * first: it sets filePath and writes the skeleton whose closing body tag CreateEntry looks for.
 * Each entry reads the whole document, inserts one line before that tag and writes everything back
 * through Keep.
 */
namespace Brimlock.Game;

public sealed partial class AIPlayer
{
    private const string BodyEnd = "</body>";

    private const string Skeleton =
        "<!DOCTYPE HTML PUBLIC '-//W3C//DTD HTML 4.01 Transitional//EN' 'http://www.w3.org/TR/html4/loose.dtd'>"
        + "<html><head><meta http-equiv='Content-Type' content='text/html; charset=utf-8'>"
        + $"<title>Player AI Log</title></head><body>{BodyEnd}</html>";

    public string folderPath = "";
    public string filePath = "";
    public string initialData = "";

    public void initializeHTMLFormat() => initialData = Skeleton;

    /// <summary>Starts the local log anew.</summary>
    public void CreateHTMLDocument()
    {
        folderPath = $"{Files.DataFolder}/myDataFolder/";
        filePath = $"{folderPath}playerAILog.html";
        Log.Info($"File to PlayerAI Log: {filePath}");
        initializeHTMLFormat();
        Keep(filePath, System.Text.Encoding.UTF8.GetBytes(initialData));
        Log.Info("Creating HTML on NDROID");
        Log.Info(Files.Exists(filePath) ? "HTML Template founded" : "HTML Template NOT founded on Resources (1)");
    }

    /// <summary>Adds a line at the end of the local log's body.</summary>
    public void CreateEntry(string name, string message)
    {
        // An unreadable document, or one without the closing tag, has no place for the entry, so
        // the message is dropped and no new document is started.
        if (Files.ReadText(filePath) is not { } document || !document.Contains(BodyEnd))
        {
            Log.Info("<color=red>can't write/add data to player AI log</color>");
            return;
        }
        Log.Info("<color=blue>writting to playerAI log</color>");
        Log.Info($"EndTag: {BodyEnd}");

        // "head</body></html>" gives the lines "head", "</body>" and "</html>", and the message
        // goes in at index 1. On later calls the padding makes blank lines again, which the split
        // drops, so they do not pile up.
        List<string> lines = LinesWithBodyEndApart(document);
        Log.Info($"Reading File: {filePath} and crating string array, num of elements {lines.Count}");
        Log.Info($"Element: {lines[0]}");
        Log.Info($"Converting array to list, num of elements {lines.Count}");

        // This matches whole lines only, which is why the tag must first stand alone. The last
        // match is the document's own tag, even if a message contained one.
        int index = lines.LastIndexOf(BodyEnd);
        Log.Info($"List index where we will insert new element: {index}");
        lines.Insert(index, message);
        Log.Info($"Inserting the new line: {message}, in the list, num of elements {lines.Count}");
        Log.Info($"Converting List to Array: num of elements {lines.Count}");
        Log.Info($"Writting lines to file at {filePath}");
        Keep(filePath, System.Text.Encoding.UTF8.GetBytes(string.Join('\n', lines)));
    }

    /// <summary>A new document is a single line.</summary>
    private static List<string> LinesWithBodyEndApart(string document) =>
        [.. document.Replace(BodyEnd, $"\n{BodyEnd}\n").Split('\n', StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>A run goes on without its local files.</summary>
    private static void Keep(string path, byte[] content)
    {
        // Only I/O faults become warnings; any other exception reaches the caller.
        try
        {
            Files.WriteBytes(path, content);
        }
        catch (IOException fault)
        {
            Log.Warning($"{path} was not written: {fault.Message}");
        }
    }
}
