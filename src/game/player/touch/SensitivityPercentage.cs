/*
 * Writes the slider's value times ten to a label, once at the start and then on each change, until
 * the component is destroyed.
 */
namespace Brimlock.Game;

/// <summary>Shows a sensitivity slider's value as a percentage.</summary>
public sealed class SensitivityPercentage : Component
{
    private const float PercentPerStep = 10;

    public Text m_Text = null!;
    public Slider m_Slider = null!;

    protected override void OnStart()
    {
        m_Slider.Changed += Show;
        Show(m_Slider.Value);
    }

    protected override void OnDestroy() => m_Slider.Changed -= Show;

    /// <summary>
    /// A value of 5 shows as 50%.
    /// </summary>
    private void Show(float value) => m_Text.Write($"{value * PercentPerStep}%");
}
