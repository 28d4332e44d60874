namespace Brimlock.Game;

/// <summary>The built-in resources that say who made and who publishes the game.</summary>
public static class ResourceNames
{
    public const string BuildVersion = "BVCText";
    public const string StudioSettings = "StudioSettings";
    public const string SwitcherSettings = "SwitcherSettings";
    public const string IOSAppSettings = "iOSAppSettings";

    public static string AgePicture(int age) => $"AgeSprite/age_{age}";
}
