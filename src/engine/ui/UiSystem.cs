namespace Brimlock.Engine;

/// <summary>Fits the run's canvases to the screen, feeds them the pointer and lists them for drawing.</summary>
public sealed class UiSystem : IRuntimeSystem
{
    private readonly CanvasWalker walker = new();
    private readonly UiDrawList drawList = new();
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

    public void BeginFrame()
    {
        Gui.Clear();
        foreach (Canvas canvas in Canvases) canvas.FitToScreen();
    }

    public void BeforeFrame() => pointers.Read();

    public void EndFrame() => Gui.EndPass();
}
