/*
 * Builds the cube counter and gift button in a corner of the menu, and the popup with seven day
 * tiles and a gift box. Build creates the widgets first, then a DailyRewardManager that receives
 * them along with the reward amounts. The gift button asks that manager to check the day and opens
 * the popup. The box follows the manager's PaysThisShowing: it shakes and can be opened while that
 * is true, and otherwise stays shut.
 */
namespace Brimlock.Content;

/// <summary>The menu's cube counter and gift button, and the popup with the week's rewards.</summary>
public static class DailyRewardScreen
{
    private const string AlreadyTaken = "今天的奖励已经领取";

    /// <summary>
    /// Index 0 is day 1. Manager reads exactly seven entries, and the last day's tile gets the gift
    /// picture instead of cubes.
    /// </summary>
    private static readonly int[] Rewards = [20, 30, 50, 70, 100, 150, 300];

    public static void Build()
    {
        Canvas corner = Ui.Canvas("Daily Reward", UiRoot.MenuOrder - 1);
        Text cubes = corner.Counter("Balance", Icons.Cube, "", 168).At(Anchor.TopRight, -204, -36).Caption();
        cubes.With(new CubesAmountText { MyText = cubes });
        // MenuScreen places three corner buttons of 84 with gaps of 24, ending 30 from the right
        // edge. Skipping them gives -30 - 3 * 108 = -354, so this button continues their row; a
        // fourth button there would need a new offset here.
        Button gift = MenuScreen.CornerButton(corner, "Gift", "每日奖励", Icons.Gift, Palette.Orange)
            .At(Anchor.BottomRight, -30 - 3 * (MenuScreen.CornerButtonSize + 24), 48);

        (Image popup, Image window) = Ui.Canvas("Daily Reward Popup", UiRoot.PopupOrder)
            .Popup("Daily", "每日奖励", 924, 510);
        // The gift button puts this text back before CheckDay runs, so an earlier amount does not
        // linger when the check pays nothing.
        Text reward = window.Label("Reward", AlreadyTaken, 44, Palette.Gold).Size(560, 60).At(0, 156);
        window.Label("Hint", "每天都来，奖励越来越多！", 22, Palette.Cream).Size(560, 32).At(0, 108);
        Widget week = window.Group("Week").Size(840, 180).At(0, -16);
        Image[] tiles = [.. Rewards.Select((_, index) => AddTile(week, index + 1))];
        week.Row(gap: 9);

        DailyRewardManager manager = corner.GameObject.Add(Manager(tiles, popup, reward, cubes));
        Button take = window.Button("Take", "好的", Icons.Tick).Size(264, 72).At(Anchor.Bottom, 0, 48);
        take.OnClick(manager.ClosePopUp);
        // Passed as a function because the answer changes from one showing to the next, while the
        // box is wired up once.
        AddGift(corner, window, popup, isPaying: () => manager.PaysThisShowing);

        // Checking again pays a player who has left the menu open past midnight.
        gift.OnClick(() => reward.Value = AlreadyTaken).OnClick(manager.CheckDay).Opens(popup.GameObject);
        popup.Announced(Sounds.Reward);
        Overlay.Cover(popup, manager.ClosePopUp).Hidden();
    }

    /// <summary>
    /// A box that shakes while the popup pays; opened, it shows the cubes and the popup closes soon after. On a look
    /// at a reward already taken it stays shut. Its player sits on the reward's own object and finds the reward there.
    /// </summary>
    private static void AddGift(Widget rewardObject, Widget window, Widget popup, Func<bool> isPaying)
    {
        var player = new PlayAnimation { timeToClose = 1.2f };
        rewardObject.With(player);
        Button box = GiftBox.Build(
            window, "Gift", openFlag: PlayAnimation.BoxOpen, wiggleFlag: PlayAnimation.GiftOpen, prize: Icons.Cube);
        Animator gift = box.At(-354, 132).Require<Animator>();
        box.OnClick(() =>
        {
            // A second click on an open box is ignored, as is a click when there is nothing to
            // pay.
            if (gift.GetBool(PlayAnimation.BoxOpen) || !isPaying()) return;
            player.DisableAnimation(gift);
            player.EnableBox(gift);
        });
        popup.With(new WhileShown(
            () =>
            {
                // The box is shut first, because it may still be open from the last showing.
                player.DisableBox(gift);
                if (isPaying()) player.EnableAnimation(gift);
                else player.DisableAnimation(gift);
            },
            () =>
            {
                // A popup closed before the box has closed it must not be shut by that when it next opens.
                player.CancelClose();
                player.DisableAnimation(gift);
            }));
    }

    /// <summary>
    /// Both labels start empty and are filled through the manager. Their names, "Day" and "Amount",
    /// are what Manager searches for, so rename them in both places.
    /// </summary>
    private static Image AddTile(Widget week, int day)
    {
        Image tile = week.Panel($"Day {day}", 111, 180);
        tile.Label("Day", "", 22).Size(96, 36).At(Anchor.Top, 0, -12).OneLine();
        // Whole-number division makes the pile grow every second day: days 1 and 2 show one cube,
        // 3 and 4 two, 5 and 6 three.
        if (day == Rewards.Length) tile.Picture("Gift", Icons.Gift, 80).At(0, 3);
        else AddPile(tile, cubes: (day + 1) / 2);
        tile.Label("Amount", "", 30, Palette.Gold).Size(96, 42).At(Anchor.Bottom, 0, 12).OneLine();
        return tile;
    }

    private static void AddPile(Widget tile, int cubes)
    {
        Vector2[] places = cubes switch
        {
            1 => [new(0, 0)],
            2 => [new(-16, 6), new(16, -6)],
            _ => [new(0, 18), new(-20, -10), new(20, -10)],
        };
        foreach (Vector2 place in places) tile.Picture("Cube", Icons.Cube).At(place.X, place.Y);
    }

    private static DailyRewardManager Manager(Image[] tiles, Image popup, Text reward, Text cubes)
    {
        return new DailyRewardManager
        {
            day1Reward = Rewards[0],
            day2Reward = Rewards[1],
            day3Reward = Rewards[2],
            day4Reward = Rewards[3],
            day5Reward = Rewards[4],
            day6Reward = Rewards[5],
            day7Reward = Rewards[6],
            dailyRewardPopUp = popup.GameObject,
            rewardText = reward,
            earnedCubesText = cubes,
            days = tiles,
            dayText = TextsNamed("Day"),
            dayAmountText = TextsNamed("Amount"),
            dailyPrevious = Skins.Panel(Palette.Grey),
            dailyCurrent = Skins.Panel(Palette.Green),
            dailyNext = Skins.Panel(Palette.Blue),
            dailyUpcoming = Skins.Panel(Palette.Navy),
        };

        // Keeps the order of the tiles, so index 0 belongs to day 1 in both text arrays, as it
        // does in days.
        Text[] TextsNamed(string name) => [.. tiles.Select(tile => tile.Transform.FindChild(name)!.Require<Text>())];
    }
}
