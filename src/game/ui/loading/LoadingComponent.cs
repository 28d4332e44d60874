/*
 * Loads a scene by name in the background and copies its progress to the UI root's slider and
 * label. OnStart finds that root and builds the styles; LoadNextLevel then keeps the running load
 * in asy, and until it does OnGui draws nothing. Once the load is done the object asks to be
 * destroyed, and OnDisable hides the root's loader.
 */
namespace Brimlock.Game;

/// <summary>The older loading overlay: it runs a load of its own and shows it on the UI root's bar.</summary>
public sealed class LoadingComponent : Component
{
    private const int LabelSize = 50;

    private static readonly Vector3 OutOfSight = new(0, 0, 100);

    public UIManager? managerUI;
    public Texture? backgroundImage;
    public AudioClip? loadingAudio;
    public int loadingBarHeight = 25;
    public Texture? loadingBarImage;
    public Vector2 loadingBarPosition;
    public string loadingText = "Loading Now...";
    public Color loadingTextColor = Color.White;

    /// <summary>Whether the text is bold.</summary>
    public bool loadingTextFont;

    public int loadingTextSize = 5;

    /// <summary>Whether <see cref="loadingBarPosition"/> is a fraction of the screen.</summary>
    public bool normalized;

    public bool showProgressPercentage = true;
    /// <summary>
    /// Spent after the load, as the delay before this object is destroyed; LoadNextLevel does not
    /// wait for it.
    /// </summary>
    public float startDelay = 1;
    public Texture? emptyBarImage;
    public GuiStyle? style;
    public GuiStyle? textStyle;
    public GuiStyle? emptyStyle;

    private SceneLoad? asy;

    public void LoadNextLevel(string sceneName)
    {
        // The object is moved away and shrunk rather than deactivated, because OnDisable would
        // hide the loader while the load still runs.
        Transform.Position = OutOfSight;
        Transform.LocalScale = Vector3.Zero;
        if (loadingAudio != null) Get<AudioSource>()?.Play();
        asy = SceneManagement.LoadAsync(sceneName);
    }

    protected override void OnStart()
    {
        managerUI = Locator.Get<UIManager>();
        if (loadingAudio != null) PrepareSound(Get<AudioSource>() ?? GameObject.AddComponent<AudioSource>());

        textStyle = new GuiStyle
        {
            Alignment = Anchor.Center,
            TextColor = loadingTextColor,
            Bold = loadingTextFont,
            FontSize = loadingTextSize,
        };
        // The styles are built once, so a later change to the text's size, colour or weight does
        // not reach them.
        style = textStyle with { Background = loadingBarImage };
        emptyStyle = new GuiStyle { Background = emptyBarImage };
    }

    protected override void OnFrame()
    {
        // A fraction outside 0 to 1 is pulled back, so (1.5, -0.2) becomes (1, 0). Pixel positions
        // are left alone.
        if (normalized) loadingBarPosition = Vector2.Clamp(loadingBarPosition, Vector2.Zero, Vector2.One);
    }

    protected override void OnGui()
    {
        if (asy is null) return;
        // Progress is a fraction: 0.42 puts the slider at 42 and the label at 42%.
        managerUI?.m_TipSlider?.Value = asy.Progress * UILoading.FullBar;
        managerUI?.m_LoadingText?.Write($"加载中 {Maths.RoundToInt(asy.Progress * 100)}%");
        if (!asy.IsDone) return;

        var area = new Rect(Screen.Width / 2, loadingBarPosition.Y - LabelSize, LabelSize, LabelSize);
        if (!normalized) Gui.Label(area, loadingText, textStyle);
        GameObject.Destroy(startDelay);
    }

    protected override void OnDisable() => managerUI?.loader.GameObject.SetActive(false);

    private void PrepareSound(AudioSource source)
    {
        source.Loop = true;
        source.PlayOnEnable = false;
        source.Clip = loadingAudio;
    }
}
