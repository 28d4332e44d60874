/*
 * Works out the rewards from the cube balance in OnStart, then lets the panel's animation present
 * them. PaceRewards sets the animation running again at intervals, until HideParticles has moved
 * currentReward past the last effect. The counters only change texts: the amounts that SaveData
 * passes on are fixed at the start, and the balance is read but not spent here.
 */
namespace Brimlock.Game;

/// <summary>The panel that converts the player's cubes into the next title's coins and medals.</summary>
public sealed class TransitionAnimationsManager : Component
{
    private const int CountSteps = 20;
    private const float CountStepSeconds = 0.01f;
    private const int SecondsPerMinute = 60;

    public required Animator panelAnimator;
    public required Text generalCurrencyText;
    public float timeForNextReward;
    public required Text cubesText;
    public int medalsDivider;
    public required Text medalsText;
    public required Text containerMedalsText;
    public int finalMedals;
    public required Text secondCubesText;
    public int coinsMultiplier;
    public required Text coinsText;
    public required Text containerCoinsText;
    public int finalCoins;
    public string finalChest = "";
    public required GameObject continueButton;
    public required GameObject openURLButton;
    public required Text timerText;
    public int secondsToEnd;

    /// <summary>One effect for each reward.</summary>
    public GameObject[] particles = [];
    public int currentReward;
    public int cubesAmt;

    public void PauseAnimation() => panelAnimator.Speed = 0;

    public void ResumeAnimation() => panelAnimator.Speed = 1;

    public void HideParticles()
    {
        // Moves the index on after hiding, which is also what ends the loop in PaceRewards. Calls
        // after the last effect do nothing.
        if (currentReward < particles.Length) particles[currentReward++].SetActive(false);
    }

    public void CubesCounter() => StartRoutine(Convert(cubesText, finalMedals, medalsText, containerMedalsText));

    public void SecondCubesCounter() =>
        StartRoutine(Convert(secondCubesText, finalCoins, coinsText, containerCoinsText));

    public void StartCounting() => StartRoutine(CountDown());

    public void ChangeButtons()
    {
        continueButton.SetActive(false);
        openURLButton.SetActive(true);
    }

    public void OpenGameURL()
    {
        // Sent before the address is checked, so a click counts even when no link opens.
        Analytics.Send("Transition_Clicked_Store");
        string address = Settings.Address(Addresses.NextTitleStore);
        if (Addresses.IsSet(address, Addresses.NextTitleStore)) Links.Open(address);
    }

    public void SaveData() => TransitionSaveSystem.instance?.SaveFinishedGame(finalCoins, finalMedals, finalChest);

    protected override void OnStart()
    {
        currentReward = 0;
        cubesAmt = BlockCurrency.Balance;
        // A divider of 0 gives no medals instead of a division by zero. The remainder is dropped:
        // 250 cubes with a divider of 100 give 2 medals.
        finalMedals = medalsDivider == 0 ? 0 : cubesAmt / medalsDivider;
        finalCoins = cubesAmt * coinsMultiplier;
        Analytics.Send("Transition_PopUp_Opened");
        StartRoutine(PaceRewards());
    }

    private IEnumerator<Wait> PaceRewards()
    {
        // Depends on HideParticles to advance currentReward; if it isn't called, the loop goes on
        // resuming the animation. With no effects it ends at once.
        while (currentReward < particles.Length)
        {
            yield return Wait.Seconds(timeForNextReward);
            ResumeAnimation();
        }
    }

    private IEnumerator<Wait> Convert(Text cubes, int result, Text resultText, Text containerText)
    {
        generalCurrencyText.Value = $"{cubesAmt}";
        for (int step = 1; step <= CountSteps; step++)
        {
            // Divides before it multiplies, so the steps are whole but may fall short: 250 cubes
            // rise by 12 to 240, and the line after the loop sets 250. Fewer than 20 cubes show 0
            // until then.
            cubes.Value = $"{cubesAmt / CountSteps * step}";
            yield return Wait.Seconds(CountStepSeconds);
        }
        cubes.Value = $"{cubesAmt}";
        containerText.Value = resultText.Value = $"{result}";
    }

    private IEnumerator<Wait> CountDown()
    {
        // Zero is shown too, so a start of 3 gives four values. A negative start leaves the text
        // alone.
        for (int left = secondsToEnd; left >= 0; left--)
        {
            timerText.Value = $"{left / SecondsPerMinute}:{left % SecondsPerMinute}";
            yield return Wait.Seconds(1);
        }
    }
}
