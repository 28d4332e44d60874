namespace Brimlock.Game;

/// <summary>A foot soldier's gun or bow. Only a shot that strikes something sounds, flashes and counts.</summary>
public sealed class EnemyWeapon : BaseEnemyWeapon
{
    /// <summary>How far above the archer's feet an arrow starts.</summary>
    public float offsety = 1;

    protected override void OnStart()
    {
        bullets = maxBullets;
        currentDamage = damage * DamageScale.Difficulty;

        // An arrow's art is made on first use, which would otherwise come with the archer's first shot.
        _ = arrow?.Prototype;
    }

    public void PlayAudio()
    {
        if (audio.enabled) audio.PlayFire();
    }

    /// <summary>Counts a shot without firing one.</summary>
    public void RemoveAmmo() => CountShot();

    /// <summary>Shows nothing: a bullet's impact is shown by the gun's <see cref="Tracer"/>.</summary>
    public void EmmitParticles(Vector3 point, Vector3 normal, int layer) { }

    protected override void FireOneShot()
    {
        if (enemy.target.IsMissing()) return;

        damageResult = EnemyFire.RollDamage(currentDamage);
        Vector3 aim = enemy.target.Position + new Vector3(inaccuracy.Get(), inaccuracy.Get(), inaccuracy.Get());
        bool counts = arrow != null ? LaunchArrow(arrow, aim) : ShootLine(aim);
        if (!counts) return;

        PlayAudio();
        CountShot();
    }

    private bool LaunchArrow(Template template, Vector3 aim)
    {
        if (template.Create().Get<ArrowProjectile>() is not { } projectile) return false;
        projectile.offsety = offsety;
        projectile.Fire(this, (int)damageResult, aim);
        return true;
    }

    private bool ShootLine(Vector3 aim)
    {
        Vector3 eye = enemy.eyePointPosition;
        if (!Physics.Linecast(eye, aim, out RaycastHit hit, triggers: false))
        {
            Report(new BulletPath(eye, aim, Hit: null));
            return false;
        }

        Report(new BulletPath(eye, hit.Point, hit));
        EnemyFire.Push(hit, aim - eye);
        EnemyFire.Hurt(hit.Collider, damageResult, position);
        return true;
    }
}
