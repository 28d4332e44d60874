/*
 * Runs one cube from burst to pick-up, then leaves it switched off for reuse. CubePickupManager
 * sets manager when it adopts a cube and later calls ActivateCube on an inactive one, which
 * fetches the parts it needs, places it, sets its expiry and launches it. From then on OnFrame
 * switches it off when its time is up, or steers it to a near player and calls OnCollect. An
 * inactive cube counts as free in the pool, so neither ending destroys it.
 */
namespace Brimlock.Game;

/// <summary>One pooled cube: it flies out, is drawn to a player who comes near, and pays one cube.</summary>
public sealed class CubePickup : Component
{
    private const float grabDistance = 2.5f;
    private const float pickUpDistance = 1;
    private const float flySpeed = 40;
    private const float forwardSpeed = 4;
    private const float ChestHeight = 0.5f;
    private const int UpForceSpread = 100;
    private const int ShortestLife = 5;
    private const int LongestLife = 9;

    public CubePickupManager manager = null!;
    public int m_UpForce = 100;
    public int m_OutwardForce = 1000;

    private float curTimer;
    private Material material = null!;
    private Rigidbody rigidbody = null!;
    private FPSPlayer? player;

    private Vector3 playerPositionOffset => player!.Transform.Position + Vector3.Up * ChestHeight;

    public void ActivateCube(Vector3 position, Color color)
    {
        GetDependencies();
        material.Color = color;
        Transform.Position = position + RollOffset();
        // The upper bound of a whole-number range is left out, hence the + 1: a cube lives 5 to 9
        // seconds.
        float lifetime = Dice.Range(ShortestLife, LongestLife + 1);
        curTimer = Clock.Now + lifetime;
        GameObject.SetActive(true);
        Launch();
    }

    public void OnCollect()
    {
        GameObject.SetActive(false);
        BlockCurrency.Add(1);
        manager.PlaySound();
        manager.PointSystem?.SetEnemyBlockPoints();
    }

    public void GetDependencies()
    {
        material ??= Require<MeshRenderer>().Material;
        rigidbody ??= Require<Rigidbody>();
        player = player.OrNull() ?? Locator.Get<FPSPlayer>();
    }

    protected override void OnFrame()
    {
        if (Clock.Now >= curTimer) GameObject.SetActive(false);
        if (player.IsMissing()) return;

        // The pull starts by distance to the player's position but aims 0.5 higher, and it
        // replaces the velocity each frame, so nothing of the launch remains.
        if (IsWithin(grabDistance, player.Transform.Position))
        {
            rigidbody.Velocity = (playerPositionOffset - Transform.Position).Normalized * flySpeed;
        }
        if (IsWithin(pickUpDistance, playerPositionOffset)) OnCollect();
    }

    private static Vector3 RollOffset()
    {
        float reach = Dice.Range(0.1f, 1);
        return new Vector3(reach * Dice.Range(-1, 1), Dice.Range(0.25f, 2.5f), reach * Dice.Range(-1, 1));
    }

    private void Launch()
    {
        // Setting the velocity outright clears whatever a reused cube kept from its last flight.
        rigidbody.Velocity = player is null ? Vector3.Zero : player.Transform.Forward * forwardSpeed;
        rigidbody.AddForce(new Vector3(
            Dice.Range(-m_OutwardForce, m_OutwardForce),
            Dice.Range(m_UpForce, m_UpForce + UpForceSpread),
            Dice.Range(-m_OutwardForce, m_OutwardForce)));
    }

    private bool IsWithin(float distance, Vector3 point) =>
        Vector3.DistanceSquared(Transform.Position, point) < distance * distance;
}
