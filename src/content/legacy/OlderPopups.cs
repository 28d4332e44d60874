/*
 * Assembles popups from the shared widgets and hands the pieces to the components that drive them.
 * Difficulty also registers its popup with the UIManager and opens it, whereas Transition waits
 * for a button. Publisher leaves the building to PublisherSamples and only activates the result.
 * Ranges supplies the difficulty titles, and its length also sets the number of stars in
 * LevelComplete.
 */
namespace Brimlock.Content;

/// <summary>The exhibits of the popups that no screen opens any more.</summary>
public static class OlderPopups
{
    private static readonly string[] Ranges = ["简单", "普通", "困难"];

    public static void Difficulty(Showroom room)
    {
        (Image root, Image window) = room.Screen.Popup("Difficulty", "", 720, 570);
        Widget ranges = window.Group("Ranges").Size(630, 72).At(0, -108);
        Button play = window.Button("Play", "开始", Icons.Play).At(Anchor.Bottom, 0, 48);
        // The buttons are made while this list is filled, in the order of Ranges, so index 0 is
        // the first title. The three plates and their gaps take 3 * 198 + 2 * 12 = 618 of the
        // row's 630.
        var popup = new UIDifficultySelection
        {
            title = window.Caption(),
            content1 = window.Label("Task", "", 30).Size(600, 44).At(0, 192),
            imageWeapon = window.Showcase("Showcase", 360, 168).At(0, 78).Picture("Award", null).Size(300, 150),
            content2 = window.Label("Award", "", color: Palette.Gold).Size(600, 40).At(0, -36),
            difficultyButton = [.. Ranges.Select((title, range) => AddRange(ranges, title, range))],
            playButton = play.GameObject.Add(new UIButton()),
            closeButton = window.CloseButton().GameObject.Add(new UIButton()),
            weaponReward = new UIWeaponReward(Armoury.Settings, [.. Armoury.Settings.Unlockables.Select(Award)]),
        };
        ranges.Row(gap: 12);
        root.Hidden().With(popup, new ClosesOnEscape());
        // Opening comes last, once the popup has its widgets and the UIManager refers to it in
        // place of any earlier one.
        UIManager.instance!.difficultySelection = popup;
        popup.Open();

        static UIWeaponReward.Element Award(WeaponID id) =>
            new(id, WeaponModels.Picture(id), WeaponModels.GreyPicture(id));
    }

    public static void LevelComplete(Showroom room)
    {
        (Image root, Image window) = room.Screen.Popup("Completed", "任务完成", 720, 400);
        Widget stars = window.Group("Stars").Size(400, 96).At(0, 64);
        // There is one star for each difficulty, with indices 0 to 2, so a longer Ranges adds
        // stars here too. The pictures start empty because the script holds both the grey and the
        // gold sprite.
        for (int star = 0; star < Ranges.Length; star++)
        {
            stars.Picture("Star", null, 96).With(
                new StarHandleScript { m_StarIndex = star, m_GreyStar = Icons.GreyStar, m_GoldStar = Icons.Star });
        }
        stars.Row();
        window.Label("Rule", "星星的数量取决于所选的难度", 22, Palette.Cream).Size(600, 36).At(0, -20);

        // The panel is made before the buttons because their handlers are its methods.
        CompletedLevelScript panel = root.GameObject.Add(new CompletedLevelScript());
        Widget buttons = window.Group("Buttons").Size(630, 66).At(Anchor.Bottom, 0, 54);
        buttons.Button("Retry", "重来", Icons.Retry, Palette.Orange).Size(198, 66).OnClick(panel.TryAgain);
        buttons.Button("Trailer", "预告片", Icons.Video, Palette.Blue).Size(198, 66).OnClick(panel.GameTrailer);
        buttons.Button("Next", "继续", Icons.Play).Size(198, 66).OnClick(panel.NextLevel);
        buttons.Row(gap: 12);
    }

    public static void Publisher(Showroom room) => PublisherSamples.Build(room.Screen).GameObject.SetActive(true);

    public static void Transition(Showroom room)
    {
        room.Hint("没有通关记录，这个弹窗在游戏里不会自己打开");
        Button open = room.Screen.Button("Open", "打开弹窗", Icons.Gift);
        TransitionPopupManager popup = TransitionPopup.Build(room.Floor.Transform, room.Screen.GameObject);

        // Its block bursts only once.
        open.OnClick(popup.Open).OnClick(() => open.Hidden());
    }

    private static UIDifficultyButton AddRange(Widget row, string title, int range)
    {
        Image plate = row.Panel($"Range {range}", 198, 72);
        Toggle toggle = plate.Toggle("Tick", title).Size(132, 48);

        // The plate takes the click and sets the tick, so that the chosen range can't be unticked.
        toggle.Require<Image>().CatchesPointer = false;
        var button = new UIDifficultyButton
        {
            image = plate,
            toggle = toggle,
            selected = Skins.Raised(Palette.Orange),
            unselected = Skins.Raised(Palette.Grey),
        };
        // The new value is dropped, so the button has to read the state from its own toggle. The
        // handler is attached after the button is built because it calls it.
        toggle.OnChange(_ => button.ToggleValueChange());
        return plate.GameObject.Add(button);
    }
}
