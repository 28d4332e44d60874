/*
 * Plays a clip of three shots and checks the order of its events and that its camera and set are
 * gone afterwards.
 */
namespace Brimlock.Tests;

public sealed class VideoPlayerTests
{
    [Fact]
    public void AClipCuesEveryShotEndsOnceAndClearsItsSet()
    {
        using var run = new TestRun();
        List<string> events = [];
        var shot = new VideoShot(1, Vector3.Zero, Vector3.Forward);
        VideoPlayer player = new GameObject("Cinema").Add(new VideoPlayer
        {
            Clip = new VideoClip(
                "Ending",
                shot with { Caption = "first" },
                shot with { Seconds = 0.001f, Caption = "blink", Cue = set => events.Add(set.Name) },
                shot with { Caption = "last" })
            { Set = new Template("Harbour", _ => { }) },
        });
        player.CaptionChanged += events.Add;
        player.Ended += _ => events.Add("ended");

        player.Play();
        // The shots last 2.001 seconds together, so 1.9 falls within the last one.
        run.Seconds(1.9);
        Assert.True(player.IsPlaying);
        run.Seconds(1);

        // The shot of 0.001 seconds must give its caption and cue even if one frame passes right
        // over it. The caption is cleared before Ended is raised.
        Assert.Equal(["first", "blink", "Harbour", "last", "", "ended"], events);
        Assert.Empty(Stage.Current.Cameras);
        Assert.Equal(0, player.Transform.ChildCount);
    }
}
