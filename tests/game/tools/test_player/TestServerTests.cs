/*
 * Checks the HTTP posts that AIPlayer and SendLog make, by pointing the configured test server at
 * a loopback server and reading what arrives. The server is a field initializer because its
 * address must be known when the constructor writes the configuration. Adding the bot is enough to
 * send a first post, the deletion of the old log. NextPost takes requests in order of arrival, so
 * a test must consume that one before it looks for its own.
 */
using System.Net;
using System.Text;
using Brimlock.Desktop;

namespace Brimlock.Tests;

/// <summary>The test player's reports, over a real connection.</summary>
public sealed class TestServerTests : IDisposable
{
    private const string Folder = "/Brimlock/PlayerAI/";

    private readonly LoopbackServer server = new();
    private readonly TestRun run;
    private readonly AIPlayer bot;

    public TestServerTests()
    {
        // With two dollar signs a single brace is plain JSON and a double one inserts a value.
        Devices devices = TestRun.LocalDevices($$"""{ "addresses": { "testServer": "{{server.Address}}" } }""");
        devices.Web = new HttpWebClient(TimeSpan.FromSeconds(30));
        run = new TestRun(devices: devices);
        bot = new GameObject("Tester").Add(new AIPlayer());
    }

    public void Dispose()
    {
        // The game goes first, so that it isn't left running against a closed server.
        run.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task TheOldLogIsDeletedAndTextsGoOutInBatches()
    {
        Assert.Equal(($"{Folder}DeletePreviousLog.php", "file=PlayerAIData_3.html"), await NextPost());

        // Held back until the immediate text below, so the two arrive as one post, \"one two\",
        // with a single line break at the end.
        bot.RecordAILog("one ", immediate: false);
        bot.RecordAILog("two", immediate: true);
        (string address, string fields) = await NextPost();
        Assert.StartsWith($"{Folder}WriteLog.php?var=0.", address);
        Assert.Equal("action=one two<br>&file=PlayerAIData_3.html", WebUtility.UrlDecode(fields));

        bot.InitPlayerAILog("<table>");
        (address, fields) = await NextPost();
        Assert.StartsWith($"{Folder}InitLog.php?var=", address);
        Assert.Equal($"action=<table>&file=PlayerAIData_{RunStem}.html", WebUtility.UrlDecode(fields));

        new GameObject("Sender").Add(new SendLog { log = "hello" });
        run.Frames();
        Assert.Equal("action=hello", (await NextPost()).Body);
    }

    [Theory]
    [InlineData("Screenshot")]
    [InlineData("MapScreenshot")]
    public async Task APictureIsUploadedAsAPng(string kind)
    {
        // Discards the deletion of the old log, which would otherwise be taken for the upload.
        await NextPost();
        new GameObject(ObjectNames.MainCamera).Add(new Camera());

        if (kind == "Screenshot") bot.ScreenShot();
        else bot.createMap([], [Vector3.One]);
        (string address, string body) = await NextPost();

        Assert.Equal($"{Folder}Screenshot2.php", address);
        Assert.Contains("Upload Image", body);
        Assert.Matches($"filename=\"?{kind}_{RunStem}.png", body);
        Assert.Contains("Content-Type: image/png", body);
        // Latin-1 maps each byte to one character and back, so the picture can be cut out of the
        // text unharmed. The slice starts at the PNG signature and still carries the end of the
        // multipart body, which the decoder has to ignore.
        byte[] png = Encoding.Latin1.GetBytes(body[body.IndexOf("\u0089PNG", StringComparison.Ordinal)..]);
        Assert.Equal(Screen.Width, Png.Decode(png)?.Width);
    }

    private static string RunStem => $"{Application.Identifier}_{Application.Version}_0";

    /// <summary>The body comes with one character for each byte.</summary>
    private async Task<(string Address, string Body)> NextPost()
    {
        HttpListenerContext visit = await server.NextVisit();
        Assert.Equal("POST", visit.Request.HttpMethod);
        string body = await new StreamReader(visit.Request.InputStream, Encoding.Latin1).ReadToEndAsync();
        // Answers the sender once its body has been read; without this the client would wait for
        // its 30-second timeout.
        visit.Response.Close();
        return (visit.Request.RawUrl!, body);
    }
}
