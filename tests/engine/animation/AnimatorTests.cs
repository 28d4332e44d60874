/*
 * Runs small state graphs whose clips each hold one number, so listener.amount tells which state,
 * or which mix of two, is showing. Animation events and the Reporter's enter and exit calls write
 * to the same Heard list, which lets a test check their order.
 */
namespace Brimlock.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly AnimationListener listener = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ATriggerIsUsedOnceAndStatesReportInOrder()
    {
        Animator animator = Start(new AnimatorGraph()
            .State("Idle")
            .State(Hold("Count", 1).Event(1, nameof(listener.Last)), () => new Reporter())
            .Transition("Idle", "Count", When.Trigger("Go"))
            .Then("Count", "Idle"));
        animator.SetTrigger("Go");
        run.Seconds(0.5);
        Assert.Equal(("Count", 1), (animator.CurrentState, listener.amount));

        // Then leaves Count once its clip is over. A trigger that stayed set would enter Count
        // again and add a second "enter".
        run.Seconds(3);
        Assert.Equal(("Idle", 0), (animator.CurrentState, listener.amount));
        Assert.Equal(["enter", "Last", "exit"], listener.Heard);
    }

    [Fact]
    public void AnIntBlendsToItsStateOnceEvenWhilePausedIfOnRealTime()
    {
        Animator animator = Start(new AnimatorGraph()
            .State(Hold("Far", 2)).State(Hold("Near", 4)).FromAny("Near", When.Int("level", 3), blend: 1));
        animator.UsesRealTime = true;
        Clock.TimeScale = 0;
        animator.SetInteger("level", 3);
        run.Frames(31);
        // Halfway through the one-second blend the number is (2 + 4) / 2 = 3. The integer still
        // matches afterwards and must not start the blend over.
        Assert.Equal(3, listener.amount, 0.01f);

        run.Seconds(1);
        Assert.Equal(4, listener.amount);
    }

    [Fact]
    public void APanelThatHidItselfStartsAfreshAndIgnoresTriggersSetMeanwhile()
    {
        Animator animator = Start(new AnimatorGraph()
            .State(Hold("Open", 1))
            .State(Hold("Close", 2).Event(1, nameof(listener.Hide)))
            .Transition("Open", "Close", When.Trigger("Close")));
        animator.SetTrigger("Close");
        // The Hide event at the end of Close switches off the very object the animator runs on.
        run.Until(() => !animator.GameObject.ActiveSelf);

        // Set while the object is off, this trigger must be forgotten, or the panel would close
        // again after opening.
        animator.SetTrigger("Close");
        animator.GameObject.SetActive(true);
        run.Seconds(2);
        Assert.Equal(("Open", 1), (animator.CurrentState, listener.amount));
    }

    private static AnimationClip Hold(string name, float amount) =>
        new AnimationClip(name, 1).Float<AnimationListener>("", target => target.amount, (0, amount));

    private Animator Start(AnimatorGraph graph) =>
        new GameObject("Panel").With(listener).Add(new Animator { Graph = graph });

    private sealed class Reporter : StateBehaviour
    {
        public override void OnStateEnter(Animator animator) =>
            animator.Require<AnimationListener>().Heard.Add("enter");

        public override void OnStateExit(Animator animator) => animator.Require<AnimationListener>().Heard.Add("exit");
    }
}
