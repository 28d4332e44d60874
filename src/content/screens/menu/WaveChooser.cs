/*
 * Builds the popup in which the player picks a wave scene. Build makes the window, lets its local
 * AddCard add a card for either scene, lays the cards out in a row and returns the closable popup.
 * A card's start button runs a LoadScene that was handed the objects of the popup, the menu and
 * the root manager, while PictureOf supplies the card's figure.
 */
namespace Brimlock.Content;

/// <summary>The menu's choice between the two wave-mode scenes.</summary>
public static class WaveChooser
{
    private static readonly ModelPicture Portrait = new(200, 200) { Outline = 3, View = new Vector3(10, 220, 0) };

    public static GameObject Build(Widget parent, UIMenu menu, UIManager root)
    {
        Popup popup = parent.Popup("Wave Chooser", "波次模式", 780, 540);
        popup.Window.Label("Rule", "敌人一波接一波地涌来，坚持十波就是胜利！", 24, Palette.Cream).Size(680, 36).At(0, 184);
        Widget cards = popup.Window.Group("Cards").Size(690, 384).At(0, -36);
        AddCard(SceneNames.WavePerch, "高塔狙击", "居高临下，一枪一个。\n打中补给就能得到它。", FigureKind.Sniper);
        AddCard(SceneNames.WaveGoalRun, "守住终点", "敌人全速冲向终点，\n一个也别放过去！", FigureKind.GoalRunner);
        cards.Row();
        return popup.Closable();

        void AddCard(string scene, string title, string text, FigureKind star)
        {
            Image card = cards.Well($"{scene} Card", 333, 384);
            card.Label("Title", title, Ui.LargeText, Palette.Gold).Size(300, 48).At(Anchor.Top, 0, -9);
            card.Picture("Disc", Skins.Disc(Palette.Blue, 54), 162).At(0, 50);
            Image figure = card.Picture("Figure", null, 170).At(0, 50);
            // The figure is drawn when it is first shown, not while the menu is built; until then
            // the picture has no sprite.
            figure.With(new WhenFirstShown(() => figure.Sprite = PictureOf(star)));
            card.Label("Text", text, 22, Palette.Cream).Size(300, 64).At(0, -70);

            Button start = card.Button(scene, "出战", Icons.Play).At(Anchor.Bottom, 0, 15);
            // No field of the loader is given the scene: its name stands only on the button's
            // object, which carries the loader.
            LoadScene loader = start.GameObject.Add(new LoadScene
            {
                hordelevelselect = popup.Root.GameObject,
                menu = menu.GameObject,
                gameplay = root.m_GamePlayCanvas,
                YSToggle = menu.YSToggle,
                YinSiTip = menu.YinSiTip,
            });

            // Without consent the popup closes too: it would hide the tip that asks for it.
            start.OnClick(loader.LoadSniperLevel).OnClick(() => popup.Root.Hidden());
        }
    }

    private static Sprite PictureOf(FigureKind kind)
    {
        // Only the goal runner is posed running; a kind added later aims unless it gets a case
        // here.
        string pose = kind == FigureKind.GoalRunner ? FigureClips.Run : FigureClips.Aim;
        return new Sprite(Figures.Picture(kind, Portrait, pose));
    }
}
