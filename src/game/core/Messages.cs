namespace Brimlock.Game;

/// <summary>The messages that objects send each other: each is the name of the method that answers it.</summary>
public static class Messages
{
    public const string ActivateObject = "ActivateObject";
    public const string Damage = "Damage";
    public const string DestroyVehicle = "DestroyVehicle";
    public const string Die = "Die";
    public const string Explode = "Explode";
    public const string Fire = "Fire";
    public const string LoadNextLevel = "LoadNextLevel";
    public const string PickUpItem = "PickUpItem";
    public const string RecalculateDifficulty = "RecalculateDifficulty";

    // From the publisher's plugin.
    public const string GetCompanyName = "GetCompanyName";
    public const string SDKCallOzr = "SDKCallOzr";
    public const string SDKCallOzrNew = "SDKCallOzrNew";
    public const string ThreadGetState = "ThreadGetState";
}
