namespace Brimlock.Content;

/// <summary>Acts a drawing out in the village while its panel is the newest, and keeps the last picture.</summary>
public sealed class LivePanel(Drawing drawing, Image picture, Action dressSet) : Component
{
    /// <summary>The actors have left before those of the next panel come on.</summary>
    private const float Seconds = ComicScript.PanelSeconds - 0.1f;

    /// <summary>How much further from its subject the camera begins.</summary>
    private const float Approach = 0.14f;

    /// <summary>On a small screen pictures are taken larger than they show, which smooths their edges.</summary>
    private const float LeastPixelsPerUnit = 1.5f;

    private Camera? camera;
    private float age;

    protected override void OnEnable()
    {
        // The end of each page is signalled to the panels of the later pages too.
        Require<Animator>().SetBool(ComicController.EndFrameFlag, false);
        dressSet();
        age = 0;
        camera = new Template(Name, Stage).Create().GetInChildren<Camera>();
        Audio.Play(drawing.Sound);
    }

    protected override void OnFrame()
    {
        if (camera is null) return;
        age += Clock.FrameTime;
        if (age < Seconds) Aim(camera.Transform);
        else ClearStage();
    }

    protected override void OnDisable() => ClearStage();

    private void Stage(GameObject stage)
    {
        drawing.Stage(stage.At(Hamlet.Square));
        Vector2 pixels = picture.Rect.LocalRect.Size * MathF.Max(LeastPixelsPerUnit, Canvas.ScreenScale);
        var film = new RenderTexture((int)pixels.X, (int)pixels.Y) { Smooth = true };
        picture.Sprite = new Sprite(film);
        var lens = new Camera { TargetTexture = film, FieldOfView = drawing.FieldOfView };
        Aim(stage.Child("Camera").With(lens).Transform);
    }

    private void Aim(Transform eye)
    {
        float left = 1 - age / Seconds;
        eye.LocalPosition = drawing.Eye + (drawing.Eye - drawing.LookAt) with { Y = 0 } * Approach * left * left;
        eye.LookAt(Hamlet.Square + drawing.LookAt);
        eye.Euler = eye.Euler with { Z = drawing.Roll };
    }

    private void ClearStage()
    {
        camera.OrNull()?.Transform.Parent!.GameObject.Destroy();
        camera = null;
    }
}
