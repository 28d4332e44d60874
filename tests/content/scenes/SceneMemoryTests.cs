/*
 * Loads a scene twice and checks, through weak references taken before the second load, that
 * nothing destroyed with the first is still held after a collection.
 */
using System.Runtime.CompilerServices;

namespace Brimlock.Tests;

public sealed class SceneMemoryTests
{
    [Theory]
    [InlineData(SceneNames.Range)]
    [InlineData("Level1")]
    public void WhatALevelMadeIsFreedOnceItHasBeenLoadedAgain(string scene)
    {
        using var run = TestRun.OfGame(scene);
        run.Seconds(2);
        List<WeakReference> made = WatchTheScene();

        Scenes.Load(scene);
        run.Seconds(2);
        UiSystem.Current.Paint();
        GC.Collect();

        // A freed object leaves a null target, and one that outlives the load isn't destroyed;
        // both pass.
        Assert.DoesNotContain(made.Select(item => item.Target), item => item is GameObject { IsDestroyed: true });
    }

    // A method of its own, so that no local of the test keeps the objects alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> WatchTheScene() =>
        [.. Find.All(includeInactive: true).Select(item => new WeakReference(item))];
}
