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
        bool isOnEnemy =
            Physics.Raycast(Transform.Position, Transform.Forward, out RaycastHit hit, distanceToCheck, layerMask)
            && hit.GameObject.Tag == Tags.Enemy;

        if (isOnEnemy) Hold(hit.GameObject, snapSensitivity);
        else if (hasSeenEnemy) SetOriginalValues();
        hasSeenEnemy = isOnEnemy;
    }

    private void Hold(GameObject? enemy, float sensitivity)
    {
        smoothMouseLook.currentEnemy = enemy;
        smoothMouseLook.isSnapping = enemy != null;
        smoothMouseLook.sensitivityAmt = thisSmoothMouseLook.sensitivityAmt = sensitivity;
    }
}
