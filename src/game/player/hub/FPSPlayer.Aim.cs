/*
 * Turns the zoom and use buttons into state and shows it on the HUD. ReadZoomButton settles zoomed
 * and zoomStopTime, which ShowOrHideCrosshair reads to hide the crosshair and bring it back.
 * LookForUsable swaps the crosshair for the pickup hint through crosshairTextureState.
 * ShowCrosshair combines the three crosshair flags, so a change to one of them can't override the
 * others.
 */
namespace Brimlock.Game;

// Zoom, the crosshair, and what the use button would pick up.
public sealed partial class FPSPlayer
{
    private const int HintReticle = 0;
    private const int CrosshairReticle = 1;
    private const float CrosshairReturnSeconds = 0.2f;
    private const float UseAfterSprintSeconds = 0.4f;

    public bool zoomed;
    public float zoomStopTime;
    public bool crosshairEnabled = true;
    public bool crosshairVisibleState = true;

    /// <summary>Whether the pickup hint stands in for the crosshair.</summary>
    public bool crosshairTextureState;

    public bool useSwapReticle = true;
    public LayerMask rayMask;

    private TapOrHold zoomButton;
    private bool wasZoomed;
    /// <summary>
    /// True if the use button was up at the last look, so holding it down triggers one use rather
    /// than one per frame.
    /// </summary>
    private bool pickUpBtnState = true;

    public float zoomDelay => IronsightsComponent.zoomMode switch
    {
        Ironsights.zoomType.hold => TapOrHold.HoldOnly,
        Ironsights.zoomType.toggle => TapOrHold.ToggleOnly,
        _ => TapOrHold.LongestTap,
    };

    /// <summary>Type 0 shows the pickup hint in place of the crosshair, type 1 the reverse.</summary>
    public void UpdateReticle(int type)
    {
        crosshairTextureState = type == HintReticle;
        // Clears the tap icon only when the hint goes away; ShowHint has already set it when the
        // hint appears.
        if (!crosshairTextureState) UISetTapElement(false, false, gamePlayUI?.tapSprite);
        ShowCrosshair();
    }

    public void UISetTapElement(bool tap, bool label, Sprite? sprite)
    {
        // Looks the HUD up on demand, and tests again because the search may also find nothing.
        if (gamePlayUI.IsMissing()) LocateHud();
        if (gamePlayUI.IsMissing()) return;
        gamePlayUI.tapIcon.GameObject.SetActive(tap);
        gamePlayUI.tapLabel.GameObject.SetActive(label);
        gamePlayUI.tapIcon.Sprite = sprite;
    }

    private void LocateHud()
    {
        Log.Info("FPSPlayer.UISetTapElement.gameplay: null -> locating");
        gamePlayUI = Locator.Get<UIGamePlay>();
        Log.Info($"FPSPlayer.UISetTapElement.gameplay: {gamePlayUI} -> setup attempted");
        Locator.PrintAllServices(this);
        if (gamePlayUI.IsPresent()) return;
        Log.Error("FPSPlayer.UISetTapElement.gameplay: null -> Exiting");
        gamePlayUI = Find.OfType<UIGamePlay>();
    }

    private void ReadZoomButton(Weapon weapon)
    {
        FPSRigidBodyWalker walker = FPSWalkerComponent;
        bool isRequested = InputComponent.zoomHold && weapon.canZoom && !IronsightsComponent.reloading
            && !walker.proneMove && !walker.hideWeapon;
        // The second proneMove test ends a zoom already under way, which a refused request alone
        // might leave on in toggle mode.
        zoomed = zoomButton.Next(zoomed, isRequested, zoomDelay) && !walker.proneMove;
        // Stamps only the frame on which zoom ends, as the crosshair's return is timed from it.
        if (wasZoomed && !zoomed) zoomStopTime = Clock.Now;
        wasZoomed = zoomed;
    }

    private void ShowOrHideCrosshair(Weapon weapon)
    {
        if (IronsightsComponent.reloading || zoomed)
        {
            // Melee and unarmed weapons skip this and keep their crosshair.
            if (weapon is { meleeSwingDelay: 0, unarmed: false }) crosshairVisibleState = false;
        }
        else if (weapon.bulletsLeft == weapon.bulletsPerClip || !weapon.lastReload)
        {
            // Only ever turns the crosshair on, once 0.2 seconds have passed since zoom ended.
            // During a last reload with a part-filled clip, the state stays as it was.
            crosshairVisibleState |= Clock.Now > zoomStopTime + CrosshairReturnSeconds;
        }

        ShowCrosshair();
    }

    private void ShowCrosshair() => gamePlayUI?.crosshairs.GameObject.SetActive(
        crosshairEnabled && crosshairVisibleState && !crosshairTextureState);

    private void LookForUsable(Weapon weapon)
    {
        if (AreHandsFree(weapon) && UsableAhead() is { } usable)
        {
            if (InputComponent.useHold && pickUpBtnState) Use(usable);
            else ShowHint(usable);
        }
        else if (crosshairTextureState)
        {
            // Runs only while the hint is up, so the HUD isn't reset on each frame without a
            // target.
            UpdateReticle(CrosshairReticle);
        }

        // Must come after the test above, which needs the button's state from the previous look.
        pickUpBtnState = !InputComponent.useHold;
    }

    private bool AreHandsFree(Weapon weapon) =>
        !IronsightsComponent.reloading && !weapon.lastReload && !weaponManager.switching
        && FPSWalkerComponent is { holdingObject: false, canRun: false }
        && Clock.Now > FPSWalkerComponent.sprintStopTime + UseAfterSprintSeconds;

    private GameObject? UsableAhead()
    {
        var sight = new Ray(cameraTransform.Position, cameraTransform.Forward);
        // The ray reports the nearest hit in rayMask, so an untagged object in front hides a
        // usable one behind it.
        bool isUsable = Physics.Raycast(sight, out RaycastHit hit, FPSWalkerComponent.rayCastHeight, rayMask)
            && hit.GameObject.Tag == Tags.Usable;
        return isUsable ? hit.GameObject : null;
    }

    private void Use(GameObject usable)
    {
        // Both messages go out whatever the object is; its own handlers decide whether it is
        // picked up or activated.
        usable.SendUpwards(Messages.PickUpItem);
        usable.SendUpwards(Messages.ActivateObject);
        FPSWalkerComponent.cancelSprint = true;
    }

    private void ShowHint(GameObject usable)
    {
        UISetTapElement(true, true, WouldSwap(usable) ? gamePlayUI?.sawpSprite : gamePlayUI?.tapSprite);
        UpdateReticle(HintReticle);
    }

    /// <summary>Whether taking it would mean giving up a weapon.</summary>
    private bool WouldSwap(GameObject usable)
    {
        // With a free slot nothing has to be given up, so the plain tap icon is shown.
        if (weaponManager.totalWeapons != weaponManager.maxWeapons) return false;
        if (usable.Get<WeaponPickupC17>() is not { } pickup) return false;
        // Falls back to the prototype in Settings when the manager holds no weapon under that ID.
        Weapon? offered = weaponManager[pickup.weaponID] ?? weaponManager.Settings[pickup.weaponID]?.Prototype;
        if (offered is not { addsToTotalWeaps: true }) return false;
        // For a weapon already unlocked, or one whose drop will dupe, it counts as a swap only if
        // the pickup stays after use; for others useSwapReticle decides.
        return offered.unlocked || offered.dropWillDupe ? !pickup.removeOnUse : useSwapReticle;
    }
}
