namespace Brimlock.Game;

public sealed partial class Weapon
{
    public bool fireModeSelectable;

    /// <summary>One shot for each press.</summary>
    public bool semiAuto;

    public bool burstFire;

    /// <summary>The fire modes include bursts, between single and automatic fire.</summary>
    public bool burstAndAuto;

    public int burstShots = 3;

    /// <summary>Fires as if the button were held; for the test player.</summary>
    public bool aiFire;

    /// <summary>This press has fired its single shot.</summary>
    private bool semiState;

    private bool burstState;
    private int burstShotsFired;

    /// <summary>This press has started its burst.</summary>
    private bool burstHold;

    /// <summary>This press was refused under water.</summary>
    private bool waterFireState;

    /// <summary>This press has not yet been refused with a click.</summary>
    private bool cantFireState;

    /// <summary>A press lasts one frame, and not every frame has a physics step to act on it.</summary>
    private bool isFireModeRequested;

    private bool IsTriggerHeld =>
        InputComponent.fireHold || Input.IsTestKeyHeld(Key.F) || (aiFire && !waterFireState);

    private void WorkTrigger()
    {
        if (!IsTriggerHeld)
        {
            semiState = burstHold = false;
        }
        else if (semiAuto)
        {
            Fire();
            semiState = true;
        }
        else if (!burstFire)
        {
            Fire();
        }
        else if (!burstState && !burstHold)
        {
            burstState = true;
            burstHold = burstShotsFired < burstShots;
        }
    }

    private void ContinueBurst()
    {
        if (!burstState) return;
        bool isBusy = !canShoot || IronsightsComponent.reloading || playerWeapons.switching;
        if (isBusy || IsLowered || !IsBroughtUp) EndBurst();
        else if (burstShotsFired < burstShots) Fire();
        else if (!burstHold) EndBurst();
    }

    private void EndBurst() => (burstState, burstShotsFired) = (false, 0);

    private void ClickWhenEmpty()
    {
        if (!IsTriggerHeld)
        {
            (cantFireState, waterFireState) = (true, false);
        }
        else if (canShoot && IsOutOfAmmunition && !IsLowered && RefuseWithClick())
        {
            shooting = false;
        }
    }

    /// <summary>Clicks, unless this press already has.</summary>
    private bool RefuseWithClick()
    {
        if (!cantFireState) return false;
        cantFireState = false;
        PlayHandlingSound(noammoSnd, pitch: 1);
        return true;
    }

    private void NoteFireModeButton() =>
        isFireModeRequested |= InputComponent.fireModePress || InputComponent.xboxDpadUpPress;

    private void SwitchFireModeOnRequest()
    {
        if (!isFireModeRequested) return;
        isFireModeRequested = false;
        if (!canShoot || IronsightsComponent.reloading || IsLowered) return;

        EndBurst();
        if (!fireModeSelectable) return;
        SetFlashFade(isQuick: semiAuto);
        (semiAuto, burstFire) = (!semiAuto && !burstFire, semiAuto && burstAndAuto);
        PlayHandlingSound(noammoSnd, pitch: 1);
    }
}
