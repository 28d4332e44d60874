/*
 * Builds the credits as a window at the left over the same village that stands behind the menu.
 * Each entry is a role above a line of names, and the Back button or Escape loads the menu scene.
 */
namespace Brimlock.Content;

/// <summary>The scene "Credits": who made the game, and with what.</summary>
public static class CreditsScene
{
    public static void Build()
    {
        new MenuVillage().Build();
        Image window = Ui.Canvas("Credits").Window("Window", "制作人员", 588, 600).At(Anchor.Left, 54, -12);
        Vector2 logo = Logos.Game.Region.Size * 1.5f;
        window.Picture("Logo", Logos.Game).Size(logo.X, logo.Y).At(0, 192);

        Image list = window.Well("List", 492, 300).At(0, -18);
        AddEntry(list, "策划 · 程序 · 美术 · 音乐", StudioSettings.Instance.Name);
        AddEntry(list, "感谢这些开源项目", "raylib · Jitter · Serilog · stb");
        AddEntry(list, "特别感谢", "正在玩游戏的你！");
        // Three entries of 76 with two gaps of 15 take 258 of the well's 300, so a fourth would
        // not fit.
        list.Column(gap: 15);

        window.Button("Back", "返回菜单", Icons.Home, Palette.Blue).At(Anchor.Bottom, 0, 45)
            .Answering(Key.Escape, () => SceneManagement.Load(SceneNames.Menu));
    }

    private static void AddEntry(Widget list, string role, string names)
    {
        Widget entry = list.Group("Entry").Size(468, 76);
        entry.Label("Role", role, 22, Palette.Gold).Size(468, 32).At(0, 20);
        entry.Label("Names", names, 24).Size(468, 38).At(0, -16).OneLine();
    }
}
