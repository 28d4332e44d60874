/*
 * Puts up the immediate-mode screens through Show, which adds a GuiTemp set to one panel and, next
 * to it, a loading overlay on an object with a fixed name. LevelSelect and PowerUpOffer call Show
 * first and then add their own crates or icons. Loading goes without GuiTemp: it attaches an
 * overlay of its own and uses it to load the gallery's scene.
 */
namespace Brimlock.Content;

/// <summary>The exhibits of the screens that are drawn with the immediate-mode GUI.</summary>
public static class OlderScreens
{
    private const int LevelsShown = SceneNames.BaseLevelCount;

    public static void Show(Showroom room, GuiTemp.Level panel)
    {
        // The level crates stand in the world behind the screen, so a shade would darken them.
        if (panel != GuiTemp.Level.LevelSelect) room.Screen.Backdrop("Shade", Palette.Navy with { A = 0.85f });
        string studio = StudioSettings.Instance.Name;
        room.Floor.Child(ObjectNames.LoadingObject).Add(LoadingOverlay());
        room.Floor.Child("Older Screens").With(new AudioSource(), new GuiTemp
        {
            level = panel,
            imgs = OlderPictures.OfScreens(),
            ButtonClicked = Sounds.ButtonClick,
            ProjectLeader = studio,
            Designer = studio,
            Programmer = studio,
            GameStyle = new GuiStyle
            {
                OutlineWidth = 2,
                Alignment = panel == GuiTemp.Level.Settings ? Anchor.Center : Anchor.TopLeft,
            },
        });
    }

    /// <summary>A crate to tap for each level of the first chapter, with a lock over those not yet reached.</summary>
    public static void LevelSelect(Showroom room)
    {
        Show(room, GuiTemp.Level.LevelSelect);
        // The copy keeps the same Screen but has a child as its Floor, so Stand puts the crates
        // under the Levels object and not directly on the yard's floor.
        Showroom shelf = room with { Floor = room.Floor.Child(ObjectNames.Levels) };
        // Filling the list is also what builds the crates, from level 1 upwards, so locks[0]
        // belongs to level 1.
        shelf.Floor.Add(new LevelLockControl { locks = [.. Enumerable.Range(1, LevelsShown).Select(AddLevel)] });

        GameObject AddLevel(int number)
        {
            // The crates are 2 units apart and centred on 0: five levels, for instance, would
            // stand at -4, -2, 0, 2 and 4.
            GameObject stand = shelf.Stand(SceneNames.Level(number), 2 * number - LevelsShown - 1, $"关卡 {number}");
            stand.With(new BoxCollider { Size = new Vector3(1.2f, 2, 1.2f) }, new LevelButton());
            return stand.Child("Lock").At(0, 0.5f, 0).With(new SpriteRenderer { Sprite = Icons.Lock });
        }
    }

    public static void PowerUpOffer(Showroom room)
    {
        PowerUp.WaitedForPlay();
        Show(room, GuiTemp.Level.Menu);
        Image shelf = room.Screen.Panel("Power-ups", 420, 120).At(0, 70);
        foreach (PowerUp.Type type in PowerUpIcons.Owned) AddIcon(type, PowerUpIcons.Of(type));
        shelf.Row();
        room.Screen.Label("Rule", "每天一次；接受十秒后到手。重新打开，图标就会亮起。", 22).Size(900, 36).At(0, 156);

        // The picture starts empty, as the script gets both sprites; the grey one is painted anew
        // from the icon each time the exhibit is built.
        void AddIcon(PowerUp.Type type, Sprite icon) => shelf.Picture(type.ToString(), null, 80).With(
            new PowerUpSwapScript { m_Type = type, m_Colour = icon, m_Grey = new(ModelPicture.Greyed(icon.Texture)) });
    }

    /// <summary>Loads the gallery again. The overlay outlives the load, and then hides the loading screen.</summary>
    public static void Loading(Showroom room)
    {
        LoadingComponent overlay = LoadingOverlay();
        room.Hint("旧加载组件自己加载场景，并驱动加载界面的进度条");
        room.Screen.Button("Load", "重新加载", Icons.Retry).OnClick(() =>
        {
            UIManager.instance!.Loader.GameObject.SetActive(true);
            // The overlay hangs under the showroom's floor and would go with the scene, so it is
            // detached and made persistent before the load starts.
            overlay.Transform.SetParent(null);
            overlay.GameObject.MakePersistent();
            overlay.LoadNextLevel(SceneNames.Legacy);
        });
        room.Floor.Child(ObjectNames.LoadingObject).Add(overlay);
    }

    /// <summary>
    /// Gives a new component on each call, since each caller attaches it to an object of its own.
    /// </summary>
    private static LoadingComponent LoadingOverlay() => new()
    {
        loadingAudio = Sounds.LiftLoop,
        loadingBarPosition = new Vector2(0, 90),
        loadingTextSize = 28,
    };
}
