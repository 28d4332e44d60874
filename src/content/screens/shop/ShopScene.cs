/*
 * Builds the shop in one pass: the stall, the carousel, the controls on the canvas, and last the
 * components that run them. Build makes the widgets, partly through the helpers below, and hands
 * them as fields to the screen, the slot manager, the popup and CarouselKeys. After that only the
 * selection handler in AddDetails still runs from here. The page is shared by the details line,
 * the screen and the keys, and the slots array by the screen and the slot manager, so the order of
 * calls follows those references.
 */
namespace Brimlock.Content;

/// <summary>The scene "WeaponUpgrade": the carousel in its stall, with figures and upgrades below.</summary>
public static class ShopScene
{
    /// <summary>
    /// Feeds the screen's reward, the caption of the till's button and the popup's label, so that
    /// the three agree.
    /// </summary>
    private const int FreeCubes = 20;
    private const string Play = UIWeaponUpgradeScreen.PlayTrigger;

    public static void Build()
    {
        new ShopStall().Build();
        Canvas canvas = Ui.Canvas("Shop");
        // The canvas has to exist by now, as the page takes a swipe component that sits on one of
        // its touch areas.
        WeaponWorldSpacePage page = Carousel.Build(canvas.TouchArea("Swipe").GameObject.Add(new UISwipe()));

        // The 96 on the right leaves room for the plus button: its margin of 24, its width of 60
        // and a gap of 12.
        Widget purse = canvas.Group("Purse").Size(192, 48).At(Anchor.TopRight, -96, -30);
        Image balance = purse.Counter("Balance", Icons.Cube, "", 192);
        // Goes to both the screen and the popup, so that either can set off the same pop of the
        // balance.
        Animator earning = balance.GameObject.Add(Motions.OnTrigger(Play, Motions.Pop(1.3f), Sounds.Earn));
        Image ribbon = canvas.Group("Heading").Size(480, 72).At(Anchor.Top, 0, -21).Ribbon("Name", "", 480);
        AddDetails(canvas, page);

        Image counter = canvas.Panel("Counter", 1232, 222).At(Anchor.Bottom, 0, 15);
        // Centred 60 to the right of the middle, the slots span 433 to 919 of the counter's 1232.
        // The stats end at 414 and the till starts at 944, so there is little room to widen any of
        // them.
        UIUpgradeSlot[] slots = UpgradeSlots.Build(counter.Group("Slots").Size(486, 186).At(60, 2));
        Widget till = counter.Group("Till").Size(264, 186).At(Anchor.Right, -24, 2);
        // Added ahead of the buttons, which then lie over it.
        AddUnderlay(till);
        (UIButton buy, Text price) = PriceButton(till, "Buy", "购买", Palette.Green);
        (UIButton upgrade, Text upgradePrice) = PriceButton(till, "Upgrade", "", Palette.Purple);
        // With 60 here and 117 for the button at the top, 9 of the till's 186 are left between
        // them.
        Button free = till.Button("Free Cubes", $"免费方块 +{FreeCubes}", Icons.Gift, Palette.Orange)
            .Size(264, 60).At(Anchor.Bottom, 0, 0);

        var screen = new UIWeaponUpgradeScreen
        {
            rewardedCubes = FreeCubes,
            weaponName = ribbon.Caption(),
            UICurrency = balance.Caption(),
            UIWeaponCost = price,
            closeButton = Wired(canvas.Button("Back", "返回", Icons.ArrowLeft, Palette.Blue)
                .Size(168, 66).At(Anchor.TopLeft, 24, -21)),
            freeCubesButton = Wired(free),
            freeCubesText = free.Caption().GameObject,
            buyWeaponButton = buy,
            plusButton = Wired(canvas.IconButton("Plus", Icons.Plus, Palette.Green, 60).At(Anchor.TopRight, -24, -24)),
            magicButton = Wired(canvas.Button("Magic", "+100").Size(120, 54).At(Anchor.TopRight, -24, -96).Hidden()),
            upgradeSlotManager = till.GameObject.Add(NextUpgrade(slots, upgrade, upgradePrice)),
            page = page,
            buyWeaponAnimator = ribbon.GameObject.Add(Motions.OnTrigger(Play, Motions.Pop(1.25f), Sounds.Buy)),
            maxValues = StatBars.Most,
            toggleUpgrade = slots,
            statsSlider = StatBars.Build(counter.Well("Stats", 390, 180).At(Anchor.Left, 24, 2)),
            currencyAnimator = earning,
        };
        // CarouselKeys ties this button to ScrollRight and the next one to ScrollLeft, so the
        // names run opposite to the scrolling.
        UIButton previous = AddArrow(canvas, "Previous", Icons.ArrowLeft, -282);
        UIButton next = AddArrow(canvas, "Next", Icons.ArrowRight, 282);
        UIWeaponUpgradePopup popup = AddPopup(canvas, earning);
        // The screen is attached only now because the Finder lists it together with the popup,
        // which is built after it.
        canvas.With(screen, new Finder { item = [screen, popup, page] });
        canvas.With(new CarouselKeys(page, previous, next), new Hotkey(Key.Escape, screen.Close));
    }

    /// <summary>
    /// Puts a UIButton on the button's own object and returns it. Each call adds another, so call
    /// it once for a button and pass the result on.
    /// </summary>
    private static UIButton Wired(Button button) => button.GameObject.Add(new UIButton());

    private static UIButton AddArrow(Widget parent, string name, Sprite icon, float x) =>
        Wired(parent.IconButton(name, icon).At(x, 66));

    /// <summary>The line under the weapon's name: its place in the row, and what the bars don't tell.</summary>
    private static void AddDetails(Widget parent, WeaponWorldSpacePage page)
    {
        Text details = parent.Plate("Details", 384, 36).At(Anchor.Top, 0, -96)
            .Label("Text", "", Ui.SmallText).OneLine();
        // The line stays empty until the first selection. The index counts from zero, so index 2
        // of 12 with a clip of 30 and single shots reads "3 / 12  ·  弹匣 30"; a clip or pellet
        // count of one or less is left out.
        page.onWeaponSelected += weapon =>
        {
            WeaponDesign design = WeaponTable.Of(weapon.id);
            string clip = design.Clip > 1 ? $"  ·  弹匣 {design.Clip}" : "";
            string pellets = design.Family.Pellets > 1 ? $"  ·  每发 {design.Family.Pellets} 颗弹丸" : "";
            details.Value = $"{page.SelectedWeaponIndex + 1} / {page.Count}{clip}{pellets}";
        };
    }

    /// <summary>What shows where the till's buttons are hidden.</summary>
    private static void AddUnderlay(Widget till)
    {
        till.Picture("Trophy", Icons.Trophy).At(0, 56);
        till.Label("Complete", "已全部升级", 28, Palette.Gold).Size(240, 40).At(0, 8);
        till.Label("Hint", "点击买过的配件\n可以装上或卸下", 18, Palette.Sky).Size(240, 54).At(Anchor.Bottom, 0, 3);
    }

    /// <summary>
    /// Returns the price text with the button, since it starts empty and is filled in later. Buy
    /// and Upgrade are put in the same place at the top of the till, so showing both would stack
    /// them.
    /// </summary>
    private static (UIButton Button, Text Price) PriceButton(Widget till, string name, string caption, Color color)
    {
        Button button = till.BlankButton(name, color).Size(264, 117).At(Anchor.Top, 0, 0);
        button.Face().Label("Label", caption, Ui.LargeText).Size(240, 48).At(0, 24).OneLine();
        Image price = button.Face().Counter("Price", Icons.Cube, "", 150).At(0, -24);
        return (Wired(button), price.Caption());
    }

    /// <summary>
    /// Needs a button from PriceButton, because the caption and the icon are fetched back from it.
    /// </summary>
    private static UIUpgradeSlotManager NextUpgrade(UIUpgradeSlot[] slots, UIButton button, Text price) => new()
    {
        slots = slots,
        buyUpgradeButton = button,
        buyUpgradeButtonText = button.Require<Button>().Caption(),
        buyUpgradeButtonCostText = price,
        blockIcon = button.Require<Button>().Icon(),
    };

    private static UIWeaponUpgradePopup AddPopup(Widget parent, Animator earning)
    {
        (Image root, Image window) = parent.Popup("Short", "方块不足", 564, 420);
        window.Picture("Cube", Icons.Cube, 112).At(-66, 66).With(Motions.Bob(9, 1.4f));
        window.Label("Amount", $"+{FreeCubes}", Ui.TitleText, Palette.Gold).Size(160, 80).At(72, 66);
        window.Label("Text", "打败敌人能得到方块，\n也可以看一段视频来领取。", 24, Palette.Cream).Size(460, 72).At(0, -38);
        Button watch = window.Button("Watch", "观看视频", Icons.Video, Palette.Orange).At(Anchor.Bottom, 0, 51);
        // Hidden from the start, so the shop opens without it.
        root.Announced(Sounds.Refuse).Hidden();
        UIWeaponUpgradePopup popup = root.GameObject.Add(new UIWeaponUpgradePopup
        {
            closeButton = Wired(window.CloseButton()),
            wacthVideosButton = Wired(watch),
            currencyAnimator = earning,
        });
        // Comes last because it takes the Close method of the popup component made above.
        Overlay.Cover(root, popup.Close);
        return popup;
    }
}
