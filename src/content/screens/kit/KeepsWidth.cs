namespace Brimlock.Content;

/// <summary>Widens its camera's view in a narrow window, so that it shows what the screens are laid out over.</summary>
public sealed class KeepsWidth(float fieldOfView) : Component
{
    protected override void OnFrame()
    {
        float stretch = Screen.Height / Canvas.ScreenScale / Canvas.DesignSize.Y;
        float halfHeight = MathF.Tan(float.DegreesToRadians(fieldOfView / 2)) * stretch;
        Require<Camera>().FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight));
    }
}
