/*
 * Sends the text as a form field through a routine, so the outcome is logged only once the request
 * has finished.
 */
namespace Brimlock.Game;

/// <summary>Posts one text to the tester's server when it starts.</summary>
public sealed class SendLog : Component
{
    public string postDataURL = TestServer.AddressOf(TestServer.WriteLogScript);
    /// <summary>
    /// Must be set before OnStart, which posts whatever it holds by then.
    /// </summary>
    public string log = "No log added";
    public string URL = "";

    public void SendPlayerAILog()
    {
        URL = TestServer.Uncached(postDataURL);
        Log.Info($"URL: {URL}");
        StartRoutine(TestServer.Post(
            URL,
            new WebForm().Add(TestServer.ActionField, log),
            new("SendingData", "receiving feedback", "There was an error saving data: ", "")));
    }

    protected override void OnStart() => SendPlayerAILog();
}
