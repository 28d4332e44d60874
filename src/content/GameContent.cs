namespace Brimlock.Content;

/// <summary>Everything that makes a run this game. The program and the tests both start from here.</summary>
public static class GameContent
{
    /// <summary>Every scene, by its index. A run opens on the first.</summary>
    public static IReadOnlyList<SceneDefinition> Catalogue { get; } =
    [
        new(SceneNames.Splash, SplashScene.Build),
        new(SceneNames.Menu, MenuScene.Build),
        new(SceneNames.LevelSelect, static () => LevelSelectScene.Build(screen: 0)),
        new(SceneNames.LevelSelect1, static () => LevelSelectScene.Build(screen: 1)),
        new(SceneNames.LevelSelect2, static () => LevelSelectScene.Build(screen: 2)),
        new(SceneNames.UIPointSystem, ResultScene.Build),
        new(SceneNames.WeaponUpgrade, ShopScene.Build),
        new(SceneNames.Credits, CreditsScene.Build),
        .. CampaignLevels.Scenes,
        new(SceneNames.Tutorial, static () => new TrainingGround().BuildPlayable()),
        new(SceneNames.WavePerch, static () => new HarvestPerch().BuildPlayable()),
        new(SceneNames.WaveGoalRun, static () => new FrozenPass().BuildPlayable()),
        new(SceneNames.Story, ComicScene.Build),
        new(SceneNames.Cinematic, ClosingClip.BuildScene),
        new(SceneNames.Range, static () => new ProvingGround().BuildPlayable()),
        new(SceneNames.Airfield, static () => new Airfield().BuildPlayable()),
        new(SceneNames.Legacy, LegacyScene.Build),
    ];

    /// <summary>Whether start-up has reached the screen at which it waits for the player.</summary>
    public static bool HasStartedUp =>
        Scenes.Loaded.Count > 0 && Scenes.Active.Name == SceneNames.Menu && !Scenes.IsLoading;

    /// <summary>Starts the game in the current run, which must have been made with <see cref="Catalogue"/>.</summary>
    public static void StartUp()
    {
        Input.Bind(Controls.Create());
        Settings.Load();
        Preferences.Load();
        AddResources();
        PersistentObjects.Create();
        Scenes.Load(0);
    }

    /// <summary>Once <see cref="HasStartedUp"/>, goes to a scene with all that the menus do on the way there.</summary>
    public static void Enter(string scene)
    {
        if (scene == SceneNames.Menu) return;
        UIManager.instance!.m_MenuCanvas.SetActive(false);
        if (IsPlayedIn(scene)) StartPlaying();
        if (scene == SceneNames.WeaponUpgrade) UIManager.instance.GameObject.SetActive(false);
        Scenes.Load(scene);
    }

    public static bool IsPlayedIn(string scene) =>
        scene is SceneNames.Tutorial or SceneNames.Range or SceneNames.Airfield
        || (scene.StartsWith(SceneNames.LevelPrefix) && !scene.StartsWith(SceneNames.LevelSelect));

    /// <summary>Shows the HUD, for a played scene that is entered without a level select.</summary>
    public static void StartPlaying()
    {
        NewLevelSelectManager.StartGame = true;
        UIManager.instance!.m_GamePlayCanvas.SetActive(true);
    }

    private static void AddResources()
    {
        Publishing.AddResources();
        Application.RunOnLoad(ZidInitializePlayerAI.RunPlayerAI);
        Resources.Add(BalanceCentral.BuiltInSettings, Balance.AsJson);
    }
}
