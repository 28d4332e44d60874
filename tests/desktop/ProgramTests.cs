/*
 * Runs the game as a child process and judges it by exit code, standard output, standard error and
 * the files it leaves in a temporary folder. Play starts it with a command line and waits for its
 * end, and AssertRefused builds on Play for starts that must be turned down. Tests that end the
 * game from outside hold the process themselves, and first wait for a sign in the log that it is
 * up. One test runs a GameLoop inside the test process instead, because it has to plant a faulty
 * callback.
 */
using System.Text.Json.Nodes;
using Brimlock.Desktop;

namespace Brimlock.Tests;

/// <summary>Starts the real program.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    /// <summary>
    /// Empty until the log exists, so a wait can poll it from the moment the process starts.
    /// </summary>
    private string LogText => File.Exists(data["logs/brimlock.log"]) ? File.ReadAllText(data["logs/brimlock.log"]) : "";

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The second value must appear in the error line: the switch whose value is missing or
    /// unusable, or the scene that can't be used. In "--scene --headless" the second switch must
    /// not be swallowed as a scene name, so the complaint is about --scene.
    /// </summary>
    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--size 12", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--seed", "--seed")]
    [InlineData("--scene --headless", "--scene")]
    [InlineData("--headless --scene Nowhere", "Nowhere")]
    [InlineData("--headless --screenshot a.png", "--screenshot")]
    [InlineData("--headless --bot --scene Tutorial", "Tutorial")]
    [InlineData("--headless --bot --scene Range", "Range")]
    [InlineData("--headless --bot --scene Credits", "Credits")]
    public void BadUsageGivesOneLineThatNamesIt(string arguments, string named) => AssertRefused(arguments, named);

    /// <summary>
    /// Neither a display nor --headless is given here, and the error line has to mention the switch
    /// that does without a window.
    /// </summary>
    [LinuxFact]
    public void AMissingDisplayGivesOneLineWithTheRemedy() => AssertRefused("--frames 1", "--headless");

    [LinuxFact]
    public void ADisplayWithoutOpenGLGivesOneLineWithTheRemedy()
    {
        // Turning GLX off leaves a display that can be reached but offers no OpenGL, which is a
        // different failure from having no display.
        using var screen = new VirtualScreen("-extension", "GLX");
        AssertRefused("--frames 1", "OpenGL", screen.Display);
    }

    [Fact]
    public void TheScenesAreListedOneALine()
    {
        // Every name is followed by a line break, the last one too, and the order is that of the
        // catalogue.
        string names = string.Concat(GameContent.Catalogue.Select(scene => scene.Name + Environment.NewLine));
        Assert.Equal((ExitCode.Success, names, ""), Play("--list-scenes"));
    }

    [Fact]
    public void AHeadlessRunIsQuietAndReportsItsFigures()
    {
        (int ExitCode, string Output, string Errors) outcome =
            Play($"--headless --scene Range --frames 20 --seed 1 --report {data["out/report.json"]}");

        Assert.Equal((ExitCode.Success, "", ""), outcome);
        JsonNode report = JsonNode.Parse(File.ReadAllText(data["out/report.json"]))!;
        Assert.Equal(("Range", 20, 0), ((string)report["scene"]!, (int)report["frames"]!, (int)report["exceptions"]!));
        // Timings differ from machine to machine, so they are only required to be above zero.
        Assert.True((double)report["updateMs"]!["max"]! > 0 && (int)report["startupMs"]! > 0);
    }

    [Fact]
    public void TheBenchmarkFightsAndLeavesTheSaveAlone()
    {
        (int exitCode, string output, string errors) = Play("benchmark --headless --scene Level1 --frames 400");

        Assert.Equal((ExitCode.Success, ""), (exitCode, errors));
        // The row must hold ten figures, each perhaps marked with "!", and then a single digit
        // from 1 to 9. A last column of 0 or 10 doesn't match.
        Assert.Matches(@"\nLevel1( +[\d.]+!?){10} +[1-9]\r?\n", output);
        Assert.False(File.Exists(data["preferences.json"]));
    }

    [Fact]
    public void ACountedRunInWhichACallbackThrewFails()
    {
        using var run = new TestRun(GameContent.Catalogue);
        new GameObject("Faulty").With(new Probe([]) { WhenCreated = () => throw new InvalidOperationException() });
        // The callback throws in this frame, before the loop exists. The loop must still return
        // Failure after its own two frames, so the fault has to be kept by the runtime and not
        // only noticed as it happens.
        Assert.Equal(1, run.FrameWithFaults());
        var options = new Options { DataFolder = data.Root, Size = (1280, 720), Headless = true, Frames = 2 };

        using var loop = new GameLoop(options, run.Runtime, window: null);
        Assert.Equal(ExitCode.Failure, loop.Run());
    }

    [Fact]
    public void AFatalErrorGivesOneLineAndALogWithVersionSceneAndStack()
    {
        // A plain file takes the place of the report's folder, so the report can't be written and
        // the run ends in a fatal error.
        File.WriteAllText(data["file"], "");

        (int exitCode, _, string errors) =
            Play($"--headless --scene Credits --frames 1 --report {data["file/report.json"]}");

        Assert.Equal(ExitCode.Failure, exitCode);
        // Standard error must be a single line that points to the log folder. The details, with
        // the stack, are looked for in the log itself.
        Assert.Contains(data["logs"], Assert.Single(errors.Trim().Split('\n')));
        string log = File.ReadAllText(data["logs/brimlock.log"]);
        string[] expected = [$"{Application.Version} stopped", "in the scene \"Credits\"", "at Brimlock.Desktop."];
        Assert.All(expected, text => Assert.Contains(text, log));
    }

    [Fact]
    public void DamagedFilesAreReportedAndPlayGoesOn()
    {
        // A lone brace is cut-off JSON, so both files exist but can't be parsed.
        File.WriteAllText(data["preferences.json"], "{");
        File.WriteAllText(data["config.json"], "{");

        (int exitCode, _, string errors) = Play("--headless --frames 5");

        Assert.Equal(ExitCode.Success, exitCode);
        // The message names the file under which the damaged save is kept, while the run itself
        // still counts as a success.
        Assert.Contains("preferences.damaged-1.json", errors);
        Assert.Contains("config.json", errors);
    }

    [LinuxFact]
    public void TerminationEndsTheRunInOrder()
    {
        using var game = ChildProcess.Game(data, $"--headless --report {data["report.json"]}");
        // No frame count is given, so the test ends the run. The log file shows that the program
        // has got far enough to be asked to stop.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(data["logs/brimlock.log"]), ChildProcess.Patience));
        game.Terminate();

        Assert.Equal(ExitCode.Success, game.Finish().ExitCode);
        // The report is written at the end of a run, so its presence shows an orderly finish and
        // not just a dead process.
        Assert.True(File.Exists(data["report.json"]));
    }

    /// <summary>Killing the client cuts the connection; destroying the window leaves one, to nothing.</summary>
    [LinuxTheory]
    [InlineData("windowkill")]
    [InlineData("windowclose")]
    public void AWindowDestroyedFromOutsideEndsTheRunAsACloseDoes(string howDestroyed)
    {
        using var screen = new VirtualScreen();
        using var game = ChildProcess.Game(data, $"--scene Range --report {data["report.json"]}", screen.Display);
        // Waits for the start line in the log before touching the window. The search with --sync
        // then waits until a window of that name can be found.
        Assert.True(SpinWait.SpinUntil(() => LogText.Contains(" starts with "), ChildProcess.Patience));
        screen.Do($"search --sync --name Brimlock {howDestroyed}");

        Assert.Equal(ExitCode.Success, game.Finish().ExitCode);
        Assert.True(File.Exists(data["report.json"]));
        Assert.Contains("closed from outside", LogText);
    }

    [LinuxFact]
    public void TheWindowDrawsAPictureOfTheSizeAskedFor()
    {
        using var screen = new VirtualScreen();
        (int ExitCode, string Output, string Errors) outcome =
            Play($"--scene Range --size 960x540 --frames 5 --screenshot {data["shot.png"]}", screen.Display);

        Assert.Equal((ExitCode.Success, "", ""), outcome);
        Texture picture = Png.Decode(File.ReadAllBytes(data["shot.png"]))!;
        Assert.Equal((960, 540), (picture.Width, picture.Height));
        // A frame that was only cleared would hold one colour, so more than 100 different pixel
        // values mean that something was drawn.
        Assert.True(picture.Pixels.Distinct().Count() > 100, "The picture is blank.");
    }

    private (int ExitCode, string Output, string Errors) Play(string arguments, string? display = null)
    {
        using var game = ChildProcess.Game(data, arguments, display);
        return game.Finish();
    }

    private void AssertRefused(string arguments, string named, string? display = null)
    {
        (int exitCode, string output, string errors) = Play(arguments, display);

        // A refusal has its own exit code, prints nothing to standard output and gives exactly one
        // line on standard error. A stack trace would break Assert.Single.
        Assert.Equal((ExitCode.CannotStart, ""), (exitCode, output));
        Assert.Contains(named, Assert.Single(errors.Trim().Split('\n')));
    }
}
