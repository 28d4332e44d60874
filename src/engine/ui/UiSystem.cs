namespace Brimlock.Engine;

/// <summary>Fits the run's canvases to the screen, feeds them the pointer and lists them for drawing.</summary>
public sealed class UiSystem : IRuntimeSystem
{
    private const string Digits = "0123456789.";

    // In pixels: damage numbers and signs are read from a few metres off at the nearest.
    private const float NearestTextInTheWorld = 96;

    private readonly CanvasWalker walker = new();
    private readonly UiDrawList drawList = new();
    private readonly UiDrawList warmingList = new();
    private readonly TextLayout laterLayout = new();
    private readonly PointerInput pointers;

    public UiSystem()
    {
        pointers = new PointerInput(this);
        Gui = new GuiLayer(pointers);
    }

    public static UiSystem Current => Runtime.Current.Service<UiSystem>();

    /// <summary>The graphics of all active canvases, from the bottom to the top. Valid until the next look.</summary>
    public ReadOnlySpan<PlacedGraphic> Graphics => walker.Flatten(Canvases);

    internal List<Canvas> Canvases { get; } = [];
    internal GuiLayer Gui { get; }

    /// <summary>The object whose graphic the pointer would hit at a pixel.</summary>
    public GameObject? ObjectAt(Vector2 point)
    {
        ReadOnlySpan<PlacedGraphic> graphics = Graphics;
        for (int i = graphics.Length - 1; i >= 0; i--)
        {
            (Graphic graphic, _, UiPlacement placement, bool canBeHit) = graphics[i];
            if (canBeHit && placement.Covers(graphic.Rect.LocalRect, point)) return graphic.GameObject;
        }

        return null;
    }

    /// <summary>Everything that shows now. The list is reused by the next call.</summary>
    public UiDrawList Paint()
    {
        drawList.Clear();
        foreach ((Graphic graphic, Outline? outline, UiPlacement placement, _) in Graphics)
        {
            if (placement.Alpha * graphic.Alpha <= 0 || placement.Scale <= 0) continue;
            drawList.Placement = placement;
            graphic.Paint(drawList, outline);
        }

        Gui.CopyTo(drawList);
        return drawList;
    }

    /// <summary>
    /// The glyphs that the texts of every canvas would need at this screen size, hidden ones included, and those of
    /// texts that are made later to stand in the world: each text as it reads now, as it will read later and the
    /// digits in its look, as most of what is written later is numbers. Texts in the world take each zoom step up to
    /// the largest glyph. A hidden text also takes the step above its size, since most spring into view.
    /// </summary>
    public List<Glyph> GlyphsToWarm(IEnumerable<Template> textsMadeInTheWorld)
    {
        List<Canvas> canvases = Find.AllOfType<Canvas>(includeInactive: true);
        foreach (PlacedGraphic placed in walker.Flatten(canvases, withHidden: true))
        {
            if (placed.Graphic is not Text text) continue;
            bool springs = !placed.InWorld && !text.GameObject.ActiveInHierarchy;
            PaintForWarming(text, placed.Outline, placed.Placement, placed.InWorld, springs);
        }

        foreach (Template template in textsMadeInTheWorld)
        {
            foreach (Text text in template.Prototype.GetAllInChildren<Text>(includeInactive: true))
            {
                var placement = new UiPlacement(Matrix3x2.Identity);
                PaintForWarming(text, text.GameObject.Get<Outline>(), placement, inWorld: true, springs: false);
            }
        }

        var seen = new HashSet<Glyph>();
        List<Glyph> glyphs = [];
        foreach (ref readonly UiQuad quad in warmingList.Quads)
        {
            if (quad.IsGlyph && seen.Add(quad.Glyph)) glyphs.Add(quad.Glyph);
        }

        warmingList.Clear();
        return glyphs;
    }

    private void PaintForWarming(Text text, Outline? outline, UiPlacement placement, bool inWorld, bool springs)
    {
        float fontSize = text.Layout.FontSize;
        IEnumerable<float> scales = inWorld ? UiDrawList.ZoomSteps(fontSize, NearestTextInTheWorld)
            : springs ? [placement.Scale, UiDrawList.ZoomStepAbove(placement.Scale)]
            : [placement.Scale];
        foreach (float scale in scales)
        {
            float resize = placement.Scale > 0 ? scale / placement.Scale : 0;
            warmingList.Placement = placement with { ToScreen = Matrix3x2.CreateScale(resize) * placement.ToScreen };
            text.Paint(warmingList, outline, text.Layout);
            PaintForWarming(text, outline, Digits, fontSize);
            foreach (string later in text.LaterValues) PaintForWarming(text, outline, later, fontSize);
        }
    }

    private void PaintForWarming(Text text, Outline? outline, string value, float fontSize)
    {
        laterLayout.Arrange(value, new Vector2(float.PositiveInfinity), fontSize, fontSize, wrap: false);
        text.Paint(warmingList, outline, laterLayout);
    }

    public void BeginFrame()
    {
        Gui.Clear();
        foreach (Canvas canvas in Canvases) canvas.FitToScreen();
    }

    public void BeforeFrame() => pointers.Read();

    public void EndFrame() => Gui.EndPass();
}
