namespace Brimlock.Game;

public static partial class PowerUp
{
    internal const float CongratulationsSeconds = 10;
    private const int LinesPerScreen = 24;

    public static bool buttonPressed;
    public static bool powerUpChosen;
    public static float congratsStartTime;
    public static PowerUpManager? powerUpManager;
    public static Type powerUpOffered;

    /// <summary>One GUI pass of the older screens' offer. True once the offer is over.</summary>
    public static bool OfferStartPowerUp()
    {
        if (powerUpManager.IsMissing()) powerUpManager = Find.OfType<PowerUpManager>(includeInactive: true);
        Load();
        if (HasNothingToOffer()) return true;

        if (!powerUpChosen) (powerUpOffered, powerUpChosen) = (ChoosePowerUp(noneIsOption: false), true);
        if (powerUpOffered == Type.none) buttonPressed = true;
        return buttonPressed ? GrantAfterWaiting() : DrawOfferButtons();
    }

    private static bool HasNothingToOffer() =>
        OwnedCount >= Kinds.Length
        || Preferences.GetBool(SavedKeys.NoStartPowerUp)
        || IsToday(SavedKeys.LastPowerUpDay)
        || !m_WaitedForPlay;

    /// <summary>True when the player refuses.</summary>
    private static bool DrawOfferButtons()
    {
        (float w, float h) = (Screen.Width, Screen.Height);
        float watchWidth = 0.72f * w - 0.45f * h;

        // In a wide window a quarter of the width would reach over the refusal, and take its click.
        var watch = new Rect(0.14f * w + 0.45f * h, 0.55f * h, watchWidth, MathF.Min(watchWidth / 4, 0.21f * h));
        var refuse = new Rect(0.4f * w + 0.225f * h, 0.775f * h, 0.2f * w, 0.1f * h);

        // The older screens clear the background for their picture buttons; these have only a text.
        Gui.BackgroundColor = Color.White;
        var style = new GuiStyle { Alignment = Anchor.Center, FontSize = Screen.Height / LinesPerScreen };
        if (Gui.Button(watch, "JUST TO COMPILE", style))
        {
            WatchVideo();
            return false;
        }
        if (!Gui.Button(refuse, "No Thanks", style)) return false;
        StoreToday(SavedKeys.LastPowerUpDay);
        return true;
    }

    private static void WatchVideo()
    {
        AnalyticsManager.Instance?.IncrementPowerUpWatches();
        AnalyticsManager.Instance?.SendOffPowerUpVideos();
        buttonPressed = true;
        if (Locator.Contains<LaunchController>()) powerUpManager?.adManager?.ShowRewardedAd(powerUpManager);
    }

    private static bool GrantAfterWaiting()
    {
        if (congratsStartTime == 0) congratsStartTime = Clock.SinceLevelLoad;
        if (Clock.SinceLevelLoad <= congratsStartTime + CongratulationsSeconds) return false;

        powerUpChosen = buttonPressed = false;
        StoreToday(SavedKeys.LastPowerUpDay);
        Grant(powerUpOffered);
        return true;
    }
}
