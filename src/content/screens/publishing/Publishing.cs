/*
 * Registers the publishing resources and describes the objects that use them. AddResources hands
 * factories to Resources and hooks ReadLoadBVC into loading; Services and Toast are templates
 * whose delegates fill a root object, and NativeAd is called by screens that reserve an ad's
 * place.
 */
namespace Brimlock.Content;

/// <summary>The resources and the persistent objects behind ads, analytics and the studio's name.</summary>
public static class Publishing
{
    private const string BuildVersionCode = "1";

    public static readonly Template Services = new("Publishing", static root => root.With(
        new StandbyAdManager(),
        new InternetPing(),
        new AnalyticsManager(),
        new OzrelAnalyticsIntegration(),
        new SendToGoogle()));

    public static readonly Template Toast = new("Toast", BuildToast);

    public static void AddResources()
    {
        Resources.Add(ResourceNames.BuildVersion, () => BuildVersionCode);
        Resources.Add(ResourceNames.StudioSettings, () => new StudioSettings());
        // The loop variable is new in each round, so each factory draws the badge of its own age.
        foreach (int age in AgePictures.Ages) Resources.Add(ResourceNames.AgePicture(age), () => AgePictures.Draw(age));
        Application.RunOnLoad(ReadLoadBVC.LoadBVC);
    }

    /// <summary>Reserves an unseen rectangle, with an info button's place in its corner, for a native ad.</summary>
    public static NativeAdCtl NativeAd(this Widget parent, string sceneName, float width, float height)
    {
        // Place and button are fully transparent but real objects, as the controller is given
        // both.
        Image place = parent.Backdrop("NativeAdPlace", Color.Clear).Size(width, height);
        Image button = place.Picture("NativeAdInfo", Icons.Info with { Name = "info" }, 24)
            .At(Anchor.TopRight, -9, -9).Colored(Color.Clear);
        return place.GameObject.Add(
            new NativeAdCtl { m_AdImage = place.GameObject, m_AdButton = button.GameObject, m_SceneName = sceneName });
    }

    private static void BuildToast(GameObject root)
    {
        Canvas canvas = Ui.Canvas("Canvas", OverlayOrder.Toast, root.Transform);
        Image plate = canvas.Skin("Plate", Skins.Panel(Palette.Orange)).Size(420, 72).At(Anchor.Bottom, 0, 60);
        Text text = plate.Label("Text", "", 30).Fill(left: 24, right: 24, bottom: 6).OneLine();
        // DialogMgr sits on the canvas rather than on the plate, so it stays active while the
        // plate it is given is hidden.
        canvas.With(new DialogMgr { dialog = plate.With(new PopIn()).Hidden().GameObject, info = text });
    }
}
