namespace Brimlock.Game;

/// <summary>What is seen of a round or a falling wreck until it strikes, and where a bomb will land.</summary>
public sealed class Ordnance : Component, IStandsDown
{
    private const float LongestFall = 60;
    private const float RingLift = 0.08f;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.WorldLayer);

    public required GameObject body;
    public Transform? warningRing;

    /// <summary>Made where it strikes.</summary>
    public Template? blast;

    public void StandDown() => GameObject.SetActive(false);

    protected override void OnEnable()
    {
        body.SetActive(true);
        GetInChildren<TrailRenderer>()?.Clear();
    }

    /// <summary>Shows it striking here: it disappears, and the blast is made.</summary>
    public void Strike()
    {
        if (!body.ActiveSelf) return;
        body.SetActive(false);
        warningRing?.GameObject.SetActive(false);
        blast?.Create(Transform.Position);
    }

    protected override void OnAfterFrame()
    {
        if (warningRing == null || !body.ActiveSelf) return;

        // Seen from below, a ring on a roof would hang in the air.
        bool isShown = Physics.Raycast(Transform.Position, Transform.Forward, out RaycastHit hit, LongestFall, Ground)
            && hit.Point.Y < Camera.Main?.Transform.Position.Y;
        warningRing.GameObject.SetActive(isShown);
        if (isShown) warningRing.SetPose(hit.Point + Vector3.Up * RingLift, Quaternion.Identity);
    }

    protected override void OnContact(Contact contact) => Strike();
}
