/*
 * Flies on a single impulse given by Fire and turns to face its velocity until it hits something.
 * The first contact that is not an enemy's body settles its fate: the player is hurt and the arrow
 * goes at once, while anything else holds it for StickTime. LifeSpan ends it in either case,
 * counted in T from its first frame.
 */
namespace Brimlock.Game;

/// <summary>An enemy's arrow.</summary>
public sealed class ArrowProjectile : Component
{
    private const float OlderSoldierAimLift = 1.5f;

    /// <summary>The impulse for each metre to the target.</summary>
    public float ShotForce = 1;
    public float LifeSpan = 5;
    public float StickTime = 0.75f;
    public float offsety = 1;
    public int Damage = 1;

    private float T;
    private bool Hit;

    private Rigidbody Body => field ??= Require<Rigidbody>();

    public void Fire(NPCAttack shooter, int damage, Vector3 target) =>
        Loose(shooter.Transform, damage, target + shooter.Transform.Up * OlderSoldierAimLift);

    public void Fire(EnemyWeapon shooter, int damage, Vector3 target) => Loose(shooter.Transform, damage, target);

    protected override void OnFrame()
    {
        T += Clock.FrameTime;
        if (T >= LifeSpan) GameObject.Destroy();
        // A zero velocity has no direction to face.
        if (!Hit && Body.Velocity != Vector3.Zero) Body.MoveRotation(Quaternion.LookRotation(Body.Velocity));
    }

    protected override void OnContact(Contact contact)
    {
        // Hit keeps a second contact from doing damage again.
        if (Hit || contact.GameObject.Layer == Layers.EnemyBodyLayer) return;
        Hit = true;
        if (contact.GameObject.Tag == Tags.Player)
        {
            (contact.Collider.Get<FPSPlayer>() ?? Locator.Get<FPSPlayer>())?.ApplyDamage(Damage);
            GameObject.Destroy();
            return;
        }
        // A kinematic body is no longer moved by forces, so the arrow stays where it struck.
        Body.IsKinematic = true;
        GameObject.Destroy(StickTime);
    }

    private void Loose(Transform shooter, int damage, Vector3 target)
    {
        Damage = damage;
        Vector3 start = shooter.Position + shooter.Up * offsety + shooter.Forward;
        Transform.SetPose(start, Quaternion.LookRotation(target - start));
        // The vector is not normalised, so a target 20 metres off gets twice the impulse of one at
        // 10.
        Body.AddForce(ShotForce * (target - start), ForceMode.Impulse);
    }
}
