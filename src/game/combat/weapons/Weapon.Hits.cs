/*
 * Turns one ray or blade sweep of the weapon into its results. CastShot and SweepBlade call
 * HitObject, which pushes and harms what was struck, then draws the tracer and the impact. Harm
 * looks for armour first and then goes by layer, sending enemies through Wound and shot pickups
 * through CollectFromAfar. The pellets of a shot share hitCount, which limits the impacts shown on
 * flesh.
 */
namespace Brimlock.Game;

public sealed partial class Weapon
{
    private const float HitCrosshairSeconds = 0.3f;
    private const float PickupEffectSeconds = 2;

    /// <summary>The push given to a struck body.</summary>
    public int force = 200;

    public bool canDoHeadShot;
    public int headshotDamage = 300;

    /// <summary>Shown where a pickup was collected by a shot.</summary>
    public Template? pickupSniperEffect;

    /// <summary>How many pellets of this shot have struck flesh.</summary>
    private int hitCount;

    /// <summary>
    /// A shot into water can come here twice: for the surface, then for what a second ray finds
    /// below it.
    /// </summary>
    public void HitObject(RaycastHit hit, Vector3 direction)
    {
        // A launched round carries the damage itself, so its ray must not push or harm as well.
        if (!LaunchesProjectiles)
        {
            Push(hit, direction);
            Harm(hit.GameObject, direction);
        }
        if (!IsMelee && !shootsArrows && beams.Length == 0)
        {
            WeaponEffectsComponent.BulletTracers(direction, MuzzlePosition, FPSWalkerComponent.holdingBreath);
        }
        ShowImpactOnSurface(hit);
    }

    /// <summary>Flashes the HUD's hit crosshair.</summary>
    public void crosshairChange()
    {
        if (Locator.Get<UIGamePlay>()?.crosshairsHit is not { } marker) return;
        playerWeapons.ShowBriefly(marker, HitCrosshairSeconds);
    }

    private void Push(RaycastHit hit, Vector3 direction)
    {
        if (hit.Rigidbody is not { UseGravity: true } body) return;
        // The divisor keeps push times step constant: the default 200 becomes 100 at a step of
        // 0.02 s and stays 200 at 0.01 s.
        body.AddForceAtPosition(direction * force / (Clock.PhysicsStep * 100), hit.Point);
    }

    private void Harm(GameObject struck, Vector3 direction)
    {
        // Armour on the struck object or a parent takes the whole hit; the return keeps the layer
        // cases from harming the wearer too.
        if (struck.GetInParents<IArmour>() is { } armour)
        {
            crosshairChange();
            armour.TakeHit(damage);
            return;
        }

        switch (struck.Layer)
        {
            case Layers.FruitLayer:
                struck.Get<AppleFall>()?.ApplyDamage(damage);
                break;
            case Layers.EnemyBodyLayer:
                Wound(struck.Get<Stats>(), damage, direction);
                struck.Get<CharacterDamage>()?.ApplyDamage(damage, direction, mainCamTransform.Position);
                break;
            case Layers.EnemyHeadLayer:
                // A head without a HeadShot takes no damage and flashes no crosshair.
                if (struck.Get<HeadShot>() is { } head) WoundHead(head, direction);
                break;
            case Layers.BreakableLayer:
                PropDamage.Apply(struck, damage);
                break;
            case Layers.SniperPickupLayer:
                CollectFromAfar(struck);
                break;
        }
    }

    private void Wound(Stats? victim, int amount, Vector3 direction)
    {
        crosshairChange();
        victim?.Damage(amount, direction, mainCamTransform.Position);
    }

    private void WoundHead(HeadShot head, Vector3 direction)
    {
        Log.Info(canDoHeadShot ? "Damage" : "headHit");
        if (canDoHeadShot) head.Hit();
        // With the defaults a head shot costs 300; without canDoHeadShot the head counts like the
        // body, for plain damage.
        Wound(head.curEnemyDmg, canDoHeadShot ? headshotDamage : damage, direction);
    }

    private void CollectFromAfar(GameObject pickup)
    {
        Log.Info("Hit with sniper pickup");
        // Read before collecting, so that the effect does not depend on what PickUpItem does to
        // the object.
        Vector3 place = pickup.Transform.Position;
        if (pickup.Get<HealthPickup>() is { } health)
        {
            Log.Info("Hit with sniper health pickup");
            Log.Info($"SniperEffectObject: {pickupSniperEffect}");
            health.PickUpItem();
        }
        else if (pickup.Get<WeaponPickupC17>() is { } weapon)
        {
            Log.Info("Hit with sniper weapon pickup");
            weapon.PickUpItem();
        }
        else if (pickup.Get<AmmoPickupC17>() is { } ammunition)
        {
            Log.Info("Hit with sniper ammo pickup");
            ammunition.PickUpItem();
        }
        else
        {
            // Nothing was collected, so no effect is shown.
            return;
        }
        if (pickupSniperEffect is null) return;
        TemplatePools.OfLevel.Show(pickupSniperEffect, place, Quaternion.Identity, PickupEffectSeconds);
    }

    private void ShowImpactOnSurface(RaycastHit hit)
    {
        // Flesh gets no bullet marks, and only its first pellet shows an impact; other surfaces
        // show both for each pellet.
        if (hit.GameObject.Tag != Tags.Flesh)
        {
            WeaponEffectsComponent.ImpactEffects(hit);
            WeaponEffectsComponent.BulletMarks(hit);
        }
        else if (++hitCount == 1)
        {
            WeaponEffectsComponent.ImpactEffects(hit);
        }
    }
}
