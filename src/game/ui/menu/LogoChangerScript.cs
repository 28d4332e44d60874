/*
 * Counts frame time on the splash until the menu is due, while the studio's look is on screen. Set
 * finds the first entry of content for the studio in the settings and gives its picture to the
 * sprite and its colour to the camera. If the entry or either target is missing nothing changes,
 * and the menu still loads on time.
 */
namespace Brimlock.Game;

/// <summary>The splash: starts the publisher bridge, shows the studio's logo and goes on to the menu.</summary>
public sealed class LogoChangerScript : Component
{
    private const int FramesPerSecond = 60;

    public StudioSettings? settings;
    /// <summary>
    /// Counts up from its starting value: from 0, with the default limit of 0.5, the menu loads
    /// after about half a second.
    /// </summary>
    public float m_TimeToSwitch;
    public SpriteRenderer? spriteRenderer;
    public Camera? camera;
    public Content[] content = [];
    public float timeToGoMenu = 0.5f;

    public void Set() => Set((settings ??= StudioSettings.Instance).studio);

    public void Set(StudioSettings.Studio studio)
    {
        if (GetContent(studio) is not { } look || spriteRenderer.IsMissing() || camera.IsMissing()) return;
        spriteRenderer.Sprite = look.sprite;
        camera.BackgroundColor = look.color;
    }

    public Content? GetContent(StudioSettings.Studio studio) => Array.Find(content, look => look.studio == studio);

    protected override void OnCreate() => MyOzrelCallSDK.Instance.InitSDK();

    protected override void OnStart()
    {
        Application.TargetFrameRate = FramesPerSecond;
        Set();
    }

    protected override void OnFrame()
    {
        m_TimeToSwitch += Clock.FrameTime;
        if (m_TimeToSwitch > timeToGoMenu) SceneManagement.Load(SceneNames.Menu);
    }

    /// <summary>The logo and background colour of one studio.</summary>
    public sealed class Content
    {
        public string name = "";
        public StudioSettings.Studio studio;
        public Sprite? sprite;
        public Color color;

        public void UpdateName() => name = studio.ToString();
    }
}
