/*
 * Builds the comic as a sheet of pages whose panels are filmed live in a village set. Pages with
 * equal climates share a set, so three pages need two. Build makes everything inactive, and
 * Opening shows the canvas once loading is over. ComicController then gets the panels, captions
 * and pages as lists; a panel that is enabled runs its LivePanel, which calls Show to switch on
 * the right set. Flags named by the controller fade the panels and turn the page.
 */
namespace Brimlock.Content;

/// <summary>The scene "Story": the intro comic on a sheet of paper, which leads to the first level.</summary>
public static class ComicScene
{
    private const float Border = 4;
    private const string Resting = "Resting";

    private static readonly Vector2 PageSize = new(1200, 612);

    private static readonly AnimationClip PanelIn = new AnimationClip("In", 0.3f)
        .Scale("", (0, 0.85f), (0.3f, 1f, Ease.Back))
        .Float<CanvasGroup>("", group => group.Alpha, (0, 0f), (0.15f, 1f));

    /// <summary>
    /// Timed like PageTurn: both hold until 0.55, and the picture is gone at 0.9, when the sheet is
    /// at its narrowest.
    /// </summary>
    private static readonly AnimationClip PanelOut = new AnimationClip("Out", 0.9f)
        .Float<CanvasGroup>("", group => group.Alpha, (0, 1f), (0.55f, 1f), (0.9f, 0f));

    private static readonly AnimationClip PageTurn = new AnimationClip("Turn", 1.2f).Scale(
        "Sheet", (0, 1, 1, 1), (0.55f, 1, 1, 1), (0.9f, 0.02f, 1, 1, Ease.In), (1.2f, 1, 1, 1, Ease.Out));

    public static void Build()
    {
        // No level select lies on the way to the first level.
        NewLevelSelectManager.StartGame = true;
        // Draws no layer, just the navy behind the canvas. The village is filmed by the cameras
        // that LivePanel makes.
        new GameObject(ObjectNames.MainCamera).Tagged(Camera.MainTag).Add(
            new Camera { Clear = CameraClear.Color, BackgroundColor = Palette.Navy, CullingMask = LayerMask.None });

        Canvas canvas = Ui.Canvas("Comic").Hidden();
        Image sheet = canvas.Panel("Sheet", PageSize.X + 42, PageSize.Y + 42, Palette.Cream).At(0, 24);
        Dictionary<Climate, GameObject> sets = ComicScript.Pages.Select(page => page.Climate).Distinct()
            .ToDictionary(climate => climate, climate => new Hamlet(climate).Build().Inactive());
        GameObject[] pages = [.. ComicScript.Pages.Select(page => AddPage(sheet, page, () => Show(sets, page)))];

        // Captions and panels are flat lists in the same order, nine of each, so an index means
        // the same panel in both. Anything else added as a child of a page would shift them.
        var comic = new ComicController
        {
            m_TimeBetweenSlides = ComicScript.PanelSeconds,
            m_Music = AudioSource.Music(Sounds.ComicMusic),
            texts = [.. ComicScript.Pages.SelectMany(page => page.Panels).Select(panel => panel.Caption)],
            m_Comics = [.. pages.SelectMany(page => page.Transform.Children.ToArray()).Select(each => each.GameObject)],
            m_ComicImages = pages,
        };
        canvas.With(PageTurner(), comic.m_Music, comic);
        canvas.Skip(comic.changeLevel);
        // Sits on an object of its own, because the hidden canvas would give it no frames.
        new GameObject("Opening").Add(new Opening(canvas.GameObject));
    }

    /// <summary>The way out of a story that the player has seen before.</summary>
    public static Button Skip(this Widget screen, Action skip) => screen.Link("Skip", $"跳过 {Ui.KeyName("Esc")}", 24)
        .Size(150, 44).At(Anchor.BottomRight, -18, 9).Answering(Key.Escape, skip);

    private static void Show(Dictionary<Climate, GameObject> sets, ComicPage page)
    {
        foreach ((Climate climate, GameObject set) in sets) set.SetActive(climate == page.Climate);
    }

    private static GameObject AddPage(Widget sheet, ComicPage script, Action dressSet)
    {
        Widget page = sheet.Group("Page").Size(PageSize.X, PageSize.Y).At(0, 2);
        foreach (Drawing drawing in script.Panels) AddPanel(page, drawing, dressSet);
        return page.GameObject;
    }

    private static void AddPanel(Widget page, Drawing drawing, Action dressSet)
    {
        // Areas run down from the page's top left corner, but widgets are placed from the centre
        // with y up. The area (0, 300, 654, 312) has its centre at (327, 456), less (600, 306) is
        // (-273, 150), and so it goes to (-273, -150).
        Vector2 center = drawing.Area.Center - PageSize / 2;
        Image panel = page.Backdrop("Panel", Palette.Ink).Size(drawing.Area.Width, drawing.Area.Height)
            .At(center.X, -center.Y).Hidden();
        Image picture = panel.Skin("Picture", null).Fill(Border);
        panel.CaptionBox(drawing.Caption);
        drawing.Letter?.Invoke(panel);
        // Nothing leads back from Out; LivePanel clears the flag when a panel is enabled, so that
        // it doesn't fade at once.
        AnimatorGraph graph = new AnimatorGraph().State(PanelIn).State(PanelOut)
            .Transition(PanelIn.Name, PanelOut.Name, When.Bool(ComicController.EndFrameFlag));
        panel.With(new CanvasGroup(), new Animator { Graph = graph }, new LivePanel(drawing, picture, dressSet));
    }

    private static Animator PageTurner() => new()
    {
        Graph = new AnimatorGraph().State(Resting).State(PageTurn, static () => new TurningPage())
            .Transition(Resting, PageTurn.Name, When.Bool(ComicController.EndComicsFlag))
            .Then(PageTurn.Name, Resting),
    };

    private sealed class TurningPage : StateBehaviour
    {
        public override void OnStateEnter(Animator animator)
        {
            // Cleared on entry, or the graph would turn the page again as soon as it came back to
            // Resting.
            animator.SetBool(ComicController.EndComicsFlag, false);
            Audio.Play(Sounds.PageTurn);
        }
    }

    /// <summary>Starts the comic once the loading screen has gone, so that its first panel isn't missed.</summary>
    private sealed class Opening(GameObject comic) : Component
    {
        protected override void OnFrame()
        {
            if (BackButton.TopPopup is UILoading) return;
            comic.SetActive(true);
            Enabled = false;
        }
    }
}
