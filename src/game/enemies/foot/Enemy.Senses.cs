namespace Brimlock.Game;

public sealed partial class Enemy
{
    private const float SensePeriod = 0.5f;
    private const float ForcedFollowStep = 0.5f;

    private static ReadOnlySpan<State> ForcedFollowStates => [State.Follow, State.Patrol, State.Follow];

    /// <summary>Whether the sight ray reaches the player.</summary>
    public bool SeesPlayer =>
        target.IsPresent()
        && Physics.Raycast(
            eyePointPosition, target.Position - eyePointPosition, out RaycastHit hit, distance.listen,
            properties.sightMask, triggers: false)
        && hit.GameObject.Tag == Tags.Player;

    private bool MayNotice => attack && target.IsPresent() && !isFollowing;

    private bool HearsTarget =>
        target.IsPresent() && Vector3.DistanceSquared(position, target.Position) < distance.pow2Listen;

    /// <summary>Starts the sense routine afresh; a roamer would otherwise gather one for each rest it takes.</summary>
    public void StartSensing()
    {
        StopRoutines(nameof(SetFollowByDistance));
        StartRoutine(SetFollowByDistance(), nameof(SetFollowByDistance));
    }

    /// <summary>Listens until the target comes near. Sight only decides how the chase begins.</summary>
    public IEnumerator<Wait> SetFollowByDistance()
    {
        if (!MayNotice) yield break;
        while (!isFollowing)
        {
            if (HearsTarget) Notice();
            yield return Wait.Seconds(SensePeriod);
        }
    }

    /// <summary>The chase of a target that was heard but not seen: it sets off, hesitates and sets off again.</summary>
    public IEnumerator<Wait> ForceEnemiesToFollowPlayers()
    {
        isFollowing = true;
        for (int step = 0; step < ForcedFollowStates.Length; step++)
        {
            yield return Wait.Seconds(ForcedFollowStep);
            if (!stats.Alive) yield break;
            state = ForcedFollowStates[step];
        }
    }

    /// <summary>One check that notices the player only by sight.</summary>
    public void OriginalSetFollow()
    {
        if (MayNotice && HearsTarget && SeesPlayer) isFollowing = true;
    }

    /// <summary>Notices the player from any distance.</summary>
    public void SetFollow()
    {
        if (MayNotice) isFollowing = true;
    }

    private void Notice()
    {
        if (SeesPlayer) isFollowing = true;
        else StartRoutine(ForceEnemiesToFollowPlayers(), nameof(ForceEnemiesToFollowPlayers));
    }
}
