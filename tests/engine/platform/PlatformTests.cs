/*
 * Checks the services around the engine: files, links, web requests, settings, JSON and scene
 * loading. The static calls work against the runtime of the TestRun that is created for the test,
 * whose silent devices record links and requests in place of opening or sending them.
 * Configuration is written as config.json through Files before Settings is asked for a value.
 */
using System.Text.Json;

namespace Brimlock.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Covers climbing out with either kind of slash, a drive letter and an empty path; all are
    /// refused with an IOException before anything is written.
    /// </summary>
    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("a/..\\..\\outside.txt")]
    [InlineData("C:\\outside.txt")]
    [InlineData("")]
    public void APathCannotLeaveTheDataFolder(string path) =>
        Assert.Throws<IOException>(() => Files.WriteText(path, ""));

    [Fact]
    public void SpellingsOfOnePathNameOneFile()
    {
        // The full path with a doubled slash and the rooted short form below have to resolve to
        // one file; a leading slash means the data folder.
        Files.WriteText($"{Files.DataFolder}/notes//a.txt", "文字");

        Assert.Equal("文字", Files.ReadText("/notes/a.txt"));
        // A missing file gives null and does not throw.
        Assert.Null(Files.ReadText("notes/b.txt"));
    }

    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("mailto:team@example.com?subject=Customer%20Feedback&body=a%0Ab", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailLinksAreOpened(string address, bool opens)
    {
        // A refused address is passed over without an exception. For an accepted one the escapes
        // must come through unchanged, as the text is compared as a whole.
        Links.Open(address);

        IEnumerable<string> opened =
            ((SilentLinkOpener)run.Runtime.Devices.Links).Opened.Select(link => link.AbsoluteUri);
        Assert.Equal(opens ? [address] : [], opened);
    }

    [Fact]
    public void ARequestWithoutAConfiguredAddressFailsAndSendsNothing()
    {
        // With no configuration the address is empty, so the request has a path but no host. The
        // error must be there at once, without running a frame.
        WebRequest request = Web.Post(Settings.Address("logServer") + "/Brimlock/post.php", new WebForm());

        Assert.NotNull(request.Error);
        Assert.Empty(((SilentWebClient)run.Runtime.Devices.Web).Requests);
    }

    [Fact]
    public void SettingsComeFromTheConfigurationFile()
    {
        Files.WriteText("config.json", """{ "addresses": { "store": "https://a.test" }, "adSlots": { "61": 0 } }""");

        Assert.Equal("https://a.test", Settings.Address("store"));
        // The number 0 in the file comes back as text, while a value whose section is absent is
        // null.
        Assert.Equal("0", Settings.AdSlotState("61"));
        Assert.Null(Settings.BoardId(1));
    }

    /// <summary>
    /// Covers text cut short, a section of the wrong kind and a bare null, which parses but holds
    /// no settings.
    /// </summary>
    [Theory]
    [InlineData("{ \"addresses\": ")]
    [InlineData("{ \"addresses\": [] }")]
    [InlineData("null")]
    public void ABadConfigurationIsNamedAndGivesTheDefaults(string text)
    {
        Files.WriteText("config.json", text);

        Assert.Equal("", Settings.Address("store"));
        // Exactly one notice is expected, and it has to name the file.
        Assert.Contains("config.json", Assert.Single(Notices.All).Line);
    }

    [Fact]
    public void JsonCarriesTheStoredMembersOfARecord()
    {
        string text = Json.Write(new Sample { name = "名", place = new Vector3(1, 2.5f, 3) });

        // Fields are written in order of declaration, the computed Twice is left out and the
        // characters of the name are not escaped.
        Assert.Equal("""{"name":"名","place":{"X":1,"Y":2.5,"Z":3},"count":4}""", text);
        Assert.Equal(new Vector3(1, 2.5f, 3), Json.Read<Sample>(text).place);
        // An unknown member is ignored, and a missing one keeps the value from its initializer.
        Assert.Equal(4, Json.Read<Sample>("""{"other":1}""").count);
        Assert.ThrowsAny<JsonException>(() => Json.Read<Sample>("[]"));
    }

    [Fact]
    public void ALoadHookRunsOnceAfterTheFirstSceneIsBuilt()
    {
        var steps = new List<string>();
        var scene = new SceneDefinition("First", () => steps.Add("build"));
        Application.RunOnLoad(() => steps.Add("hook"));
        // No scene has been loaded yet, so this frame must not run the hook.
        run.Frames();
        for (int load = 0; load < 2; load++)
        {
            Scenes.Load(scene);
            run.Frames();
        }

        // The hook follows the first build and is not repeated after the second load.
        Assert.Equal(["build", "hook", "build"], steps);
    }

    private sealed class Sample
    {
        public string name = "";
        public Vector3 place;
        public int count = 4;

        public int Twice => count * 2;
    }
}
