namespace Brimlock.Content;

/// <summary>The card on the HUD that offers locked weapons in turn, and the popup behind it.</summary>
public static class GunTrial
{
    public static readonly WeaponID[] Offered =
        [WeaponID.TommyGun, WeaponID.SimpleCrossbow, WeaponID.Saber, WeaponID.RayPistol];

    /// <summary>A publisher switches this code on to take the video badge off the cards.</summary>
    private const string HidesBadgeQuery = "301";

    private const float CardWidth = 132;
    private const float CardHeight = 78;

    /// <summary>Puts the strip in its holder, adds the popup to the canvas and returns the popup.</summary>
    public static Widget Build(
        Widget canvas, Widget stripHolder, CanvasGroup gameButtons, Func<Widget, GameObject> shownAtFirst)
    {
        (Image root, Image window) = canvas.Popup("Gun Trial", "免费试枪", 540, 432);
        var panel = new GunPnCtrl { GunPn = root.GameObject, GameBtnCG = gameButtons };
        Image well = window.Showcase("Showcase", 444, 198).At(Anchor.Top, 0, -66);
        Image picture = well.Picture("Weapon", null).Size(288, 144).At(0, 21);
        Text name = well.Label("Name", "", 30, Palette.Gold).Size(420, 42).At(Anchor.Bottom, 0, 6).OneLine();
        window.Label("Promise", "观看一段视频，永久解锁这件武器", 22).Size(460, 36).At(Anchor.Top, 0, -276);
        window.Button("Claim", "观看视频", Icons.Video, Palette.Orange).At(Anchor.Bottom, 0, 42).OnClick(panel.VideoClaim);
        window.CloseButton().OnClick(panel.Close);

        GameObject strip = AddStrip(stripHolder, id => new GunChoceCtrl
        {
            Id = id,
            GunImg = WeaponModels.Picture(id).Texture,
            GunPn = root.GameObject,
            GunTexture = picture,
            GunName = name,
        });
        shownAtFirst(AddTip(stripHolder, strip));
        return root.With(panel, new Modal { stopsTime = true }, new ClosesOnEscape()).Announced(Sounds.PopupOpen);
    }

    /// <summary>For the scenes that choose the player's weapon. The next scene brings the strip back.</summary>
    public static void HideStrip() => Find.OfType<GunMoveCtrl>(includeInactive: true)?.GameObject.SetActive(false);

    /// <summary>
    /// Points at the strip when a level starts, then hides. It times itself only while it is shown, so that a level
    /// shows it for what is left of the delay: all of it, unless the level before was left while the tip still showed.
    /// </summary>
    private static Widget AddTip(Widget holder, GameObject strip)
    {
        Image tip = holder.Plate("Tip", 264, 42).At(Anchor.TopRight, -21 - CardWidth - 9, -102);
        tip.Label("Text", "看视频，免费试用新武器", Ui.SmallText, Palette.Cream).Fill(left: 12, right: 36).OneLine();
        tip.Picture("Arrow", Icons.ArrowRight, 24).At(Anchor.Right, -9, 0);
        return tip.With(new TipCtrl { Tip = tip.GameObject, delay = 4 }).SeenWhile(() => strip.ActiveSelf);
    }

    private static GameObject AddStrip(Widget holder, Func<WeaponID, GunChoceCtrl> choiceOf)
    {
        Clipper strip = holder.Child<Clipper>("Strip").Size(CardWidth, CardHeight).At(Anchor.TopRight, -21, -84);
        Widget row = strip.Group("Row").With(new SlidingRow { pitch = CardWidth + 6 });
        List<GunChoceCtrl> choices = [.. Offered.Select(choiceOf)];
        foreach (GunChoceCtrl choice in choices) AddCard(row, choice);
        holder.With(new GunMoveCtrl { GunsTran = row.Rect, GunMoveObj = strip.GameObject, GunChoceCtrlList = choices });
        return strip.GameObject;
    }

    private static void AddCard(Widget row, GunChoceCtrl choice)
    {
        Image card = row.Panel($"Try {choice.Id}", CardWidth, CardHeight, Palette.Showcase).At(Anchor.Left, 0, 0);
        card.Picture("Weapon", WeaponModels.Picture(choice.Id)).Size(96, 45).At(Anchor.Top, 9, -6);
        string caption = Input.IsTouchScreen ? "免费试枪" : $"按住 {Ui.KeyName("Tab")} 试枪";
        card.Label("Caption", caption, 16).Size(CardWidth - 12, 24).At(Anchor.Bottom, 0, 6).OneLine();
        Image badge = card.Picture("Video", Icons.Video, 24).At(Anchor.TopLeft, 6, -3);
        card.With(new VideoSign { Sign = badge.GameObject, ADID = HidesBadgeQuery });
        card.With(choice).GameObject.AddComponent<Button>().OnClick(choice.ShowGunsPn);
    }
}
