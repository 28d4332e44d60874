/*
 * Turns the player's buttons into weapon changes. OnFrame calls ObeyButtons only while
 * AreHandsFree holds, and one frame obeys at most one request: dropping wins over the previous
 * weapon, that over the next, and a direct choice comes last. The requests go on to
 * DropActiveWeapon or, by way of the switching methods, to StartWeaponSelect.
 */
namespace Brimlock.Game;

public sealed partial class PlayerWeapons
{
    private const int NoSelection = -1;

    /// <summary>The dead player has let go of the weapon.</summary>
    private bool deadDropped;

    private bool IsDead => FPSPlayerComponent.hitPoints < 1;

    /// <summary>
    /// A dead player may act even in the middle of a shot. In the air, the hands are free only
    /// without a sprint.
    /// </summary>
    private bool AreHandsFree => !Weapon.IsLevelOpening && Clock.TimeScale > 0 && !switching && !sprintSwitching
        && (FPSWalkerComponent.grounded || !FPSWalkerComponent.sprintActive)
        && (!activeWeapon.shooting || IsDead)
        && !FPSWalkerComponent.holdingObject && !InputComponent.zoomHold;

    /// <summary>The position in the list that the holster button or a number asks for.</summary>
    private int RequestedIndex => InputComponent switch
    {
        { holsterPress: true } => 0,
        { selectWeap1Press: true } => 1,
        { selectWeap2Press: true } => 2,
        { selectWeap3Press: true } => 3,
        { selectWeap4Press: true } => 4,
        { selectWeap5Press: true } => 5,
        { selectWeap6Press: true } => 6,
        { selectWeap7Press: true } => 7,
        { selectWeap8Press: true } => 8,
        { selectWeap9Press: true } => 9,
        _ => NoSelection,
    };

    private void ObeyButtons()
    {
        InputControl input = InputComponent;
        if (IsDead && !deadDropped) LetGo();

        if (input.dropPress || input.xboxDpadDownPress) DropActiveWeapon();
        else if (input.xboxDpadLeftPress || input.selectPrevPress || input.mouseWheel > 0) SwitchToPrevious();
        else if (input.xboxDpadRightPress || input.selectNextPress || input.mouseWheel < 0) SwitchToNext();
        else SelectIfCarried(RequestedIndex);
    }

    private void LetGo()
    {
        // The flag keeps this to one run, and without droppable DropActiveWeapon would refuse the
        // drop button.
        deadDropped = activeWeapon.droppable = true;
        activeWeapon.HideMuzzleFlash();
    }

    private void SelectIfCarried(int index)
    {
        // NoSelection is out of bounds and ends here, as does the weapon already in hand, which
        // would otherwise be lowered and raised again.
        if (IndexUtility.OutOfBounds(weapons, index) || index == CurrentWeaponIndex) return;
        if (weapons[index].unlocked) StartWeaponSelect(index);
    }
}
