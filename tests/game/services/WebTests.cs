/*
 * Runs the game against a loopback HTTP server, or a silent client where only the number of
 * requests matters. Start configures a single address, so the age fetch and the play-test report
 * don't mix. A test takes the server's next visit, holds or answers it, and then uses Await to run
 * frames until the game has noticed. The fetch begins with the game, while the report needs
 * PressTestKey.
 */
using System.Diagnostics;
using System.Net;
using System.Text;
using Brimlock.Desktop;

namespace Brimlock.Tests;

/// <summary>The age fetch and the play-test report, over a real connection.</summary>
public sealed class WebTests : IDisposable
{
    private const string SentLine = "<color=green>Data sent to google</color>";

    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task TheAgeRecordPicksItsPictureWhenItComesAndFramesGoOnUntilThen()
    {
        using TestRun run = Start(Addresses.AgeRating);
        HttpListenerContext visit = await server.NextVisit();
        // The visit is still unanswered, so a second of frames passing here shows that the fetch
        // doesn't block the game.
        run.Seconds(1);
        Assert.Null(ChannelManager.GetAgeTex());

        Answer(visit, 200, """{"result":1,"data":{"age":16,"info":"十六岁以上"}}""");
        Await(run, () => ChannelManager.GetAgeInfo() == "十六岁以上");

        Assert.NotNull(ChannelManager.GetAgeTex());
        Assert.Same(Resources.Load<Texture>("AgeSprite/age_16"), ChannelManager.GetAgeTex());
    }

    /// <summary>
    /// The rows fail at successive stages: the status, the parsing, and the search for a picture of
    /// a readable age.
    /// </summary>
    [Theory]
    [InlineData(500, "", "The age rating is skipped")]
    [InlineData(200, "<html>", "AgeConfig record is unreadable")]
    [InlineData(200, """{"data":{"age":99}}""", "图片加载失败，请检查路径-----AgeSprite/age_99")]
    public async Task AFailedAgeFetchIsLoggedAndLeavesNoPicture(int status, string body, string line)
    {
        using TestRun run = Start(Addresses.AgeRating);
        Answer(await server.NextVisit(), status, body);

        Await(run, () => run.LogLines.Any(logged => logged.Contains(line)));
        Assert.Null(ChannelManager.GetAgeTex());
    }

    [Theory]
    [InlineData(200, SentLine)]
    [InlineData(500, "The play-test report was not sent")]
    public async Task TheReportHasItsFieldsAndIsCalledSentOnlyOnceItIs(int status, string line)
    {
        using TestRun run = Start(Addresses.PlayTestForm);
        PressTestKey(run);
        HttpListenerContext visit = await server.NextVisit();
        // The body is form-encoded, so splitting at the ampersand gives one name=value pair per
        // entry, and a space arrives as a plus sign.
        string[] fields = (await new StreamReader(visit.Request.InputStream).ReadToEndAsync()).Split('&');
        run.Seconds(1);
        // The report has reached the server but has no answer yet, so it must not be called sent.
        Assert.DoesNotContain(SentLine, run.LogLines);

        Answer(visit, status, "");
        Await(run, () => run.LogLines.Any(logged => logged.StartsWith(line)));

        // The line must appear for status 200 and stay away for 500.
        Assert.Equal(status == 200, run.LogLines.Contains(SentLine));
        Assert.Equal(26, fields.Distinct().Count());
        Assert.Equal(("entry.643253983=no+data", "entry.1439379512=no+data"), (fields[0], fields[^1]));
    }

    /// <summary>
    /// The server never takes the visit, so the client's 100 ms limit ends the request. The key
    /// press matters to the form row alone.
    /// </summary>
    [Theory]
    [InlineData(Addresses.AgeRating, "The age rating is skipped")]
    [InlineData(Addresses.PlayTestForm, "The play-test report was not sent")]
    public void AServerThatNeverAnswersEndsAsAFailure(string address, string line)
    {
        using TestRun run = Start(address, new HttpWebClient(TimeSpan.FromMilliseconds(100)));
        PressTestKey(run);

        Await(run, () => run.LogLines.Any(logged => logged.StartsWith(line)));
    }

    [Fact]
    public void AReportIsFollowedByNoneForTwoSecondsOfGameTime()
    {
        var web = new SilentWebClient();
        using TestRun run = Start(Addresses.PlayTestForm, web);
        PressTestKey(run);
        // With game time stopped, three seconds of the run don't use up the pause, so the second
        // press sends nothing. The 2.1 seconds at normal speed do, which makes the third press
        // request number two.
        Clock.TimeScale = 0;
        run.Seconds(3);
        PressTestKey(run);
        Assert.Single(web.Requests);

        Clock.TimeScale = 1;
        run.Seconds(2.1);
        PressTestKey(run);
        Assert.Equal(2, web.Requests.Count);
    }

    [Fact]
    public void WithoutAddressesNothingIsSentAndTheLogSaysSo()
    {
        var web = new SilentWebClient();
        using TestRun run = Start("unrelated", web);
        PressTestKey(run);

        Assert.Empty(web.Requests);
        // One line comes from the age fetch and one from the report.
        Assert.Equal(2, run.LogLines.Count(line => line.Contains("gives no address")));
    }

    private static void PressTestKey(TestRun run)
    {
        run.Device.Hold(Key.LeftAlt);
        run.Device.Tap(Key.U);
        // Gives the game frames in which to see the key combination before the test goes on.
        run.Frames(2);
    }

    private static void Answer(HttpListenerContext visit, int status, string body)
    {
        visit.Response.StatusCode = status;
        // Closing sends the headers, so the status has to be set first.
        visit.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
    }

    /// <summary>The network runs on the wall clock, not on the run's.</summary>
    private static void Await(TestRun run, Func<bool> condition)
    {
        // The condition is tested before the first frame. The sleep gives the network real time,
        // and the limit turns a hang into a failed test.
        for (var waited = Stopwatch.StartNew(); !condition(); run.Frames())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), "The request never ended.");
            System.Threading.Thread.Sleep(1);
        }
    }

    private TestRun Start(string addressName, IWebClient? web = null)
    {
        Devices devices = TestRun.LocalDevices($$"""{ "addresses": { "{{addressName}}": "{{server.Address}}" } }""");
        // The long default limit keeps a slow machine from turning a held visit into a timeout.
        devices.Web = web ?? new HttpWebClient(TimeSpan.FromSeconds(60));
        return TestRun.OfGame(devices: devices);
    }
}
