/*
 * Checks the order in which objects are created, enabled, started, disabled and destroyed, and
 * what scene loads and messages do to them. The probes of a test write their callbacks into one
 * shared journal, under the name of their object, and the test compares it with the expected
 * lines. Scene loads and delayed destruction take effect only as frames run, so the calls to
 * run.Frames are part of what is checked.
 */
namespace Brimlock.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void ASceneIsBuiltThenCreatedThenStartedWithEarlyTypesFirst()
    {
        var scene = new SceneDefinition("Yard", () =>
        {
            Probed("a");
            Probed("asleep").Inactive();
            new GameObject("b").With(new Probe(journal, RunOrder.First));
            journal.Add("built");
        });
        using var run = new TestRun([scene]);

        Scenes.Load("Yard");
        // Load only asks for the scene; it is built when the next frame runs.
        Assert.Empty(journal);
        run.Frames();
        // Each stage is finished for the whole scene before the next begins. Within a stage b
        // leads because of its RunOrder, although it was made last.
        Assert.Equal(["built", "b create", "a create", "b enable", "a enable", "b start", "a start"], Take());

        Assert.Null(Find.Named("asleep"));
        Find.Named("asleep", includeInactive: true)!.SetActive(true);
        run.Frames();
        Assert.Equal(["asleep create", "asleep enable", "asleep start"], Take());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheChildren()
    {
        using var run = new TestRun();
        GameObject parent = Probed("parent");
        Probe child = parent.Child("child").Add(new Probe(journal));
        run.Frames();
        Take();

        parent.Destroy();
        // Destroy only marks the object, so the child can still be used until the frame ends.
        Assert.True(child.IsPresent());
        run.Frames();

        // The whole tree is disabled before any of it is destroyed, so a disable callback can
        // still reach its parent or child.
        Assert.Equal(["parent disable", "child disable", "parent destroy", "child destroy"], Take());
        Assert.True(child.IsMissing());
        Assert.Equal("child", child.Name);
        Assert.Null(Find.OfType<Probe>(includeInactive: true));
    }

    [Fact]
    public void AnObjectThatDestroysItselfOnCreationNeverCreatesItsOtherComponents()
    {
        using var run = new TestRun();
        var template = new Template("copy", root =>
            root.With(new Probe(journal) { WhenCreated = root.DestroyNow }, new Probe(journal)));
        template.Create();
        run.Frames();
        // The second probe writes nothing, and there is no disable line because the object was
        // never enabled.
        Assert.Equal(["copy create", "copy destroy"], journal);
    }

    [Fact]
    public void AFullLoadKeepsOnlyPersistentObjectsAndAnAdditiveOneKeepsAll()
    {
        using var run = new TestRun([Scene("First"), Scene("Extra"), Scene("Second")]);
        Scenes.Load(0);
        Scenes.Load("Extra", LoadMode.Additive);
        run.Frames();
        Probed("keeper").MakePersistent();
        Assert.Equal("First", Scenes.Active.Name);

        SceneLoad load = Scenes.LoadAsync("Second");
        run.Frames();
        Assert.InRange(load.Progress, 0.01f, 0.99f);
        // While the load is under way the old scenes stay whole; they go only when the new one is
        // ready.
        Assert.Equal(["First", "Extra", "keeper"], Find.All().Select(item => item.Name));

        run.Until(() => load.IsDone);
        Assert.Equal(["keeper", "Second"], Find.All().Select(item => item.Name));

        SceneDefinition Scene(string name) => new(name, () => Probed(name));
    }

    [Fact]
    public void AnExceptionEndsOneCallbackOnly()
    {
        using var run = new TestRun();
        int frames = 0;
        new GameObject("pair").With(
            new Probe(journal) { EachFrame = () => throw new InvalidOperationException() },
            new Probe(journal) { EachFrame = () => frames++ });

        // The faults of the frame are counted, and the second probe on the same object still has
        // its turn.
        Assert.Equal(1, run.FrameWithFaults());
        Assert.Equal(1, frames);
    }

    [Fact]
    public void APrototypeCanBeReadButIsInNoSceneAndNeverRuns()
    {
        using var run = new TestRun();
        var template = new Template("model", root => root.Add(new Probe(journal)));

        Assert.NotNull(template.Prototype.Get<Probe>());
        run.Frames();
        // Reading the prototype builds the object, but outside the scenes, so neither the frame
        // nor Find reaches it.
        Assert.Empty(journal);
        Assert.Empty(Find.All(includeInactive: true));
    }

    [Fact]
    public void MessagesReachActiveObjectsUpAndDownTheTree()
    {
        using var run = new TestRun();
        GameObject top = Probed("top");
        GameObject middle = top.Child("middle").With(new Probe(journal));
        middle.Child("off").With(new Probe(journal)).Inactive();
        Take();

        middle.SendUpwards(nameof(Probe.Count), 3);
        top.Broadcast(nameof(Probe.Ping), "ignored");
        // Both directions begin with the object itself, and the inactive child is passed over.
        // Ping is still called although it writes nothing of the argument.
        Assert.Equal(["middle count 3", "top count 3", "top ping", "middle ping"], journal);

        top.Send("Unknown");
        Assert.Empty(run.LogLines);
        top.Send("Unknown", requireReceiver: true);
        Assert.Single(run.LogLines);
    }

    private GameObject Probed(string name) => new GameObject(name).With(new Probe(journal));

    /// <summary>
    /// Empties the journal as it reads it, so that the next comparison sees only later callbacks.
    /// </summary>
    private string[] Take()
    {
        string[] lines = [.. journal];
        journal.Clear();
        return lines;
    }
}
