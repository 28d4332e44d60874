/*
 * Runs the comic as one routine, started whenever the object is enabled. OnEnable hides the pages
 * and fills in the captions, StartComics reveals the pages and their panels with timed waits, and
 * changeLevel tidies up and loads level 1.
 */
namespace Brimlock.Game;

/// <summary>Shows the intro comic panel by panel, then loads the first level.</summary>
public sealed class ComicController : Component
{
    public const string EndFrameFlag = "endFrame";
    public const string EndComicsFlag = "endComics";

    private const float OpeningSeconds = 0.3f;
    private const float LingerSeconds = 0.5f;
    private const float PageTurnSeconds = 1;

    public UIManager? managerUI;
    public Animator? m_Anim;
    public float m_TimeBetweenSlides;
    public AudioSource? m_Music;

    /// <summary>One caption for each frame of <see cref="m_Comics"/>.</summary>
    public string[] texts = [];
    public GameObject[] m_Comics = [];

    /// <summary>The pages; the children of each are its panels.</summary>
    public GameObject[] m_ComicImages = [];

    /// <summary>
    /// A page's time grows with its panels: 4 panels at 2 seconds each take 8 seconds, then 0.5 to
    /// linger and 1 to turn, 9.5 in all. The opening wait comes only once.
    /// </summary>
    public IEnumerator<Wait> StartComics()
    {
        yield return Wait.Seconds(OpeningSeconds);
        foreach (GameObject page in m_ComicImages)
        {
            page.SetActive(true);
            for (int panel = 0; panel < page.Transform.ChildCount; panel++)
            {
                page.Transform.Child(panel).GameObject.SetActive(true);
                yield return Wait.Seconds(m_TimeBetweenSlides);
            }
            yield return Wait.Seconds(LingerSeconds);
            EndPage();
            yield return Wait.Seconds(PageTurnSeconds);
        }
        changeLevel();
    }

    public void changeLevel()
    {
        GameObject.SetActive(false);
        foreach (GameObject page in m_ComicImages)
        {
            // OnEnable hides the pages but not their panels, so without this a second showing
            // would start with the panels already visible.
            foreach (Transform panel in page.Transform.Children) panel.GameObject.SetActive(false);
        }
        managerUI?.Loader.LoadAsync(SceneNames.Level(1));
    }

    protected override void OnEnable()
    {
        managerUI ??= Locator.Get<UIManager>();
        foreach (GameObject page in m_ComicImages) page.SetActive(false);
        StartRoutine(StartComics(), nameof(StartComics));
        m_Music?.Play();
        m_Anim = Get<Animator>();
        // Zip stops at the shorter array, so a frame without a caption keeps the text it has.
        foreach ((GameObject frame, string caption) in m_Comics.Zip(texts))
        {
            frame.GetInChildren<Text>(includeInactive: true)?.Value = caption;
        }
    }

    private void EndPage()
    {
        // Sets the flag on all frames, not just those of the page that ends.
        foreach (GameObject frame in m_Comics) frame.Get<Animator>()?.SetBool(EndFrameFlag, true);
        m_Anim?.SetBool(EndComicsFlag, true);
    }
}
