/*
 * OnFrame works as a small queue: it leaves a banner up until its time is over, removes it and
 * shows the next notice not yet shown. The count is read again each frame, so a notice added later
 * still gets its turn.
 */
namespace Brimlock.Content;

/// <summary>Tells the player of each of the run's <see cref="Notices"/> in turn, over whatever is on screen.</summary>
public sealed class NoticeBanner : Component
{
    private const float SecondsShown = 7;

    private int noticesShown;
    private Canvas? banner;
    private float hideAt;

    protected override void OnCreate() => GameObject.MakePersistent();

    protected override void OnFrame()
    {
        // It starts at 0, so the first notice needn't wait.
        if (Clock.RealNow < hideAt) return;
        banner?.GameObject.Destroy();
        banner = null;
        if (noticesShown < Notices.All.Count) Show(Notices.All[noticesShown++]);
    }

    /// <summary>
    /// A new kind needs its own line here, or it is announced as a faulty config.json.
    /// </summary>
    private static string Wording(NoticeKind kind) => kind switch
    {
        NoticeKind.SaveRestored => "存档已损坏，已从备份恢复。损坏的文件已另行保留。",
        NoticeKind.SaveLost => "存档已损坏且没有备份，将重新开始。损坏的文件已另行保留。",
        NoticeKind.CannotSave => "无法写入存档，本次的进度可能不会保存。",
        _ => "config.json 有误，已改用默认设置。",
    };

    private void Show(Notice notice)
    {
        hideAt = Clock.RealNow + SecondsShown;
        banner = Ui.Canvas("Notice", OverlayOrder.Notice);
        // The banner has to outlive a change of scene, just like this component.
        banner.GameObject.MakePersistent();
        Image plate = banner.Skin("Plate", Skins.Panel(Palette.Orange)).Size(820, 68).At(Anchor.Top, 0, -16);
        plate.With(new PopIn()).Label("Text", Wording(notice.Kind)).Fill(left: 24, right: 24, bottom: 6).OneLine();
    }
}
