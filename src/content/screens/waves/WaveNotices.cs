/*
 * Builds the briefing plate and two hidden notices on a canvas of its own. The briefing is there
 * from the start and carries a timer, while the notices are exposed for other code to show.
 */
namespace Brimlock.Content;

/// <summary>The lines that a wave scene shows under the crosshair: its briefing, and why a supply stays.</summary>
public sealed class WaveNotices
{
    private const int BriefingSeconds = 9;

    public WaveNotices(string briefing)
    {
        Canvas canvas = Ui.Canvas("Wave Notices", UiRoot.UnderHudOrder);
        Image plate = canvas.Plate("Briefing", 540, 84).At(0, -156);
        // Chosen once, when the notices are built.
        string aim = Input.IsTouchScreen ? $"点左下角的{Ui.KeyName("放大镜")}瞄准" : $"按{Ui.KeyName("鼠标右键")}瞄准";
        plate.Label("Text", $"{briefing}\n{aim}，打中空投就能得到补给", 22).Fill(9);
        plate.With(new timedDeactivate { time = BriefingSeconds });

        HealthIsFull = Notice("Health Is Full", Icons.Heart, "生命已满");
        AmmunitionIsFull = Notice("Ammunition Is Full", Icons.Ammo, "弹药已满");

        // Both notices take the same place, so they would overlap if shown together.
        GameObject Notice(string name, Sprite icon, string text) =>
            canvas.Counter(name, icon, text, 186).At(0, -99).With(new PopIn()).Hidden().GameObject;
    }

    public GameObject HealthIsFull { get; }

    public GameObject AmmunitionIsFull { get; }
}
