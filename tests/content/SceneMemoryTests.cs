using System.Runtime.CompilerServices;

namespace Brimlock.Tests;

public sealed class SceneMemoryTests
{
    [Fact]
    public void WhatALevelMadeIsFreedOnceItHasBeenLoadedAgain()
    {
        using var run = TestRun.OfGame(SceneNames.Range);
        run.Seconds(2);
        List<WeakReference> made = WatchTheScene();

        Scenes.Load(SceneNames.Range);
        run.Seconds(2);
        // Painting drops the last frame's graphics, as it does in a window.
        UiSystem.Current.Paint();
        GC.Collect();

        Assert.DoesNotContain(made.Select(item => item.Target), item => item is GameObject { IsDestroyed: true });
    }

    // A method of its own, so that no local of the test keeps the objects alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> WatchTheScene() =>
        [.. Find.All(includeInactive: true).Select(item => new WeakReference(item))];
}
