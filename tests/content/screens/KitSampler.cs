/*
 * Builds a small panel, a cube counter and a popup that shows the kit's controls and icons at
 * work. Build makes the counter before the popup, because AddControls ties the earning button to
 * it. The popup is filled while it exists in full and hidden at the end, so the panel's button has
 * only to activate its root and the close button to hide it again. The controls act on one another
 * through callbacks that live as long as the canvas does.
 */
using System.Reflection;

namespace Brimlock.Tests;

/// <summary>A panel and, behind its button, a sample of the whole kit.</summary>
public static class KitSampler
{
    /// <summary>
    /// The last row takes what is left over: 40 icons would make rows of 15, 15 and 10.
    /// </summary>
    private const int IconsPerRow = 15;

    private const string Story =
        "欢迎来到<color=#FFCF33>方块靶场</color>！这里没有敌人，可以放心地四处看看。" +
        "木箱会翻滚，士兵会沿着小路走上台阶，水面映着天空。\n" +
        "击败敌人可以得到方块（每个敌人 10 个），方块能用来购买武器和升级。" +
        "在规定时间内通关，还能赢得一件<b>永久武器</b>。\nGood luck, soldier!";

    public static void Build()
    {
        Canvas canvas = Ui.Canvas("Kit Sampler");
        Image panel = canvas.Panel("Panel", 288, 156).At(Anchor.TopLeft, 18, -18);
        panel.Label("Title", "方块靶场", Ui.LargeText, Palette.Gold).Size(250, 44).At(Anchor.Top, 0, -16);
        Button open = panel.Button("Open", "界面一览", Icons.Gear).At(Anchor.Bottom, 0, 21);
        Text cubes = canvas.Counter("Cubes", Icons.Cube, "0").At(Anchor.TopRight, -18, -21).Caption();

        (Image root, Image window) = canvas.Popup("Sampler", "界面一览", 960, 594);
        AddControls(window, cubes);
        AddIcons(window.Well("Icons", 876, 174).At(Anchor.Bottom, 0, 42));
        open.OnClick(() => root.GameObject.SetActive(true));
        window.CloseButton().OnClick(() => root.Hidden());
        root.Hidden();
    }

    private static void AddControls(Image window, Text cubes)
    {
        window.ScrollText("Story", Story, 396, 138).At(Anchor.TopLeft, 54, -75);

        Widget settings = window.Group("Settings").Size(420, 162).At(Anchor.TopRight, -42, -63);
        Slider health = settings.Bar("Health", Palette.Red, max: 20).Size(340, 27);
        health.Picture("Heart", Icons.Heart).At(Anchor.Left, -27, 0);
        // The slider and the bar share the range 0 to 20, so the value passes from one to the
        // other without scaling.
        settings.Slider("Amount", 0, 20, 14).Size(340, 48).OnChange(value => health.Value = value);
        Toggle allowed = settings.Toggle("Allowed", "允许领取方块", on: true).Size(340, 48);
        settings.Column();
        // Matches the slider's starting value, so that the two agree before anyone moves the
        // slider.
        health.Value = 14;

        // The click handler captures this variable, so the sum outlives the method and goes on
        // growing when the popup is closed and reopened.
        int earned = 0;
        Widget buttons = window.Group("Buttons").Size(876, 90).At(0, -6);
        Button earn = buttons.Button("Earn", "领取", Icons.Cube).Size(180, 66);
        // The assignment inside the string yields the new sum: the first click shows 10, the
        // second 20.
        earn.OnClick(() => cubes.Value = $"{earned += 10}");
        buttons.Button("Video", "观看视频", Icons.Video, Palette.Orange).Size(210, 66);
        buttons.IconButton("Home", Icons.Home);
        buttons.IconButton("Retry", Icons.Retry, Palette.Purple);
        buttons.RoundButton("Fire", Icons.Crosshair, 84);
        buttons.Link("Decline", "不，谢谢").Size(110, 40);
        buttons.Row();
        // Clearing the toggle blocks earning but leaves the sum alone, so earning resumes from
        // where it stopped.
        allowed.OnChange(on => earn.Interactable = on);
    }

    private static void AddIcons(Image well)
    {
        // Reflection picks up a new icon without a change here. It reads every public property
        // with no instance, so each property of Icons has to be static and hold a sprite or null.
        foreach (PropertyInfo[] icons in typeof(Icons).GetProperties().Chunk(IconsPerRow))
        {
            Widget row = well.Group("Row").Size(0, 48);
            foreach (PropertyInfo icon in icons) row.Picture(icon.Name, (Sprite?)icon.GetValue(null));
            row.Row(gap: 9);
        }

        well.Column(gap: 6);
    }
}
