namespace Brimlock.Game;

public sealed partial class FPSPlayer
{
    private const float FullBar = 100;
    private const int CriticalHitPoints = 25;
    private const int LowHitPoints = 40;
    private const int HeavyHit = 30;
    private const float ArmourShare = 0.33f;
    private const float ShortestCryGap = 0.5f;
    private const float LongestCryGap = 0.75f;
    private const int LeastJolt = 50;
    private const int MostJolt = 100;
    private const float MostJoltShare = 0.15f;
    private const float ZoomedJoltDivisor = 3;

    public float hitPoints = 100;
    public float maximumHitPoints = 200;
    public bool regenerateHealth;
    public float maxRegenHealth = 100;
    public float healthRegenDelay = 7;
    public float healthRegenRate = 25;
    public float timeLastDamaged;

    /// <summary>The blood overlay.</summary>
    public GameObject? painFadeObj;

    public float painScreenKickAmt = 0.016f;
    public bool invencibilityActive;

    private float gotHitTimer = -1;

    /// <summary>A lethal hit came this frame, and the continue popup waits for the frame's end.</summary>
    private bool isLethalHitPending;

    private float hitPointsBeforeLethalHit;

    /// <summary>The volume through which the player fell out of the level this frame.</summary>
    private FallVolume? fellOutThrough;

    public bool IsAlive => hitPoints >= 1;

    private static bool IsWinDecided => Locator.Get<EnemyCounter>() is { IsWinDecided: true };

    /// <summary>
    /// The one way in for every hit. A lethal one doesn't kill, but opens the continue popup at the end of the frame.
    /// Once the win stands, nothing hurts.
    /// </summary>
    public void ApplyDamage(int damage)
    {
        if (invencibilityActive || IsWinDecided) return;
        if (hitPoints - damage < 1) TakeLethalHit();
        if (!IsAlive) return;

        timeLastDamaged = Clock.Now;
        hitPoints -= damage * (1 - ArmourShare * PowerUp.armor);
        ShowHealth();
        ShowBlood();
        CryOut(damage);
        JoltCamera(damage);
    }

    public void ApplyLethalDamage() => ApplyDamage((int)maximumHitPoints + 1);

    public void HealPlayer(float amount)
    {
        hitPoints = MathF.Min(maximumHitPoints, hitPoints + amount);
        ShowHealth();
    }

    public void setInvencibilityTimer(int seconds)
    {
        StopRoutines(nameof(resetInvencibility));
        StartRoutine(resetInvencibility(seconds), nameof(resetInvencibility));
    }

    private static int RandomJolt()
    {
        int degrees = Dice.Range(1 - MostJolt, MostJolt + 1);
        return Math.Sign(degrees) * Math.Max(Math.Abs(degrees), LeastJolt);
    }

    private IEnumerator<Wait> resetInvencibility(int seconds)
    {
        invencibilityActive = true;
        managerUI?.SetInvulnerabilityPanelStatus(true);
        for (int left = seconds; ; left--)
        {
            managerUI?.UpdateInvulnerabilityShieldText($"{left}");
            if (left <= 0) break;
            yield return Wait.Seconds(1);
        }

        invencibilityActive = false;
        managerUI?.SetInvulnerabilityPanelStatus(false);
    }

    /// <summary>A fall out of the level, which the end of the frame judges as it does a lethal hit.</summary>
    public void FallOutOfLevel(FallVolume volume) => fellOutThrough ??= volume;

    /// <summary>
    /// The blast that fells the player may fell the last enemy after, within the same frame; and the last enemy may
    /// have fallen already, though the level has not yet seen it. Either way the win stands, which the end of the frame
    /// tells, and the player gets up as before the hit.
    /// </summary>
    private void TakeLethalHit()
    {
        if (!isLethalHitPending && IsAlive) hitPointsBeforeLethalHit = hitPoints;
        isLethalHitPending = true;
    }

    private void JudgeWhatFelledThePlayer()
    {
        if (!isLethalHitPending && fellOutThrough is null) return;
        (bool isHit, FallVolume? volume) = (isLethalHitPending, fellOutThrough);
        (isLethalHitPending, fellOutThrough) = (false, null);
        if (!IsWinDecided)
        {
            // A fall's offer brings the player back to the start, whatever else hit in the same frame.
            if (volume is not null) volume.OpenContinuePopup();
            else OfferToContinue();
            return;
        }

        if (isHit && !IsAlive)
        {
            hitPoints = hitPointsBeforeLethalHit;
            ShowHealth();
        }

        // After the win there is nothing to continue: a player who fell out is only put back where the level began.
        if (volume is not null) ReturnToStart();
    }

    private void OfferToContinue()
    {
        if (managerUI.IsMissing()) return;
        Log.Info($"COUNT!!!!!!!!!!!!!!!!!: {managerUI.adsCount}");
        managerUI.saveMe.GameObject.SetActive(true);
        managerUI.removeAds.OrNull()?.GameObject.SetActive(false);
    }

    private void Regenerate()
    {
        if (hitPoints < maxRegenHealth && Clock.Now > timeLastDamaged + healthRegenDelay)
            HealPlayer(healthRegenRate * Clock.FrameTime);
    }

    private void ShowHealth()
    {
        int shown = Math.Max(Maths.RoundToInt(hitPoints), 0);
        managerUI?.SetHealth(shown, FullBar);
        if (UIInformationManager.Instance?.m_HealthText is not { } text) return;
        text.Write($"血量: {shown}");
        text.Color =
            hitPoints <= CriticalHitPoints ? Color.Red : hitPoints <= LowHitPoints ? Color.Yellow : Color.White;
    }

    private void ShowBlood()
    {
        painFadeObj?.SetActive(true);
        painFadeObj?.Get<BloodController>()?.ResetFade();
    }

    private void CryOut(int damage)
    {
        if (Clock.Now <= gotHitTimer) return;
        gotHitTimer = Clock.Now + Dice.Range(ShortestCryGap, LongestCryGap);
        if (FPSWalkerComponent.holdingBreath) Audio.Play(painDrown);
        else if (painBig != null && painLittle != null)
            Audio.Play(damage > HeavyHit || hitPoints < LowHitPoints ? painBig : painLittle);
    }

    private void JoltCamera(float damage)
    {
        if (zoomed) damage /= ZoomedJoltDivisor;
        var jolted = Quaternion.FromEuler(cameraTransform.LocalEuler - new Vector3(RandomJolt(), RandomJolt(), 0));
        float share = Math.Clamp(damage / (painScreenKickAmt * 10), 0, MostJoltShare);
        cameraTransform.LocalRotation = Quaternion.Slerp(cameraTransform.LocalRotation, jolted, share);
    }
}
