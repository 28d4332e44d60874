/*
 * Changes the weapon in hand. Choosing by id, by position or by step comes to StartWeaponSelect,
 * which runs SwitchTo: the old weapon swings aside, is put away after a short wait, and TakeOut
 * brings up the new one. RefreshSwitching derives both flags from switchTime and sprintSwitchTime,
 * so a flag set by hand lasts only until the next refresh.
 */
namespace Brimlock.Game;

public sealed partial class PlayerWeapons
{
    private const float SwitchSeconds = 0.87f;
    private const float SprintSwitchSeconds = 0.44f;
    private const float LoweringSeconds = 0.2f;
    private const float GunDrop = -0.4f;
    private const float MeleeDrop = -1.2f;
    private const float TakenOutDrop = -0.3f;

    public AudioClip? changesnd;
    public float switchTime;
    public bool switching;

    /// <summary>When the weapon in hand last entered or left its sprint pose.</summary>
    public float sprintSwitchTime;

    public bool sprintSwitching;

    private bool IsOnTheMove => FPSWalkerComponent.canRun || FPSWalkerComponent.proneMove;

    /// <summary>
    /// An id that was never made gives -1, which StartWeaponSelect ignores.
    /// </summary>
    public void SelectWeapon(WeaponID id) => StartWeaponSelect(IndexOf(id));

    public void SelectWeapon(int index) => StartWeaponSelect(index);

    public void StartWeaponSelect(int index)
    {
        if (IndexUtility.OutOfBounds(weapons, index) || FPSWalkerComponent.hideWeapon) return;
        StartRoutine(SwitchTo(weapons[index]));
    }

    public void SwitchToNext() => SwitchToCarried(IndexUtility.Add);

    public void SwitchToPrevious() => SwitchToCarried(IndexUtility.Remove);

    private void SwitchToCarried(Func<int, IReadOnlyCollection<Weapon>, int> step)
    {
        if (Count == 1) return;
        int index = CurrentWeaponIndex;
        // Dropped weapons are still in the list and are stepped over; the limit ends the search
        // even when nothing is unlocked.
        for (int steps = 0; steps < Count; steps++)
        {
            index = step(index, weapons);
            if (weapons[index].unlocked) break;
        }
        StartWeaponSelect(index);
    }

    private IEnumerator<Wait> SwitchTo(Weapon next)
    {
        FPSPlayerComponent.zoomed = false;
        activeWeapon.AbandonReload();
        activeWeapon.SwingAside(IsOnTheMove);
        switchTime = Clock.Now - Clock.FrameTime;
        // Raises the flag now, so that Fire refuses a shot before OnFrame refreshes it.
        RefreshSwitching();

        if (!Weapon.IsLevelOpening)
        {
            Audio.PlayAt(changesnd, mainCamTransform.Position);
            activeWeapon.PlayCameraClip(CameraClips.Switch);
            IronsightsComponent.switchMove = activeWeapon.IsMelee ? MeleeDrop : GunDrop;
            yield return Wait.Seconds(LoweringSeconds);
        }
        // PutAway acts on activeWeapon, which TakeOut replaces; in the reverse order the weapon
        // just taken out would be switched off.
        activeWeapon.PutAway();
        TakeOut(next);
    }

    private void TakeOut(Weapon weapon)
    {
        (activeWeapon, currentWeaponID) = (weapon, weapon.id);
        weapon.GameObject.SetActive(true);
        Vector3 place = weapon.Transform.LocalPosition;
        // The weapon starts low: a Y of 0 becomes -0.3, and one of -0.1 becomes -0.5.
        weapon.Transform.LocalPosition = place with { Y = 2 * place.Y + TakenOutDrop };
        weapon.SwingForward(IsOnTheMove);

        // The sights, the player and the camera kick hold their own references, which would
        // otherwise still point to the old weapon.
        IronsightsComponent.switchMove = 0;
        IronsightsComponent.gun = weapon.Transform;
        IronsightsComponent.gunObj = weapon.GameObject;
        IronsightsComponent.weapon = weapon;
        FPSPlayerComponent.WeaponBehaviorComponent = weapon;
        CameraKickComponent?.gun = weapon.GameObject;
    }

    private void RefreshSwitching()
    {
        switching = Clock.Now - switchTime < SwitchSeconds;
        sprintSwitching = Clock.Now - sprintSwitchTime < SprintSwitchSeconds;
    }
}
