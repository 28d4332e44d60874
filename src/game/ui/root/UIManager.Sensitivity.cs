/*
 * Keeps the camera and movement sensitivities in two sliders and saves them as whole steps.
 * OnCreate calls SetUpSensitivity, which stores defaults on the first run, loads the sliders and
 * only then starts saving their changes.
 */
namespace Brimlock.Game;

public sealed partial class UIManager
{
    public const int DefaultSensitivity = 10;

    /// <summary>
    /// The default of 10 steps gives a sensitivity of 1.
    /// </summary>
    private const float SensitivityPerStep = 0.1f;

    public float GetCameraSensitivity() => m_CameraSlider.Value * SensitivityPerStep;

    public float GetMovementSensitivity() => m_MovementSlider.Value * SensitivityPerStep;

    /// <summary>
    /// The cast drops any fraction, so 7.9 is saved as 7.
    /// </summary>
    public void CameraChange() => Preferences.SetInt(SavedKeys.Camera, (int)m_CameraSlider.Value);

    public void MovementChange() => Preferences.SetInt(SavedKeys.Movement, (int)m_MovementSlider.Value);

    public void RestoreDefaults()
    {
        m_MovementSlider.Value = DefaultSensitivity;
        m_CameraSlider.Value = DefaultSensitivity;
    }

    public void InitSensitivity()
    {
        m_MovementSlider.Value = Preferences.GetInt(SavedKeys.Movement);
        m_CameraSlider.Value = Preferences.GetInt(SavedKeys.Camera);
    }

    private void SetUpSensitivity()
    {
        if (Preferences.GetInt(SavedKeys.FirstTime) != 1)
        {
            Preferences.SetInt(SavedKeys.FirstTime, 1);
            Preferences.SetInt(SavedKeys.Movement, DefaultSensitivity);
            Preferences.SetInt(SavedKeys.Camera, DefaultSensitivity);
        }

        // Loading comes before the handlers are attached, so it doesn't write the values back.
        InitSensitivity();
        m_MovementSlider.Changed += _ => MovementChange();
        m_CameraSlider.Changed += _ => CameraChange();
    }
}
