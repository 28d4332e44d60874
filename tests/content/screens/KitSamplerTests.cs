/*
 * Opens the sampler at three window sizes, checks that its texts fit, earns once and closes it,
 * after which only the panel's two texts and a counter of 10 may remain visible.
 */
namespace Brimlock.Tests;

public sealed class KitSamplerTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void TheSamplerOpensWorksAndCloses(int width, int height)
    {
        using var run = new TestRun();
        Screen.Resize(width, height);
        KitSampler.Build();

        run.Click("Open");
        run.Seconds(0.5);
        Assert.Empty(run.OverflowingTexts);

        run.Click("Earn");
        run.Click("Sampler/Window/Close");
        Assert.Equal(["方块靶场", "界面一览", "10"], run.VisibleTexts);
    }
}
