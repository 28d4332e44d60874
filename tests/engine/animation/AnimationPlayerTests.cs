/*
 * Plays short clips on a small figure and reads the pose back after simulated time. Slide moves
 * the arm from x 0 to 1 in one second and Pose holds it at a fixed x, so an expected position
 * follows from elapsed time and blend weight. xUnit builds a new instance for each test, so the
 * figure, player and listener start fresh.
 */
namespace Brimlock.Tests;

public sealed class AnimationPlayerTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly AnimationPlayer player = new();
    private readonly AnimationListener listener = new();
    private readonly Transform arm;
    private readonly Transform leg;

    public AnimationPlayerTests()
    {
        GameObject figure = new GameObject("Figure").With(player, listener);
        arm = figure.Child("Body").Child("Arm").Transform;
        leg = figure.Child("Leg").At(0, 5, 0).Transform;
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void AClipPlayedOnceLeavesItsLastPoseAndRewinds()
    {
        // Offset adds to the rest position, so the leg ends at 5 + 1 = 6. The linear number is 8 *
        // 0.5 = 4 halfway.
        player.Add(Slide("Reach").Offset("Leg", (0, 0, 0, 0), (1, 0, 1, 0)).Float<AnimationListener>(
            "", target => target.amount, (0, 0), (1, 8, Ease.Linear)));
        player.Play("Reach");
        run.Seconds(0.5);
        Assert.Equal(4, listener.amount, 0.01f);

        run.Seconds(0.6);
        Assert.False(player.IsPlayingAny);
        Assert.Equal((1, 6, 0), (arm.LocalPosition.X, leg.LocalPosition.Y, player["Reach"].Time));
    }

    [Fact]
    public void AHeldClipWaitsAtItsEndAndRunsBackFromThere()
    {
        player.Add(Slide("Sprint", WrapMode.Hold)).Play("Sprint");
        run.Seconds(3);
        player["Sprint"].Speed = -2;
        // Fading to the clip that already plays must not restart it: from its end at 1, speed -2
        // for 0.25 s brings it to 0.5.
        player.CrossFade("Sprint");
        run.Seconds(0.25);
        Assert.Equal(0.5f, arm.LocalPosition.X, 0.01f);

        run.Seconds(1);
        Assert.Equal(0, player["Sprint"].NormalizedTime);
        Assert.True(player.IsPlaying("Sprint"));
    }

    [Fact]
    public void AFadeAskedForEveryFrameTakesItsTimeAndPutsUnusedPartsToRest()
    {
        player.Add(Pose("Walk", 0).Position("Leg", (0, 0, 9, 0)), Pose("Aim", 4)).Play("Walk");
        for (int frame = 1; frame <= 31; frame++)
        {
            player.CrossFade("Aim", 0.5f);
            run.Frames();
            // Frame 15 is halfway through the 0.5 s fade, so the arm is at 4 * 0.5 = 2. If each
            // repeated call restarted the fade, it would lag behind.
            if (frame == 15) Assert.Equal(2, arm.LocalPosition.X, 0.01f);
        }
        // Aim has no track for the leg, so it returns from Walk's 9 to its rest height of 5.
        Assert.Equal((4, 5), (arm.LocalPosition.X, leg.LocalPosition.Y));
        Assert.False(player.IsPlaying("Walk"));
    }

    [Fact]
    public void AHigherLayerCoversOnlyItsOwnTracksAndOnlyWhileItPlays()
    {
        player.Add(Pose("Run", 7).Position("Leg", (0, 0, 9, 0)), Slide("Shoot"));
        player["Run"].Layer = -1;
        player.Play("Shoot");
        player.Play("Run");
        run.Seconds(0.5);
        Assert.Equal(0.5f, arm.LocalPosition.X, 0.01f);
        Assert.Equal(9, leg.LocalPosition.Y);

        run.Seconds(0.6);
        Assert.False(player.IsPlaying("Shoot"));
        // Shoot ended at 1 s and its hold on the arm fades out, so the arm is on its way from 1 to
        // Run's 7 and has not jumped.
        Assert.InRange(arm.LocalPosition.X, 2, 6);

        run.Seconds(0.2);
        Assert.Equal(7, arm.LocalPosition.X);
    }

    [Theory]
    [InlineData(WrapMode.Once, 1, "First Last")]
    [InlineData(WrapMode.Hold, 1, "First Last")]
    [InlineData(WrapMode.Loop, 1, "First Last First Last First")]
    [InlineData(WrapMode.Loop, -1, "Last First Last First Last")]
    public void EventsFireOnceForEachPass(WrapMode mode, float speed, string expected)
    {
        player.Add(Slide("Clip", mode).Event(1, nameof(listener.Last)).Event(0, nameof(listener.First))).Play("Clip");
        player["Clip"].Speed = speed;
        // This covers two and a half passes. Running backwards, the clip starts from its end, so
        // Last comes first.
        run.Seconds(2.5);
        Assert.Equal(expected, string.Join(' ', listener.Heard));
    }

    [Fact]
    public void OnePairOfKeysCanSpinAWholeTurn()
    {
        // Turns of 0 and 360 degrees are the same rotation, so the angles themselves must be
        // blended: 360 * 0.75 = 270.
        new AnimationClip("Spin", 1).Rotation("Leg", (0, 0, 0, 0), (1, 0, 360, 0, Ease.Linear))
            .Sample(player.Transform, 0.75f);
        Assert.Equal(270, leg.LocalEuler.Y, 0.1f);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        player.Add(Slide("A", WrapMode.Loop).Float<AnimationListener>("", target => target.amount, (0, 1)));
        player.Add(Pose("B", 1));
        long before = 0;
        for (int round = 0; round < 6; round++)
        {
            // The first two rounds play each clip once, so one-time setup is not counted.
            if (round == 2) before = GC.GetAllocatedBytesForCurrentThread();
            player.CrossFade(round % 2 == 0 ? "A" : "B");
            run.Seconds(1);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static AnimationClip Slide(string name, WrapMode mode = WrapMode.Once) =>
        new AnimationClip(name, 1, mode).Position("Body/Arm", (0, 0, 0, 0), (1, 1, 0, 0, Ease.Linear));

    private static AnimationClip Pose(string name, float x) =>
        new AnimationClip(name, 1, WrapMode.Loop).Position("Body/Arm", (0, x, 0, 0));
}
