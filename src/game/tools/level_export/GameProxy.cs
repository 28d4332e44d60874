namespace Brimlock.Game;

/// <summary>The record of a whole game's export. Levels are collected and added one by one.</summary>
public sealed partial class GameProxy
{
    private static readonly string[] LevelFolders = ["Assets/_FPSProject/Scenes/Gameplay", "Assets/_Scenes"];

    public string exporterVersion = "unknown";
    public GameObjectProxyGroup prefabs = new();
    public LevelProxy[] levels = [];
    public string bundleIdentifier = "";
    public string productName = "";
    public string companyName = "";
    public string version = "";
    public int bundleVersionCode;
    public DateTime timeStamp;
    public AssetReference title = new();

    /// <summary>Where an editor's project keeps the level; empty when there is no such project.</summary>
    public static string PathToLevel(int levelNumber) =>
        LevelFolders.FirstOrDefault(Files.FolderExists) is { } folder ? $"{folder}/Level{levelNumber}.ozrel" : "";

    public AssetReference[] GetAllAssetReferences() =>
        [.. levels.SelectMany(level => level.GetAllAssetReferences()), title, .. prefabs.GetAllAssetReferences()];

    public HashSet<string> GetPrefabReferences() => [.. levels.SelectMany(level => level.GetPrefabReferences())];
}
