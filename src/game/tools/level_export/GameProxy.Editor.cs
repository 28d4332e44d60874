namespace Brimlock.Game;

// These steps work on an editor's project. The running program has none, so here they do nothing.
public sealed partial class GameProxy
{
    public static void LoadLevel(int levelNumber) { }

    public void CollectData(string outputPath) { }

    public void CollectPrefabData() { }

    public void CollectBuildSettingsData() { }

    public void CollectMenuSceneData(string outputPath) { }

    public void AddDataToScenes(string sourcePath) { }

    public void AddDataToBuildSettings() { }

    public void AddDataToMenuScene(string sourcePath) { }

    public PlacedInSceneResults? AddDataToPrefabs() => null;
}
