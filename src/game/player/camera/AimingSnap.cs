namespace Brimlock.Game;

/// <summary>The aim assist: while the player's own aim rests on an enemy, the view is held on that enemy.</summary>
public sealed class AimingSnap : Component
{
    private const float AlignDelay = 1;

    public GameObject player = null!;
    public GameObject cameraObject = null!;
    public float snapSensitivity;

    /// <summary>At 0 the assist is off.</summary>
    public float distanceToCheck;

    public LayerMask layerMask;
    public bool hasSeenEnemy;

    private SmoothMouseLook smoothMouseLook = null!;
    private SmoothMouseLook thisSmoothMouseLook = null!;
    private float originalSensitivity;

    // After the sights, which also set the sensitivity.
    protected override int Order => RunOrder.Late;

    public void SetPosition() => Transform.SetPose(cameraObject.Transform.Position, cameraObject.Transform.Rotation);

    public void SetOriginalValues() => Hold(null, originalSensitivity);

    protected override void OnStart()
    {
        smoothMouseLook = cameraObject.Require<SmoothMouseLook>();
        thisSmoothMouseLook = Require<SmoothMouseLook>();
        originalSensitivity = smoothMouseLook.sensitivity;
        CallLater(SetPosition, AlignDelay);
    }

    protected override void OnFrame()
    {
        Transform.Position = player.Transform.Position with { Y = cameraObject.Transform.Position.Y };
        GameObject? enemy =
            Physics.Raycast(Transform.Position, Transform.Forward, out RaycastHit hit, distanceToCheck, layerMask)
                ? EnemyOf(hit.GameObject)
                : null;

        if (enemy != null) Hold(enemy, snapSensitivity);
        else if (hasSeenEnemy) SetOriginalValues();
        hasSeenEnemy = enemy != null;
    }

    /// <summary>
    /// The enemy that a struck collider belongs to. The tag alone would miss a soldier's head and the straw
    /// dummies, which are tagged for the flesh that a shot throws up; so a head counts as the enemy whose health
    /// it leads to, and a body counts as the shots count it: by its layer and its health.
    /// </summary>
    private static GameObject? EnemyOf(GameObject struck)
    {
        // A head not yet linked to its health is still an enemy's: the view holds on the head itself.
        if (struck.Get<HeadShot>() is { } head) return head.curEnemyDmg?.GameObject ?? struck;
        return struck.Tag == Tags.Enemy || IsBodyWithHealth(struck) ? struck : null;
    }

    /// <summary>A barrel has health too, but on a layer of its own.</summary>
    private static bool IsBodyWithHealth(GameObject struck) => struck.Layer == Layers.EnemyBodyLayer
        && (struck.Get<Stats>() != null || struck.Get<CharacterDamage>() != null);

    private void Hold(GameObject? enemy, float sensitivity)
    {
        smoothMouseLook.currentEnemy = enemy;
        smoothMouseLook.isSnapping = enemy != null;
        smoothMouseLook.sensitivityAmt = thisSmoothMouseLook.sensitivityAmt = sensitivity;
    }
}
