/*
 * Checks what the camera shows while aiming, near an enemy and after being shaken. Each test
 * changes the view through the player's own parts, lets it settle for a set time, and then reads
 * the field of view or the angles of the eye.
 */
namespace Brimlock.Tests;

public sealed class ViewTests
{
    /// <summary>
    /// A short click leaves the zoom on after release, while a longer one zooms only as long as it
    /// is held. Zooming also halves the sensitivity and hides the crosshair.
    /// </summary>
    [Theory]
    [InlineData(0.1, true)]
    [InlineData(1, false)]
    public void ATapKeepsTheSightsUpButAHoldDoesNot(double heldSeconds, bool staysZoomed)
    {
        using var pilot = Pilot.In();
        PlayerWeapons weapons = pilot.Player.weaponManager;
        Weapon rifle = weapons.SpawnWeapon(WeaponID.M4)!;
        weapons.SelectWeapon(WeaponID.M4);
        // Gives the rifle time to come up before the sights are used.
        pilot.Run.Seconds(2);

        pilot.Hold(Key.MouseRight);
        pilot.Run.Seconds(heldSeconds);
        pilot.Release(Key.MouseRight);
        pilot.Run.Seconds(1.5);
        Assert.Equal(staysZoomed ? rifle.fov : 75, Camera.Main!.FieldOfView, 0.1f);
        Assert.Equal(staysZoomed ? 2 : 4, pilot.Player.MouseLookComponent.sensitivityAmt);
        Assert.Equal(!staysZoomed, UIManager.instance!.gameplay.crosshairs.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The enemy stands 0.4 to the side at a distance of 8: atan(0.4 / 8) is 2.86 degrees.
    /// </summary>
    [Theory]
    [InlineData(true, 2.86f)]
    [InlineData(false, 0)]
    public void AimAssistPullsAFingerButNeverTheMouse(bool touch, float yaw)
    {
        using var pilot = Pilot.In(touch: touch);
        pilot.StandAt(47, 0, 4);
        GameObject enemy = new GameObject("Enemy").At(47.4f, 1.5f, 12).Tagged(Tags.Enemy)
            .OnLayer(Layers.EnemyBodyLayer).With(new BoxCollider());
        pilot.Run.Seconds(1);
        Assert.Equal(yaw, Maths.DeltaAngle(0, pilot.Eye.Euler.Y), 0.15f);

        // With the enemy gone the view must return to 0, so the pull may not be added to the
        // player's own aim for good.
        enemy.SetActive(false);
        pilot.Run.Seconds(1);
        Assert.Equal(0, Maths.DeltaAngle(0, pilot.Eye.Euler.Y), 0.15f);
    }

    [Fact]
    public void TheViewComesBackLevelAfterAHitAndEveryShake()
    {
        using var pilot = Pilot.In();
        pilot.Run.Seconds(1);
        pilot.Player.ApplyDamage(30);
        Assert.True(Tilt() > 5);
        Assert.True(pilot.Player.painFadeObj!.ActiveInHierarchy);

        foreach (AnimationClip shake in CameraShakes.All)
        {
            // Lets the hit or the previous shake die down, so that a leftover tilt is blamed on
            // the right clip.
            pilot.Run.Seconds(2);
            Assert.True(Tilt() < 0.02f, $"Still tilted before {shake.Name}");
            pilot.Eye.Require<AnimationPlayer>().Play(shake.Name);
            pilot.Run.Seconds(shake.Length * 0.4f);
            Assert.InRange(Tilt(), 0.05f, 8);
        }

        Assert.False(pilot.Player.painFadeObj.ActiveInHierarchy);

        // Uses the rotation relative to the parent, so where the player faces does not count as
        // tilt.
        float Tilt() => Quaternion.Angle(Quaternion.Identity, pilot.Eye.LocalRotation);
    }
}
