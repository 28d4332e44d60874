/*
 * Sends the player's log to the test server in batches. RecordAILog gathers text in tempLog and
 * posts it when asked to, or once AIsendT has found that sendTime has passed. AIsendT adds one
 * frame's time per call and so belongs in a per-frame update. InitPlayerAILog should come before
 * the first batch, because it sets the LogName that goes with each post. The posts run as
 * routines, so callers do not wait for an answer.
 */
namespace Brimlock.Game;

public sealed partial class AIPlayer
{
    public string initDataURL = TestServer.AddressOf("InitLog.php");
    public string postDataURL = TestServer.AddressOf(TestServer.WriteLogScript);
    public string deleteDataURL = TestServer.AddressOf("DeletePreviousLog.php");

    /// <summary>The log's file name on the server.</summary>
    public string LogName = "PlayerAIData_3.html";

    /// <summary>The last address posted to.</summary>
    public string URL = "";

    /// <summary>Seconds between two batches of log text.</summary>
    public float sendTime = 5;

    private float sendTimer;
    private bool isSendTime;
    private string tempLog = "";

    /// <summary>Tells one build's files on the server from another's.</summary>
    private static string RunStem => $"{Application.Identifier}_{Application.Version}_{ReadLoadBVC.BVC}";

    /// <summary>
    /// The form is built at the call, so the file named by LogName at that moment is the one to be
    /// deleted.
    /// </summary>
    public IEnumerator<Wait> DeletePlayerAILog() => TestServer.Post(
        deleteDataURL,
        new WebForm().Add(TestServer.FileField, LogName),
        new("Deleting Previous Data", "receiving feedback", "There was an error deleting data: ", "deleting data: "));

    public void InitPlayerAILog(string structure)
    {
        LogName = $"PlayerAIData_{RunStem}.html";
        NoteScreenshotAddress();
        StartRoutine(InitData(structure));
    }

    public IEnumerator<Wait> InitData(string structure) => PostToLog(initDataURL, structure, new(
        "Sending HTML structure",
        "receiving feedback from HTML structure",
        "There was an error saving the HTML structure: ",
        "HTML structure: "));

    public void SendPlayerAILog(string text) => StartRoutine(PostData(text));

    /// <summary>
    /// The break tag separates batches on the page, where a plain newline does not show as one.
    /// </summary>
    public IEnumerator<Wait> PostData(string text) => PostToLog(postDataURL, $"{text}<br>", new(
        $"SendingData to playerAI Log: {LogName}", null, "There was an error saving data: ", "PlayerAI data added: "));

    public void writeLog(string message, bool immediate) => RecordAILog($"{message}\n", immediate);

    /// <summary>Adds to the batch, which goes out now if that is asked for or its time has come.</summary>
    public void RecordAILog(string text, bool immediate)
    {
        tempLog += text;
        // When the time has come, nothing leaves until more text is recorded. An immediate batch
        // does not reset sendTimer: after one at 4 seconds, the flag still rises at 5.
        if (!immediate && !isSendTime) return;
        isSendTime = false;
        SendPlayerAILog(tempLog);
        tempLog = "";
    }

    public void AIsendT()
    {
        sendTimer += Clock.FrameTime;
        if (sendTimer >= sendTime) (sendTimer, isSendTime) = (0, true);
    }

    public void ClearLog()
    {
    }

    public void DataTest()
    {
    }

    /// <summary>
    /// The text travels in the action field and the log's name in the file field. This is no
    /// iterator itself, so URL and the form are settled at the call, before the routine first runs.
    /// </summary>
    private IEnumerator<Wait> PostToLog(string address, string text, TestServer.Narration lines)
    {
        URL = TestServer.Uncached(address);
        WebForm form = new WebForm().Add(TestServer.ActionField, text).Add(TestServer.FileField, LogName);
        return TestServer.Post(URL, form, lines);
    }

    private void ObeyTestKeys()
    {
        if (Input.WasTestKeyPressed(Key.L)) SendPlayerAILog("This is a text");
        if (!Input.WasTestKeyPressed(Key.U)) return;
        Log.Info("<color=blue>uplading test image</color>");
        ScreenShot();
    }
}
