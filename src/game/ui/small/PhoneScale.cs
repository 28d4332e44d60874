namespace Brimlock.Game;

/// <summary>Scales sizes that were chosen for a narrow phone to the width of the screen, in steps of a tenth.</summary>
public static class PhoneScale
{
    private const float PhoneWidth = 414;
    private const int Tenths = 10;

    public static float Factor => Screen.Width / PhoneWidth;

    public static int Apply(int size) => size * (int)(Factor * Tenths) / Tenths;
}
