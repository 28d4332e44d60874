namespace Brimlock.Tests;

public sealed class PlacementTests
{
    private readonly RecordingPlugin plugin = new();

    [Fact]
    public void ANativeAdCarriesItsPlaceInWholePixelsFromTheTopLeft()
    {
        plugin.States["200"] = "1,20";
        using TestRun run = plugin.Start();
        Screen.Resize(2560, 1440);
        NativeAdCtl ad = Ui.Canvas("Screen").NativeAd("pause", 150, 50);
        ad.Require<Image>().At(Anchor.TopLeft, 6.45f, -10);

        run.Seconds(0.35);

        Assert.Equal(
            [
                "200",
                """{"width":300,"height":100,"x":12,"y":20,"alpha":1,"scene_name":"pause"}""",
                """{"btn_width":48,"btn_height":48,"btn_x":246,"btn_y":38,"btn_alpha":1,"""
                    + """ "btn_name":"info","btn_isscale":false}""".TrimStart(),
            ],
            plugin.Calls[^1]);
    }

    [Theory]
    [InlineData("1,20", 20)]
    [InlineData("1,0", 15)]
    public void ANativeAdRepeatsWhileFreshAndClosesWithItsScreen(string state, int period)
    {
        plugin.States["200"] = state;
        using TestRun run = plugin.Start();
        NativeAdCtl ad = Ui.Canvas("Screen").NativeAd("pause", 150, 50);

        run.Seconds(period + 0.2);
        Assert.Equal(["800", "906", "200"], plugin.TakeSent());
        run.Seconds(0.2);
        Assert.Equal(["200"], plugin.TakeSent());

        NativeAdCtl.IsFresh = false;
        run.Seconds(period);
        NativeAdCtl.IsFresh = true;
        ad.Enabled = false;
        run.Seconds(period);
        Assert.Equal(["906"], plugin.TakeSent());
    }

    [Fact]
    public void StateThreeIsOffForANativeAd()
    {
        plugin.States["200"] = "3,20";
        using TestRun run = plugin.Start();
        Ui.Canvas("Screen").NativeAd("pause", 150, 50);
        run.Seconds(1);

        Assert.DoesNotContain("200", plugin.Sent);
    }

    [Theory]
    [InlineData(typeof(SelectLevelInsertAd), 1.9, null)]
    [InlineData(typeof(SelectLevelInsertAd), 2.1, "108")]
    [InlineData(typeof(WaveInsertAd), 0.9, null)]
    [InlineData(typeof(WaveInsertAd), 1.1, "163")]
    public void AScreenThatIsLeftEarlyAsksForNothing(Type placement, double stay, string? code)
    {
        plugin.States["163"] = "1,0";
        using TestRun run = plugin.Start();
        GameObject screen = new GameObject("Screen").With((Component)Activator.CreateInstance(placement)!);

        run.Seconds(stay);
        screen.SetActive(false);
        run.Seconds(3);

        Assert.Equal(code, plugin.Sent.Skip(1).SingleOrDefault());
    }
}
