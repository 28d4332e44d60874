/*
 * Builds the canvas that shows loading progress, and a template for a full-screen sheet that
 * fades. Build lays sky, landscape, tip stage and bar on the canvas, then hands the bar, its label
 * and one hidden object per tip to a UILoading, which it also stores in ui.loader. Painting is put
 * off: the landscape and each tip's picture are made in a WhenFirstShown callback. The spider and
 * barrel tips are rendered through the one shared Portrait, which is also passed to Figures for
 * the rest.
 */
namespace Brimlock.Content;

/// <summary>The loading screen: a block landscape, a tip with its picture, and the bar.</summary>
public static class LoadingScreen
{
    public static readonly Template Fader =
        new("Fader", BuildFader) { MakePlacement = static () => new RectTransform() };

    private static readonly ModelPicture Portrait = new(300, 300) { Outline = 3, View = new Vector3(8, 222, 0) };

    private static readonly (Func<Texture> Picture, string Title, string Text)[] Tips =
    [
        (Of(FigureKind.Rifleman), "瞄准头部", "爆头的伤害更高。\n打开瞄准再射击，子弹会更集中。"),
        (Of(FigureKind.Sniper), "留意高处", "雷达上的箭头表示敌人在你的上方或下方。\n狙击手总爱站在高处。"),
        (Of(FigureKind.Heavy), "善用掩体", "重装兵的连射很疼。\n躲在掩体后面，趁他停火时再还击。"),
        (Of(FigureKind.Hero), "争分夺秒", "在规定时间内消灭所有敌人，\n就能永久赢得这一关的武器。"),
        (Of(FigureKind.Archer), "保持移动", "箭飞得比子弹慢。\n只要不停下脚步，弓箭手就很难射中你。"),
        (static () => Portrait.Of(SpiderBots.ModelOf(SpiderKind.Crawler)), "别让它靠近", "蜘蛛机器人会冲到你身边自爆。\n边后退边射击！"),
        (static () => Portrait.Of(PropModels.RedBarrel), "连锁爆炸", "红色油桶一打就炸，还会引爆旁边的油桶。\n别站得太近。"),
        (Of(FigureKind.Shotgunner), "收集方块", "敌人倒下后会散成方块。\n用方块可以在主菜单购买武器和升级。"),
    ];

    public static void Build(Canvas canvas, UIManager ui)
    {
        canvas.Backdrop("Sky", LoadingLandscape.Zenith).Solid();
        Image landscape = canvas.Skin("Landscape", null).Size(LoadingLandscape.Width, LoadingLandscape.Height);
        landscape.At(Anchor.Bottom, 0, 0).With(new WhenFirstShown(() => landscape.Sprite = LoadingLandscape.Paint()));

        // Ground is 48 rows of 4 units, or 192, so the stage's lower edge sits at 171, a little
        // below the top of the grass.
        Widget stage = canvas.Group("Stage").Size(960, 300).At(Anchor.Bottom, 0, LoadingLandscape.Ground - 21);
        Slider bar = canvas.Bar("Progress", Palette.Green, UILoading.FullBar).Size(840, 39).At(Anchor.Bottom, 0, 48);
        ui.loader = new UILoading
        {
            loadingBar = bar,
            loadingLabel = canvas.Label("Percentage", "", 30).Size(400, 45).At(Anchor.Bottom, 0, 93),
            element = [.. Tips.Select(tip => AddTip(stage, tip.Picture, tip.Title, tip.Text))],
        };
        canvas.With(ui.loader);
    }

    /// <summary>
    /// Returns a function instead of a texture, so filling the Tips table renders nothing; the
    /// figure is drawn when its tip first shows.
    /// </summary>
    private static Func<Texture> Of(FigureKind kind) => () => Figures.Picture(kind, Portrait);

    private static GameObject AddTip(Widget stage, Func<Texture> paint, string title, string text)
    {
        Widget tip = stage.Group("Tip");
        Image picture = tip.Picture("Picture", null, 300).At(Anchor.BottomLeft, 0, 0);
        picture.With(new WhenFirstShown(() => StandOnGround(picture, paint())));
        Image window = tip.Window("Card", title, 600, 228).At(Anchor.BottomRight, 0, 108);
        window.Label("Text", text, Ui.BodyText, Palette.Cream).Fill(left: 48, top: 57, right: 48, bottom: 39);
        return tip.Hidden().GameObject;
    }

    /// <summary>A wide subject is painted with clear rows under it; they go below the ground.</summary>
    private static void StandOnGround(Image picture, Texture painted)
    {
        // Pixels run row by row from the bottom, so the index of the first visible pixel divided
        // by the width is the number of clear rows. In a picture 300 wide, index 6150 gives 20,
        // and the picture moves down 20 units. A fully clear picture gives -1, which divides to 0
        // and moves nothing.
        int clearRows = Array.FindIndex(painted.Pixels, static pixel => pixel.A > 0) / painted.Width;
        picture.At(Anchor.BottomLeft, 0, -clearRows).Sprite = new Sprite(painted);
    }

    private static void BuildFader(GameObject root)
    {
        Canvas canvas = root.Add(new Canvas { SortOrder = UiRoot.FaderOrder });
        canvas.With(new PointerRaycaster(), new UIFader
        {
            image = canvas.Backdrop("Sheet", Color.Clear),
            speed = 3,
            fadeInColor = Color.Black,
            fadeOutColor = Color.Black,
        });
    }
}
