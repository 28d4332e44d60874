namespace Brimlock.Game;

public sealed partial class Weapon
{
    /// <summary>Where time resumes after the shot: left frozen, no physics step would come to ease it.</summary>
    private const float ThawedTimeScale = 0.25f;

    /// <summary>Behind, above and to the left of the bullet, in the bullet's own axes.</summary>
    private static readonly Vector3 BulletCameraOffset = new(-2, 1, -2);

    /// <summary>Metres that the bullet flies each frame.</summary>
    public float projectileSpeed = 1;

    public Template? impactObj;
    public float impactDuration = 0.5f;

    /// <summary>Its first child is turned to the bullet.</summary>
    public Template? bulletCameraPrefab;

    public GameObject? bulletCamera;

    /// <summary>The special shot is in flight.</summary>
    public bool bulletTimeActive;

    public float bulletTimeSpeed = 0.00001f;

    private readonly BulletTimeScale frozenTime = new();
    private ABTest_HordeModeManager? HordeScript;
    private GameObject? specialBullet;

    /// <summary>Holds time still for the special shot, and otherwise eases it back to its normal pace.</summary>
    public void BulletTime()
    {
        if (Clock.TimeScale == 0) return;
        if (bulletTimeActive) frozenTime.Hold(bulletTimeSpeed);
        else BulletTimeScale.Recover();
    }

    /// <summary>Shows the bullet of the special shot on its way. The ray has already done the damage.</summary>
    public void FireProjectile(Vector3 Target, Vector3 Direction)
    {
        if (projectileObj is not null) StartRoutine(FollowBullet(projectileObj, Target, Direction));
    }

    public void ShowImpact(Vector3 Position)
    {
        if (impactObj is not null) TemplatePools.OfLevel.Show(impactObj, Position, seconds: impactDuration);
    }

    private bool IsSpecialShot(RaycastHit hit) => projectileObj is not null && HordeScript is { isSpecialShot: true }
        && hit.GameObject.Layer is Layers.EnemyBodyLayer or Layers.EnemyHeadLayer && SceneManagement.IsWaveMode;

    private void TakeSpecialShot(Vector3 target, Vector3 direction)
    {
        Log.Info("Using a bullet");
        HordeScript?.isSpecialShot = false;
        FireProjectile(target, direction);
    }

    private IEnumerator<Wait> FollowBullet(Template bulletTemplate, Vector3 target, Vector3 direction)
    {
        Vector3 start = mainCamTransform.Position;
        specialBullet = TemplatePools.OfLevel.Show(bulletTemplate, start, Quaternion.LookRotation(direction));
        Transform bullet = specialBullet.Transform;
        bulletCamera ??= bulletCameraPrefab?.Create(start);
        bulletCamera?.SetActive(true);
        bulletTimeActive = true;

        while (Vector3.Distance(start, bullet.Position) < Vector3.Distance(start, target))
        {
            BulletTime();
            if (Clock.TimeScale > 0) bullet.Position += direction * projectileSpeed;
            PlaceBulletCamera(bullet);
            yield return Wait.NextFrame;
        }
        EndSpecialShot();
        ShowImpact(target);
    }

    private void PlaceBulletCamera(Transform bullet)
    {
        if (bulletCamera is null) return;
        bulletCamera.Transform.SetPose(bullet.Position + bullet.Rotation * BulletCameraOffset, bullet.Rotation);
        bulletCamera.Transform.Child(0).LookAt(bullet.Position);
    }

    private void EndSpecialShot()
    {
        if (!bulletTimeActive) return;
        bulletTimeActive = false;
        bulletCamera.OrNull()?.SetActive(false);
        specialBullet.OrNull()?.SetActive(false);
        if (Clock.TimeScale > 0) Clock.TimeScale = MathF.Max(Clock.TimeScale, ThawedTimeScale);
    }
}
