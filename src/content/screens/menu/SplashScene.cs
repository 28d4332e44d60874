/*
 * Assembles the opening scene in one call: an orthographic camera, a sprite whose picture and
 * backdrop colour come from one content entry, and a canvas label below it with the name from the
 * studio settings.
 */
namespace Brimlock.Content;

/// <summary>The first scene: starts the publisher bridge and shows the studio's logo.</summary>
public static class SplashScene
{
    private static readonly Color Background = Color.Hex(0x2B2F6B);

    public static void Build()
    {
        Camera camera = new GameObject(ObjectNames.MainCamera).Tagged(Camera.MainTag).At(0, 0, -5)
            .Add(new Camera { Clear = CameraClear.Color, Orthographic = true, OrthographicSize = 1.5f });
        var look = new LogoChangerScript.Content { sprite = Logos.Studio, color = Background };
        look.UpdateName();

        GameObject logo = new GameObject("Logo").At(0, 0.25f, 0);
        SpriteRenderer picture = logo.Add(new SpriteRenderer());
        // Set is called last, once the renderer, the camera and the content list are all assigned.
        logo.Add(new LogoChangerScript { spriteRenderer = picture, camera = camera, content = [look] }).Set();
        Ui.Canvas("Splash").Label("Studio", StudioSettings.Instance.Name, 44, Palette.Cream).Size(700, 70).At(0, -120);
    }
}
