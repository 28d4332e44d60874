/*
 * Drives one routine, started in OnStart, that sends the agent to a stop, waits for it to arrive,
 * rests and goes on to the next.
 */
namespace Brimlock.Content;

/// <summary>Walks a figure from stop to stop for ever, to show navigation and animation at work.</summary>
public sealed class Patrol : Component
{
    private const float PauseSeconds = 2;

    public Vector3[] Stops { get; set; } = [];

    protected override void OnStart() => StartRoutine(Walk());

    private IEnumerator<Wait> Walk()
    {
        NavMeshAgent agent = Require<NavMeshAgent>();
        AnimationPlayer? clips = GetInChildren<AnimationPlayer>();
        // Two stops give 0, 1, 0, 1 and so on; with no stops the loop ends before the remainder is
        // taken.
        for (int stop = 0; stop < Stops.Length; stop = (stop + 1) % Stops.Length)
        {
            agent.Destination = Stops[stop];
            clips?.CrossFade(FigureClips.Walk);
            // A pending path is ruled out first, as its remaining distance says nothing yet.
            yield return Wait.Until(() => !agent.PathPending && agent.RemainingDistance == 0);
            clips?.CrossFade(FigureClips.Idle);
            yield return Wait.Seconds(PauseSeconds);
        }
    }
}
