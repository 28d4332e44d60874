/*
 * Fills in what a weapon needs to shoot: trigger, reload, recoil, projectiles, muzzle flash,
 * shells and beams. Build calls SetFiring for weapons that are neither melee nor bare hands, after
 * AddArms and Describe, because these methods look up points on the model and overwrite the ammo
 * that Describe sets to 0. The numbers come from the table row and its family, where a zero or
 * null can switch a whole part off, such as Flash for the flash and Shell for the shells.
 */
namespace Brimlock.Content;

internal sealed partial class WeaponBuilder
{
    private const float SecondsPerRound = 0.5f;

    /// <summary>Weapons that fire faster than this lose their aim in a long burst.</summary>
    private const float RapidInterval = 0.12f;

    /// <summary>How far off a projectile from the hip crosses the line of aim.</summary>
    private const float MeetingDistance = 20;

    /// <summary>What a grenade falls on its way there.</summary>
    private const float LauncherLoft = 1.3f;

    private void SetFiring()
    {
        SetTrigger();
        SetReload();
        SetRecoil();
        SetProjectiles();
        if (family.Flash > 0) AddMuzzleFlash();
        if (family.Shell is { } shell) SetShells(shell);
        // Asked after SetProjectiles, which sets the projectile fields. A colour of its own is not
        // enough for beams: a weapon that launches projectiles gets none.
        if (design.Glow != WeaponDesign.Powder && !weapon.LaunchesProjectiles) AddBeams();
    }

    private void SetTrigger()
    {
        weapon.semiAuto = family.Trigger == TriggerKind.Single;
        weapon.burstFire = family.Trigger == TriggerKind.Burst;
        weapon.fireModeSelectable = weapon.burstAndAuto = family.Trigger == TriggerKind.Selectable;
        weapon.noammoSnd = Sounds.EmptyClick;
        // A factor of 1, as shotguns have, turns head shots off. Above that the damage is
        // multiplied: 150 at a factor of 3 gives 450.
        weapon.canDoHeadShot = family.HeadShotFactor > 1;
        weapon.headshotDamage = Maths.RoundToInt(design.Damage * family.HeadShotFactor);
    }

    private void SetReload()
    {
        // Replaces the 0 from Describe. An M1911 with a clip of 8 and 8 spare clips starts with 64
        // rounds and can hold 192.
        weapon.ammo = design.Clip * family.SpareClips;
        weapon.maxAmmo = 3 * weapon.ammo;
        weapon.reloadSnd = family.ReloadSound;
        // A weapon that loads singly spends this time on one round, to match the single round that
        // Describe puts in bulletsToReload; the others spend it on the whole clip.
        weapon.reloadTime = family.LoadsSingly ? SecondsPerRound : family.ReloadSound.Length;
        // The speed is the inverse of the time, so a clip one second long fills the reload
        // exactly: half a second gives speed 2.
        weapon.reloadAnimSpeed = weapon.shellRldAnimSpeed = 1 / weapon.reloadTime;
        weapon.reloadLastTime = SecondsPerRound;
    }

    private void SetRecoil()
    {
        weapon.shotSpread = family.Spread;
        (weapon.kickUp, weapon.kickSide) = (family.Kick, family.Kick / 4);
        // Negative is towards the player. A kick of 1.1 gives about -0.053 from the hip and a
        // third of that when aiming.
        weapon.kickBackAmtUnzoom = -0.04f - 0.012f * family.Kick;
        weapon.kickBackAmtZoom = weapon.kickBackAmtUnzoom / 3;
        weapon.useViewClimb = true;
        // The comparison is strict: an interval of 0.11 counts as rapid and 0.12 does not. Radiant
        // weapons stay steady at any rate, and so take the smaller view climb on the next line.
        weapon.useRecoilIncrease = design.Interval < RapidInterval && !family.IsRadiant;
        (weapon.viewClimbUp, weapon.viewClimbSide) = weapon.useRecoilIncrease ? (1.2f, 0.35f) : (0.25f, 0.15f);
        weapon.viewClimbRight = 0;
        (weapon.viewKickIncrease, weapon.aimDirRecoilIncrease) = (2.5f, 5);
    }

    private void SetProjectiles()
    {
        weapon.projectileCount = family.Pellets;
        weapon.shootsArrows = weapon.silentShots = family.ShootsArrows;
        weapon.projetileOrigin = ProjectileOrigin();
        weapon.pickupSniperEffect = SpecialShot.Sparkle;
        // A clip of 1 also takes in the Musket, so the point may be missing; the field is then
        // null. A RepeatingCrossbow, with 10 in the clip, shows no held arrow.
        if (design.Clip == 1) weapon.heldProjectileMesh = Point(WeaponPoints.HeldArrow)?.GameObject;

        weapon.projectileObj = Projectiles.Of(design.Id);
        // The type decides, so each family derived from SniperRifle, the Musket's too, has its
        // projectile replaced by the special bullet and gets the chasing camera.
        if (family.Type != WeaponType.SniperRifles) return;
        weapon.projectileObj = SpecialShot.Bullet;
        weapon.projectileSpeed = 0.8f;
        weapon.bulletCameraPrefab = SpecialShot.Camera;
        weapon.impactObj = SpecialShot.Sparkle;
    }

    /// <summary>Where the muzzle rests, but not under it, so that no clip can turn a shot aside.</summary>
    private Transform ProjectileOrigin()
    {
        Vector3 muzzle = root.Transform.InverseTransformPoint(Point(WeaponPoints.Muzzle)!.Position);
        Vector3 mark = new(0, design.Id == WeaponID.GrenadeLauncher ? LauncherLoft : 0, MeetingDistance);
        // The root rests at the hip position, so the muzzle is at Hip + muzzle as seen from the
        // eye. Subtracting both from the mark gives the line from the muzzle to the mark.
        Vector3 aim = mark - hold.Hip - muzzle;
        Transform origin = root.Child("Projectile Origin").At(muzzle).Transform;
        // Read from right to left: the first turn brings the left axis to the front, the second
        // points the front along the aim. The origin's left axis therefore faces the mark.
        origin.LocalRotation = Quaternion.LookRotation(aim) * Quaternion.FromTo(Vector3.Left, Vector3.Forward);
        return origin;
    }

    private void AddMuzzleFlash()
    {
        // A weapon whose Flash is above 0 must have a muzzle point on its model. The light is
        // added switched off.
        GameObject muzzle = Point(WeaponPoints.Muzzle)!.GameObject;
        weapon.muzzleFlash = MuzzleFlames.AddTo(muzzle, design.Glow, family.Flash, hasJet: hold.IsGun);
        weapon.muzzleLightObj = muzzle.Add(new Light { Color = Color.Hex(design.Glow).Shaded(0.6f), Enabled = false });
        weapon.muzzleLightDelay = 0.02f;
        weapon.muzzleLightReduction = 160;
    }

    /// <summary>
    /// One beam for each pellet, so the five pellets of a FusionGun can each draw their own line.
    /// </summary>
    private void AddBeams() => weapon.beams = [.. Enumerable.Range(0, family.Pellets).Select(_ => Beam())];

    /// <summary>The harder a shot hits, the wider its beam and the longer it stands.</summary>
    private EnergyBeam Beam()
    {
        // Damage 20 counts as 0 and 300 as 1. WandIce's 90 gives 0.25, which makes a beam about
        // 0.061 wide that stands for about 0.17 seconds.
        float weight = Maths.InverseLerp(20, 300, design.Damage);
        GameObject beam = root.Child("Beam").OnLayer(Layers.DefaultLayer);
        return beam.Add(new EnergyBeam
        {
            glow = beam.Add(new LineRenderer { Glow = 0.3f, Enabled = false }),
            core = beam.Add(new LineRenderer { SortingOrder = 1, Enabled = false }),
            color = Color.Hex(design.Glow, alpha: 0.85f),
            width = float.Lerp(0.045f, 0.11f, weight),
            seconds = float.Lerp(0.09f, 0.4f, weight),
        });
    }

    private void SetShells(ShellKind shell)
    {
        (weapon.shellPrefabRB, weapon.shellPrefabMesh) = (shell.Body, shell.Model);
        weapon.shellEjectPosition = Point(WeaponPoints.EjectionPort);
        weapon.shellScale = new Vector3(family.Type == WeaponType.SniperRifles ? 1.1f : 0.8f);
        // Flat and fast: a shell must be out of the wider world view too by the time it passes to that camera.
        (weapon.shellSide, weapon.shellUp, weapon.shellForward) = (1.6f, 1, 0.1f);
        (weapon.shellEjectDelay, weapon.shellEjectSnd) = family.Action switch
        {
            ManualAction.Pump => (0.3f, Sounds.Pump),
            ManualAction.Bolt => (0.4f, Sounds.Bolt),
            _ => (0, null),
        };
        // The bolt needs a clip of its own, added to the player that AddArms put on the arms. It
        // differs by weapon, hence the id.
        if (family.Action != ManualAction.Bolt) return;
        weapon.weaponMesh.Require<AnimationPlayer>().Add(FirstPersonClips.WorkingBolt(design.Id));
    }
}
