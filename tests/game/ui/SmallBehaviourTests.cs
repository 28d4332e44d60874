/*
 * Covers small components that need no level: a fader, a timed object, text scaling and a particle
 * sequence. They run in a bare TestRun, and xUnit creates the class anew for each test, so no run
 * is shared.
 */
namespace Brimlock.Tests;

public sealed class SmallBehaviourTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheFaderHidesItsObjectOnceItsTextsAreClear()
    {
        Text text = Ui.Canvas("Canvas").Label("Text", "Hello");
        TextOrImageFader fader = text.GameObject.Add(new TextOrImageFader { FadeSpeed = 2, m_Texts = [text] });
        fader.FadeOut();
        // At a speed of 2, a quarter of a second takes half of the alpha away; the text is clear
        // at 0.5 seconds and is checked at about 0.55.
        run.Seconds(0.25);
        Assert.Equal(0.5f, text.Alpha, 0.05f);
        run.Seconds(0.3);
        Assert.False(text.GameObject.ActiveSelf);
    }

    [Fact]
    public void ShowingATimedObjectAgainStartsItsTimeOver()
    {
        GameObject banner = new GameObject("Banner").With(new timedDeactivate { time = 3 });
        run.Seconds(1);
        banner.SetActive(false);
        banner.SetActive(true);
        // That is 3.9 seconds after the banner was made, so it would be gone if its time had not
        // started over at 1 second.
        run.Seconds(2.9);
        Assert.True(banner.ActiveSelf);
        run.Seconds(0.2);
        Assert.False(banner.ActiveSelf);
    }

    [Theory]
    [InlineData(1080, 78)]
    [InlineData(414, 30)]
    public void TextsScaleWithTheScreenInWholeTenths(int width, int expected)
    {
        Screen.Resize(width, 720);
        Text text = Ui.Canvas("Canvas").Label("Text", "Hello", size: 30);
        text.With(new TextScalingScript { m_AmmoText = text });
        run.Frames();
        Assert.Equal(expected, text.FontSize);
    }

    [Fact]
    public void EffectsThatAreDueTogetherComeOneAFrame()
    {
        var spark = new Template("Spark", static _ => { });
        var owner = new GameObject("Sequence");
        owner.Add(new _UIParticleSpawner
        {
            particleList = [spark, spark],
            particleSpawnTime = [0, 0],
            particleDestroyTime = [0.5f, 2],
            customPositions = [owner.Transform, owner.Transform],
        });
        int SparksAfter(int frames)
        {
            run.Frames(frames);
            return Find.All().Count(item => item.Template == spark);
        }

        // The calls run from left to right, so the counts follow one timeline. After the last 60
        // frames the spark with 0.5 seconds to live has gone and the one with 2 remains.
        Assert.Equal([1, 2, 1], [SparksAfter(1), SparksAfter(1), SparksAfter(60)]);
    }
}
