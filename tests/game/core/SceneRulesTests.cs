/*
 * Checks what SceneManagement reads from a scene's name and when a LevelLoadFade loads the level
 * again. Both tests start through Enter, which lists an empty menu scene first and then loads the
 * scene under test.
 */
namespace Brimlock.Tests;

public sealed class SceneRulesTests
{
    /// <summary>
    /// The number must follow a known prefix, and text after it is ignored: "Level1Sniper" is 1,
    /// but "LevelSelect1" is -1.
    /// </summary>
    [Theory]
    [InlineData("Level5", 5)]
    [InlineData("LevelExt-10", 16)]
    [InlineData("Level1Sniper", 1)]
    [InlineData("Level", -1)]
    [InlineData("LevelSelect1", -1)]
    [InlineData("Tutorial", -1)]
    public void A_scene_name_tells_the_level(string name, int level)
    {
        using TestRun run = Enter(new SceneDefinition(name, () => { }));

        Assert.Equal(level > 0, SceneManagement.IsLevel);
        Assert.Equal(level, SceneManagement.LevelIndex);
        Assert.Equal(-1, SceneManagement.MenuIndex);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void Only_a_fade_out_reloads_the_level_and_only_when_it_ends(bool fadeIn, int expectedBuilds)
    {
        // Entering the level already counts one build, so 2 means one reload. The fade lasts 2
        // seconds and is checked at 1.9 and 2.1.
        int builds = 0;
        using TestRun run = Enter(new SceneDefinition(SceneNames.Level(1), () => builds++));
        LevelLoadFade fader = new GameObject("Fader").Add(new LevelLoadFade());

        fader.FadeAndLoadLevel(Color.Black, 2, fadeIn);
        run.Seconds(1.9);
        Assert.Equal(1, builds);
        run.Seconds(0.2);
        Assert.Equal(expectedBuilds, builds);
        Assert.True(fader.IsDestroyed);
    }

    private static TestRun Enter(SceneDefinition scene)
    {
        var run = new TestRun([new SceneDefinition(SceneNames.Menu, () => { }), scene]);
        SceneManagement.Load(scene.Name);
        run.Frames();
        return run;
    }
}
