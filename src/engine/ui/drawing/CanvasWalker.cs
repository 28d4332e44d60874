/*
 * Walks each root canvas depth first and returns its graphics in drawing order, each with the
 * matrix, alpha, clip and hit flag gathered from the objects above it. Flatten queues the roots as
 * layers, and Visit appends more layers when it meets nested canvases with their own sort order.
 * Each layer fills one run of a shared list, and sorting the layers then puts the runs in order.
 * The returned span looks into a buffer that the next Flatten refills, so use it before calling
 * again.
 */
using System.Runtime.InteropServices;

namespace Brimlock.Engine;

/// <summary>Flattens the active canvases into their graphics, from the bottom to the top.</summary>
internal sealed class CanvasWalker
{
    /// <summary>
    /// Half the smallest int leaves room for negative sort orders: -5 gives -1073741829 instead of
    /// wrapping round to a large positive number.
    /// </summary>
    private const int UnderEveryScreenCanvas = int.MinValue / 2;

    // Canvases that stand in the world are drawn at every distance, so for warming they take no camera's view.
    private static readonly Matrix3x2 UnitsAsPixels = Matrix3x2.Identity;

    private readonly List<PlacedGraphic> graphics = [];
    private readonly List<PlacedGraphic> gathered = [];
    private readonly List<Layer> layers = [];
    private bool withHidden;

    /// <summary>
    /// The graphics that show; <paramref name="withHidden"/> adds those of inactive objects and disabled canvases
    /// and components, as they would stand if they were shown.
    /// </summary>
    public ReadOnlySpan<PlacedGraphic> Flatten(List<Canvas> canvases, bool withHidden = false)
    {
        this.withHidden = withHidden;
        graphics.Clear();
        foreach (Canvas canvas in canvases)
        {
            if (!canvas.IsRoot) continue;
            if ((withHidden && canvas.InWorld ? UnitsAsPixels : canvas.ToScreen()) is not { } toScreen) continue;
            int order = (canvas.SortOrder ?? 0) + (canvas.InWorld ? UnderEveryScreenCanvas : 0);
            // Nothing can be hit until a canvas with an enabled raycaster is met on the way down.
            var inherited = new Inherited(new UiPlacement(toScreen), false, true) { InWorld = canvas.InWorld };
            layers.Add(new Layer(canvas.Transform, order, inherited));
        }

        // Nested canvases are found on the way, so layers are gathered first and put in order afterwards.
        for (int i = 0; i < layers.Count; i++)
        {
            int start = gathered.Count;
            Visit(layers[i].Root, layers[i].Inherited, isLayerRoot: true);
            layers[i] = layers[i] with { Start = start, End = gathered.Count };
        }

        // List.Sort is not stable, so the start of the run breaks ties and keeps equal orders in
        // the order visited.
        layers.Sort(static (a, b) => (a.Order, a.Start).CompareTo((b.Order, b.Start)));
        foreach (Layer layer in layers)
        {
            for (int i = layer.Start; i < layer.End; i++) graphics.Add(gathered[i]);
        }

        layers.Clear();
        gathered.Clear();
        return CollectionsMarshal.AsSpan(graphics);
    }

    /// <summary>
    /// The state is a struct passed by value, so what a node changes reaches its children but not
    /// its siblings.
    /// </summary>
    private void Visit(Transform node, Inherited state, bool isLayerRoot = false)
    {
        Parts parts = Parts.Of(node.GameObject, withHidden);
        if (parts.Canvas is { } canvas)
        {
            if ((!canvas.Enabled && !withHidden) || (canvas.InWorld && !isLayerRoot)) return;
            if (canvas.SortOrder is { } order && !isLayerRoot)
            {
                // Queued before this node's group is applied, because the later visit applies it;
                // otherwise an alpha of 0.5 would count twice and give 0.25. That visit passes
                // isLayerRoot, which stops it from queueing again.
                layers.Add(new Layer(node, order, state));
                return;
            }

            // A disabled raycaster turns hits off here, while a missing one keeps the enclosing
            // canvas's setting.
            state.HasRaycaster = parts.Raycaster?.Enabled ?? state.HasRaycaster;
        }

        if (parts.Group is { } group)
        {
            state.Placement.Alpha *= group.Alpha;
            state.BlocksPointer &= group.BlocksPointer;
        }

        if (parts.Graphic is { } graphic)
        {
            bool canBeHit = graphic.CatchesPointer && state.HasRaycaster && state.BlocksPointer;
            gathered.Add(new PlacedGraphic(graphic, parts.Outline, state.Placement, canBeHit)
            {
                InWorld = state.InWorld,
            });
        }

        // Comes after the object's own graphic, so a clipper confines only its children. Nested
        // clippers narrow the window to what they share.
        if (parts.Clipper is { } clipper)
        {
            Rect window = state.Placement.OnScreen(clipper.Rect.LocalRect);
            state.Placement.Clip = state.Placement.Clip?.Intersection(window) ?? window;
        }

        VisitChildren(node, state);
    }

    private void VisitChildren(Transform node, Inherited state)
    {
        Matrix3x2 toScreen = state.Placement.ToScreen;
        foreach (Transform child in node.Children)
        {
            if (!child.GameObject.ActiveSelf && !withHidden) continue;
            // The child's matrix stands first because vectors multiply from the left: child units
            // go to parent units, then to the screen.
            state.Placement.ToScreen = Flattened(child) * toScreen;
            Visit(child, state);
        }
    }

    /// <summary>A transform with depth left out, so a turn about x or y shows as a card being flipped.</summary>
    private static Matrix3x2 Flattened(Transform node)
    {
        // A turn of 60 degrees about y leaves right.X at 0.5, so the card shows at half width;
        // past 90 degrees it is mirrored.
        Vector3 right = Vector3.Transform(Vector3.Right, node.LocalRotation) * node.LocalScale.X;
        Vector3 up = Vector3.Transform(Vector3.Up, node.LocalRotation) * node.LocalScale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, 0, 0) { Translation = node.LocalPosition.AsVector2() };
    }

    private struct Inherited(UiPlacement placement, bool hasRaycaster, bool blocksPointer)
    {
        public UiPlacement Placement = placement;
        public bool HasRaycaster = hasRaycaster;
        public bool BlocksPointer = blocksPointer;
        public bool InWorld;
    }

    private readonly record struct Layer(Transform Root, int Order, Inherited Inherited, int Start = 0, int End = 0);

    /// <summary>The components of one object that bear on drawing, found in a single pass.</summary>
    private struct Parts
    {
        public Canvas? Canvas;
        public PointerRaycaster? Raycaster;
        public CanvasGroup? Group;
        public Graphic? Graphic;
        public Outline? Outline;
        public Clipper? Clipper;

        public static Parts Of(GameObject owner, bool withDisabled)
        {
            Parts parts = default;
            IReadOnlyList<Component> components = owner.Components;
            for (int i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Canvas canvas: parts.Canvas = canvas; break;
                    case PointerRaycaster raycaster: parts.Raycaster = raycaster; break;
                    // Stands below the canvas and raycaster cases so that Visit still sees those
                    // when disabled; other disabled components count as absent.
                    case { Enabled: false } when !withDisabled: break;
                    case Graphic graphic: parts.Graphic = graphic; break;
                    case Outline outline: parts.Outline = outline; break;
                    case CanvasGroup group: parts.Group = group; break;
                    case Clipper clipper: parts.Clipper = clipper; break;
                }
            }

            return parts;
        }
    }
}
