namespace Brimlock.Content;

/// <summary>The objects that live for the whole run. They are made once, before the first scene.</summary>
public static class PersistentObjects
{
    private static readonly Template Services = new("Start-up", static root => root.With(
        new Locator(),
        Balance.Difficulty(),
        new LaunchController { _levels = Campaign.LevelCount, desktop = !Input.IsTouchScreen },
        new FPSDisplay { Enabled = false },
        new PointerCapture(),
        new NoticeBanner()));

    /// <summary>In the order of their creation: the screens look the services up.</summary>
    private static readonly Template[] Persistent =
    [
        Services,
        LevelTable.Template,
        OlderPictures.Keeper,
        new("Transition Save System", static root => root.Add(new TransitionSaveSystem())),
        Balance.Template,
        Publishing.Services,
        Publishing.Toast,
        UiRoot.Template,
        LoadingScreen.Fader,
    ];

    public static void Create()
    {
        foreach (Template template in Persistent) template.Create().MakePersistent();
        PowerUp.Load();
    }
}
