namespace Brimlock.Game;

/// <summary>Once a telescope has reached the eye, swaps the weapon for the picture seen through it.</summary>
public sealed class ScopeView : Component
{
    /// <summary>How close to its aiming place the weapon must have come, in metres.</summary>
    private const float NearEye = 0.09f;

    public required GameObject arms;
    public required GameObject reticle;

    private Weapon weapon = null!;
    private Ironsights sights = null!;

    protected override void OnStart()
    {
        weapon = Require<Weapon>();
        sights = GetInParents<PlayerWeapons>()!.playerObj.Require<Ironsights>();
    }

    protected override void OnAfterFrame()
    {
        float fromEye = Vector3.Distance(Transform.LocalPosition, weapon.weaponZoomPosition);
        LookThrough(sights.AreSightsUp && !weapon.bulletTimeActive && (reticle.ActiveSelf || fromEye < NearEye));
    }

    private void LookThrough(bool isThrough)
    {
        reticle.SetActive(isThrough);
        arms.SetActive(!isThrough);
    }
}
