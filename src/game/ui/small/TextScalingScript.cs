/*
 * Passes the font sizes and the radar's distance through PhoneScale once, at the start, and skips
 * those that aren't assigned.
 */
namespace Brimlock.Game;

/// <summary>Scales the older HUD's texts and its radar's range with the width of the screen.</summary>
public sealed class TextScalingScript : Component
{
    public Text? m_ZoomText;
    public Text? m_ReloadText;
    public Text? m_JumpText;
    public Text? m_RunText;
    public Text? m_CrouchText;
    public Text? m_TapText;
    public Text? m_HealthText;
    public Text? m_AmmoText;
    public Text? m_LevelNumberText;
    public Text? m_LevelTimerText;
    public Text? m_EnemyText;
    public Text? m_DeathScriptText;
    public Text? m_DeathTimerText;
    public Text? m_DeathNoThanksText;
    public Text? m_LevelCompletedText1;
    public Text? m_LevelCompletedText2;
    public Text? m_LevelCompletedText3;
    public Text? m_LevelCompletedText4;
    public NewRadarScript? m_RadarDistance;

    /// <summary>
    /// Scales whatever sizes are current, so a second call would compound: on a screen 828 wide, a
    /// size of 20 becomes 40 and then 80.
    /// </summary>
    public void InitaliseTextScale()
    {
        Log.Info($"{PhoneScale.Factor} FIX");
        ReadOnlySpan<Text?> texts =
        [
            m_ZoomText, m_ReloadText, m_JumpText, m_RunText, m_CrouchText, m_TapText, m_HealthText, m_AmmoText,
            m_LevelNumberText, m_LevelTimerText, m_EnemyText, m_DeathScriptText, m_DeathTimerText, m_DeathNoThanksText,
            m_LevelCompletedText1, m_LevelCompletedText2, m_LevelCompletedText3, m_LevelCompletedText4,
        ];
        // Apply cuts the factor to tenths and the result to a whole number: at a width of 600 the
        // factor of about 1.449 counts as 1.4, so a size of 15 becomes 21.
        foreach (Text? text in texts) text?.FontSize = PhoneScale.Apply(text.FontSize);
        m_RadarDistance?.Distance = PhoneScale.Apply(m_RadarDistance.Distance);
    }

    protected override void OnStart() => InitaliseTextScale();
}
