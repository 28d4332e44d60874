namespace Brimlock.Content;

public static partial class Ui
{
    private const string CaptionName = "Label";
    private const string IconName = "Icon";
    private const float Pixel = Skins.PixelSize;

    /// <summary>A bevelled button, green unless told otherwise.</summary>
    public static Button Button(this Widget parent, string name, string text, Sprite? icon = null, Color? color = null)
    {
        Button button = parent.BlankButton(name, color ?? Palette.Green).Size(240, 66);
        if (icon is not null) button.Face().Picture(IconName, icon, 32).At(Anchor.Left, 18, 0);
        button.Face().Label(CaptionName, text, 28).Fill(left: icon is null ? 12 : 52, right: 12).OneLine();
        return button;
    }

    /// <summary>A square button with only an icon, blue unless told otherwise.</summary>
    public static Button IconButton(this Widget parent, string name, Sprite icon, Color? color = null, float size = 72)
    {
        Button button = parent.BlankButton(name, color ?? Palette.Blue).Size(size, size);
        button.Face().Picture(IconName, icon, IconSizeWithin(size));
        return button;
    }

    /// <summary>The red button on the top right corner of a window.</summary>
    public static Button CloseButton(this Widget window, string name = "Close") =>
        window.IconButton(name, Icons.Close, Palette.Red, 54).At(Anchor.TopRight, 12, 12);

    /// <summary>A button with nothing on it yet; put the content on its <see cref="Face"/>.</summary>
    public static Button BlankButton(this Widget parent, string name, Color color)
    {
        Image skin = parent.Skin(name, Skins.Raised(color)).Solid();
        CanvasGroup face = skin.Child<CanvasGroup>("Face").Fill(bottom: 2 * Pixel);
        Vector2 rest = face.Rect.AnchoredPosition;
        Sprite normal = Skins.Raised(color), hovered = Skins.Raised(Palette.Lit(color, 0.22f));
        Sprite pressed = Skins.Pushed(Palette.Shaded(color, 0.1f)), disabled = Skins.Raised(Palette.Grey);

        // Red is the colour of closing and refusing, and they have a sound of their own.
        AudioClip sound = color == Palette.Red ? Sounds.ButtonBack : Sounds.ButtonClick;
        Button button = skin.GameObject.AddComponent<Button>().Clicking(sound);
        button.StateChanged += state =>
        {
            skin.Sprite = state switch
            {
                ControlState.Hovered => hovered,
                ControlState.Pressed => pressed,
                ControlState.Disabled => disabled,
                _ => normal,
            };
            face.Rect.AnchoredPosition = state == ControlState.Pressed ? rest - new Vector2(0, Pixel) : rest;
            face.Alpha = state == ControlState.Disabled ? 0.6f : 1;
        };
        return button;
    }

    /// <summary>A silent, see-through disc for the on-screen controls.</summary>
    public static Button RoundButton(this Widget parent, string name, Sprite icon, float size = 96, Color? color = null)
    {
        Sprite disc = Skins.Disc((color ?? Palette.Slate) with { A = 0.6f }, (int)(size / Pixel));
        Image skin = parent.Picture(name, disc, size).Solid();
        Image sign = skin.Picture(IconName, icon, IconSizeWithin(size * 0.85f));
        return skin.GameObject.AddComponent<Button>().Tinting(sign);
    }

    /// <summary>A line of text that is clicked, for the lesser choice.</summary>
    public static Button Link(this Widget parent, string name, string text, int size = SmallText)
    {
        Text label = parent.Label(name, text, size, Palette.Sky).Size(200, 40).OneLine().Solid();
        return label.GameObject.AddComponent<Button>().Tinting(label).Clicking();
    }

    /// <summary>A bar that only shows a value: from 0 to <paramref name="max"/>, and full at first.</summary>
    public static Slider Bar(this Widget parent, string name, Color color, float max = 1)
    {
        Slider bar = parent.Well(name, 260, 27).GameObject.AddComponent<Slider>();
        bar.Fill = bar.Group("Inside").Fill(Pixel).Skin("Fill", Skins.Filling(color)).Rect;
        (bar.Interactable, bar.Max, bar.Value) = (false, max, max);
        return bar;
    }

    /// <summary>A slider of whole numbers.</summary>
    public static Slider Slider(this Widget parent, string name, int min, int max, int value)
    {
        Slider slider = parent.TouchArea(name).Size(320, 48).GameObject.AddComponent<Slider>();
        Image track = slider.Well("Track", 0, 0).Fill(top: 12, bottom: 12);
        slider.Fill = track.Group("Inside").Fill(Pixel).Skin("Fill", Skins.Filling(Palette.Green)).Rect;
        Image handle = slider.Group("Travel").Fill(left: 12, right: 12).Skin("Handle", Skins.Raised(Palette.Cream));
        slider.Handle = handle.Size(30, 48).Rect;
        (slider.WholeNumbers, slider.Max, slider.Min, slider.Value) = (true, max, min, value);
        return slider.Tinting(handle).Clicking();
    }

    /// <summary>A tick box with its <see cref="Caption"/> on the right; all of it takes the click.</summary>
    public static Toggle Toggle(this Widget parent, string name, string text, bool on = false)
    {
        Toggle toggle = parent.TouchArea(name).Size(260, 48).GameObject.AddComponent<Toggle>();
        Image box = toggle.Skin("Box", Skins.Well(Palette.Cream)).Size(39, 39).At(Anchor.Left, 0, 0);
        toggle.Label(CaptionName, text, 24).Fill(left: 52).Aligned(Anchor.Left);
        toggle.Mark = box.Picture("Tick", Icons.Tick).At(3, 3).Colored(Palette.Green);
        toggle.IsOn = on;
        return toggle.Tinting(box).Clicking(Sounds.Toggle);
    }

    /// <summary>A well that scrolls a long text, its <see cref="Caption"/>.</summary>
    public static ScrollView ScrollText(this Widget parent, string name, string text, float width, float height)
    {
        ScrollView view = parent.Scroll(name, width, height);
        Text content = view.Child<Clipper>("View").Fill(right: 24).Paragraph(CaptionName, text, SmallText);
        content.ShrinkToFit = false;
        view.Content = content.Rect;
        return view;
    }

    /// <summary>A well that scrolls; returns the container, of the given height, to fill.</summary>
    public static Widget ScrollList(this Widget parent, string name, float width, float height, float contentHeight)
    {
        ScrollView view = parent.Scroll(name, width, height);
        Widget content = view.Child<Clipper>("View").Fill(right: 24).Group("Content");
        content.Size(content.Rect.LocalRect.Width, contentHeight).At(Anchor.Top, 0, 0);
        view.Content = content.Rect;
        return content;
    }

    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    public static Slider OnChange(this Slider slider, Action<float> action)
    {
        slider.Changed += action;
        return slider;
    }

    public static Toggle OnChange(this Toggle toggle, Action<bool> action)
    {
        toggle.Changed += action;
        return toggle;
    }

    /// <summary>The text of a button, toggle, ribbon, counter or scroll text.</summary>
    public static Text Caption(this Widget widget) => widget.Part<Text>(CaptionName);

    /// <summary>The icon of a button or counter.</summary>
    public static Image Icon(this Widget widget) => widget.Part<Image>(IconName);

    /// <summary>The part of a bevelled button that sinks when it is pressed.</summary>
    public static Widget Face(this Button button) => button.Part<CanvasGroup>("Face");

    private static T Part<T>(this Widget widget, string name) where T : Widget =>
        widget.GameObject.GetAllInChildren<T>(includeInactive: true).First(part => part.Name == name);

    private static ScrollView Scroll(this Widget parent, string name, float width, float height)
    {
        ScrollView view = parent.TouchArea(name).Size(width, height).GameObject.AddComponent<ScrollView>();
        view.Well("Well", 0, 0).Fill(-4 * Pixel);
        Image bar = view.Skin("Bar", Skins.Plate(Palette.Ink)).Size(15, height).At(Anchor.Right, 0, 0);
        view.Thumb = bar.Skin("Thumb", Skins.Plate(Palette.Sky)).Rect;
        return view;
    }

    /// <summary>The largest size with whole pixels that leaves a margin on a button.</summary>
    private static float IconSizeWithin(float buttonSize) => MathF.Max(1, MathF.Floor(buttonSize * 0.7f / 16)) * 16;

    private static T Tinting<T>(this T control, Graphic graphic) where T : Control
    {
        control.StateChanged += state => graphic.Tint = state switch
        {
            ControlState.Hovered => Palette.Lit(Palette.Gold, 0.5f),
            ControlState.Pressed => Palette.Gold,
            ControlState.Disabled => Palette.Grey,
            _ => Color.White,
        };
        return control;
    }

    /// <summary>Sounds on the press, so that buttons which act before the release are heard too.</summary>
    private static T Clicking<T>(this T control, AudioClip? sound = null) where T : Control
    {
        ControlState before = ControlState.Normal;
        control.Pressed += () => Audio.Play(sound ?? Sounds.ButtonClick);
        control.StateChanged += state =>
        {
            if ((before, state) is (ControlState.Normal, ControlState.Hovered)) Audio.Play(Sounds.ButtonHover);
            before = state;
        };
        return control;
    }
}
