namespace Brimlock.Content;

/// <summary>
/// The builders of the one UI kit. Each makes a child in the middle of the widget it is called on and returns it, so
/// a screen reads <c>window.Button("Play", "开始", Icons.Play).At(0, -80).OnClick(menu.PlayButton)</c>.
/// </summary>
public static partial class Ui
{
    public const int SmallText = 20;
    public const int BodyText = 26;
    public const int LargeText = 34;
    public const int TitleText = 56;

    /// <summary>A screen canvas that takes the pointer; with a parent canvas, a layer that fills it.</summary>
    public static Canvas Canvas(string name, int? order = null, Transform? parent = null)
    {
        Canvas canvas = Make(name, parent, new Canvas { SortOrder = order }).Fill().With(new PointerRaycaster());
        canvas.FitToScreen();
        return canvas;
    }

    /// <summary>A canvas that stands in the world and faces the camera.</summary>
    public static Canvas WorldCanvas(string name, Transform? parent, Vector3 localPosition, float unitsPerMetre = 100)
    {
        Canvas canvas = Make(name, parent, new Canvas { InWorld = true }).Size(400, 100);
        canvas.Rect.LocalPosition = localPosition;
        canvas.Rect.LocalScale = new Vector3(1 / unitsPerMetre);
        return canvas;
    }

    /// <summary>An invisible container that fills its parent until it is given a size.</summary>
    public static Widget Group(this Widget parent, string name) => parent.Child<Widget>(name).Fill();

    /// <summary>Outlined text that wraps, and shrinks rather than spill out of its rectangle.</summary>
    public static Text Label(this Widget parent, string name, string text, int size = BodyText, Color? color = null) =>
        parent.Paragraph(name, text, size, color ?? Palette.White).Aligned(Anchor.Center).Outlined();

    /// <summary>Gives a text the kit's outline and shadow, to suit the font size it has now.</summary>
    public static Text Outlined(this Text text) => text.With(new Outline
    {
        Color = Palette.Ink,
        Width = MathF.Max(1.5f, text.FontSize / 13f),
        Shadow = new Vector2(0, -MathF.Round(text.FontSize / 16f)),
    });

    /// <summary>Running text without an outline, from the top left, for use on a panel.</summary>
    public static Text Paragraph(this Widget parent, string name, string text, int size = 22, Color? color = null)
    {
        Text paragraph = parent.Child<Text>(name).Fill().Aligned(Anchor.TopLeft).Colored(color ?? Palette.Cream);
        (paragraph.Value, paragraph.FontSize, paragraph.ShrinkToFit) = (text, size, true);
        return paragraph;
    }

    /// <summary>A sprite that keeps its proportions, in a square of the given side.</summary>
    public static Image Picture(this Widget parent, string name, Sprite? sprite, float size = 48)
    {
        Image picture = parent.Child<Image>(name).Size(size, size);
        (picture.Sprite, picture.KeepAspect) = (sprite, true);
        return picture;
    }

    /// <summary>One of the <see cref="Skins"/>, or any sprite, stretched over the parent.</summary>
    public static Image Skin(this Widget parent, string name, Sprite? skin)
    {
        Image image = parent.Child<Image>(name).Fill();
        (image.Sprite, image.BorderScale) = (skin, Skins.PixelSize);
        return image;
    }

    /// <summary>A flat colour over the parent.</summary>
    public static Image Backdrop(this Widget parent, string name, Color color) =>
        parent.Skin(name, null).Colored(color);

    /// <summary>An unseen area over the parent that takes the pointer, for drags and swipes.</summary>
    public static Image TouchArea(this Widget parent, string name) => parent.Backdrop(name, Color.Clear).Solid();

    public static Image Panel(this Widget parent, string name, float width, float height, Color? color = null) =>
        parent.Skin(name, Skins.Panel(color ?? Palette.Slate)).Size(width, height).Solid();

    /// <summary>A dark hollow in a panel, for a list, a picture or a number.</summary>
    public static Image Well(this Widget parent, string name, float width, float height) =>
        parent.Skin(name, Skins.Well(Palette.Navy)).Size(width, height);

    /// <summary>A light hollow, for the picture of a weapon.</summary>
    public static Image Showcase(this Widget parent, string name, float width, float height) =>
        parent.Skin(name, Skins.Well(Palette.Showcase)).Size(width, height);

    /// <summary>A see-through dark plate that sets the HUD off from the world.</summary>
    public static Image Plate(this Widget parent, string name, float width, float height) =>
        parent.Skin(name, Skins.Plate(Palette.Ink with { A = 0.55f })).Size(width, height);

    /// <summary>A plate with an icon on its left end and a text, its <see cref="Caption"/>, beside that.</summary>
    public static Image Counter(this Widget parent, string name, Sprite icon, string text, float width = 160)
    {
        Image plate = parent.Plate(name, width, 42);
        plate.Picture(IconName, icon).At(Anchor.Left, -9, 0);
        plate.Label(CaptionName, text).Fill(left: 42, right: 10).OneLine();
        return plate;
    }

    /// <summary>A title banner; its text is its <see cref="Caption"/>.</summary>
    public static Image Ribbon(this Widget parent, string name, string title, float width = 380, Color? color = null)
    {
        Image ribbon = parent.Skin(name, Skins.Ribbon(color ?? Palette.Red)).Size(width, 72);
        ribbon.Label(CaptionName, title, LargeText).Fill(left: 44, right: 44, bottom: 10).OneLine();
        return ribbon;
    }

    /// <summary>A framed window, with a ribbon over its top edge if it has a title.</summary>
    public static Image Window(this Widget parent, string name, string? title, float width, float height)
    {
        Image window = parent.Skin(name, Skins.Window(Palette.Slate)).Size(width, height).Solid();
        if (title is not null) window.Ribbon("Title", title, MathF.Min(420, width - 80)).At(Anchor.Top, 0, 27);
        return window;
    }

    /// <summary>A veil over the parent that keeps the pointer from all that is under it.</summary>
    public static Image Dimmer(this Widget parent, string name) => parent.Backdrop(name, Palette.Dimmer).Solid();

    /// <summary>A dimmer called <paramref name="name"/>, with a window on it that springs open when shown.</summary>
    public static Popup Popup(this Widget parent, string name, string? title, float width, float height)
    {
        Image dimmer = parent.Dimmer(name);
        return new Popup(dimmer, dimmer.Window("Window", title, width, height).With(new PopIn()));
    }
}
