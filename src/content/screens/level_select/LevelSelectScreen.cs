/*
 * Lays the flat interface over the islands and wires it to NewLevelSelectManager. Build makes two
 * groups on one canvas, the chapter bar and the hidden information panel, and gives the manager
 * the texts, buttons and animator it drives. Control comes back through the manager's methods,
 * bound to clicks and keys. The manager's triggers run PanelGraph, which swaps the two groups and
 * slides the window.
 */
namespace Brimlock.Content;

/// <summary>What lies over a level select: the chapter bar, and the information panel that replaces it.</summary>
public static class LevelSelectScreen
{
    private const float SlideSeconds = 0.35f;
    private const float Away = 1300;

    /// <summary>
    /// Show switches the bar off and the panel on at time 0, then brings the window in from 650
    /// units away. Finish differs from Hide in keeping the chapter bar off as the panel leaves. The
    /// paths are relative to the canvas, so renaming a group or the window breaks the clips.
    /// </summary>
    private static readonly AnimatorGraph PanelGraph = new AnimatorGraph()
        .State("Closed")
        .State(new AnimationClip("Show", SlideSeconds)
            .Active("Chapter", (0, false))
            .Active("Info", (0, true))
            .Offset("Info/Window", (0, Away / 2, 0, 0), (SlideSeconds, 0, 0, 0, Ease.Back)))
        .State(Leaving("Hide"))
        .State(Leaving("Finish").Active("Chapter", (0, false)))
        .FromAny("Show", When.Trigger(LevelSelectParameters.ShowInfo))
        .FromAny("Hide", When.Trigger(LevelSelectParameters.HideInfo))
        .FromAny("Finish", When.Trigger(LevelSelectParameters.FinishInfo));

    /// <summary>
    /// The manager must already know its screen, since ChapterBar reads ScreenIndex while building.
    /// </summary>
    public static void Build(NewLevelSelectManager manager, Chapter chapter)
    {
        Canvas canvas = Ui.Canvas("Level Select Screen").With(new SelectLevelInsertAd());
        ChapterBar(canvas.Group("Chapter"), manager, chapter);
        manager.earnedCubes = canvas.Counter("Cubes", Icons.Cube, "").At(Anchor.TopRight, -24, -22).Caption();
        manager.missionInfoAnimator = canvas.GameObject.Add(new Animator { Graph = PanelGraph });

        // The panel's own object, so that every opening enables it afresh and it offers easy again.
        Widget info = canvas.Group("Info").Hidden();
        manager.levelInfoManager = info.GameObject.Add(Panel(info, manager, chapter));
        // Left and Right are bound here and in the chapter bar as well. The two uses stay apart
        // because the Show clip turns the bar off in the same moment as it turns this panel on.
        Stepper(info, "Previous Level", Icons.ArrowLeft, Key.Left, manager.PreviousLevel).At(-570, 0);
        Stepper(info, "Next Level", Icons.ArrowRight, Key.Right, manager.NextLevel).At(110, 0);
    }

    /// <summary>
    /// The window is gone by half the clip, 0.175 seconds, and Info is switched off at that point.
    /// Switching it off any sooner would cut the slide short.
    /// </summary>
    private static AnimationClip Leaving(string name) => new AnimationClip(name, SlideSeconds)
        .Active("Info", (0, true), (SlideSeconds / 2, false))
        .Offset("Info/Window", (0, 0, 0, 0), (SlideSeconds / 2, Away, 0, 0, Ease.In));

    private static Button Stepper(Widget parent, string name, Sprite icon, Key key, Action step) =>
        parent.IconButton(name, icon, size: 66).Answering(key, step);

    private static void ChapterBar(Widget bar, NewLevelSelectManager manager, Chapter chapter)
    {
        int screen = manager.ScreenIndex;
        bar.IconButton("Menu", Icons.Home, size: 66).At(Anchor.TopLeft, 22, -16)
            .Answering(Key.Escape, manager.BackToMenu);
        OwnedPowerUps.Build(bar).At(Anchor.TopLeft, 22, -94);
        bar.Ribbon("Title", chapter.Title, 380, chapter.Color).At(Anchor.Top, 0, -14);
        // The first chapter gets no Previous button and the last no Next, so
        // ChangeLevelSelectScreen is not asked from here for a screen outside the range.
        if (screen > 0) Turn("Previous Chapter", Icons.ArrowLeft, Key.Left, -1);
        if (screen < Campaign.ScreenCount - 1) Turn("Next Chapter", Icons.ArrowRight, Key.Right, 1);

        // Step gives both the direction and the side: -1 opens screen - 1 and puts the button 240
        // units left of the title.
        void Turn(string name, Sprite icon, Key key, int step) =>
            Stepper(bar, name, icon, key, () => manager.ChangeLevelSelectScreen(screen + step))
                .At(Anchor.Top, 240 * step, -16);
    }

    private static LevelInfoManager Panel(Widget info, NewLevelSelectManager manager, Chapter chapter)
    {
        Image window = info.Window("Window", null, 450, 570).At(390, -50);
        Text name = window.Ribbon("Title", "", 370, chapter.Color).At(Anchor.Top, -12, 27).Caption();
        window.CloseButton().Answering(Key.Escape, manager.CloseInfoCanvas);
        Text mission = window.Counter("Mission", Icons.Skull, "", 260).At(4, 204).Caption();
        Image prize = window.Well("Prize", 372, 200).At(0, 70);
        // The stand leaves the lowest 68 units of the 200-unit well free for the Terms text, which
        // is 62 high.
        prize.Skin("Stand", Skins.Plate(Palette.Sky)).Fill(left: 6, top: 6, right: 6, bottom: 68);

        Widget locked = window.Group("Locked").Size(372, 190).At(0, -150);
        locked.Picture("Lock", Icons.Lock, 80).At(0, 30);
        locked.Label("Hint", "完成上一关即可解锁", 24, Palette.Silver).Size(340, 40).At(0, -44);
        Widget difficulty = Difficulties(window, manager);
        // The hint and the difficulty row take up the same part of the window. LevelInfoManager is
        // given just the row, and switching that on or off moves the hint the opposite way.
        difficulty.With(new ShownInsteadOf(locked.GameObject));

        return new LevelInfoManager
        {
            playerWeaponSettings = Armoury.Settings,
            levelsNameList = [.. LevelTable.Rows.Select(row => row.Name)],
            lockedWeaponsSprites = new PrizePictures(WeaponModels.GreyPicture),
            unlockedWeaponsSprites = new PrizePictures(WeaponModels.Picture),
            levelNameTxt = name,
            missionDescriptionTxt = mission,
            permanentWeaponImg = prize.Picture("Weapon", null).Size(240, 120).At(0, 31),
            permanentWeaponTxt = prize.Label("Terms", "", 21, Palette.Cream).Size(300, 62).At(0, -64),
            difficulty = difficulty.GameObject,
            nextBtn = window.Button("Start", "开始", Icons.Play).Size(280, 72).At(0, -208)
                .Answering(Key.Enter, manager.StartLevel).GameObject,
        };
    }

    /// <summary>
    /// Besides building the row, this fills the manager's button list and its colours for the
    /// selected button. The list runs from easy to hard, so keep that order if you add to it.
    /// </summary>
    private static Widget Difficulties(Widget window, NewLevelSelectManager manager)
    {
        Widget row = window.Group("Difficulty").Size(372, 100).At(0, -100);
        manager.difficultyBtnSelectedColor = Palette.Orange;
        manager.difficultyOutlineSelectedColor = Palette.Cream;
        manager.difficultyButtons =
        [
            Choice("Easy", "简单", stars: 1, manager.SelectEasyMode),
            Choice("Medium", "普通", stars: 2, manager.SelectMediumMode),
            Choice("Hard", "困难", stars: 3, manager.SelectHardMode),
        ];
        // Three buttons of 96 with two gaps of 28 come to 344, which fits the row's 372; a fourth
        // would not.
        return row.Row(28);

        GameObject Choice(string name, string title, int stars, Action select)
        {
            // The outline starts clear, so no choice looks selected until the manager colours one.
            Button button = row.BlankButton(name, Palette.White).Size(96, 75).OnClick(select)
                .With(new Outline { Color = Color.Clear, Width = Skins.PixelSize });
            button.Require<Image>().Color = Palette.Blue;
            button.Face().Label("Label", title, 24).Size(84, 34).At(0, 10).OneLine();
            Widget earned = button.Face().Group("Stars").Size(80, 20).At(0, -17);
            for (int i = 0; i < stars; i++) earned.Picture("Star", Icons.Star, 20);
            earned.Row(1);
            return button.GameObject;
        }
    }
}
