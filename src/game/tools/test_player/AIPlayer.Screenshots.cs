/*
 * Takes pictures with a named camera, uploads them to the test server as PNG and keeps a local
 * copy. ScreenShot and MapScreenShot start routines that differ only in camera and file names and
 * share Upload. The map's camera has to exist by then, which createMap sees to.
 */
namespace Brimlock.Game;

public sealed partial class AIPlayer
{
    public string screenShotURL = TestServer.AddressOf("Screenshot2.php");
    public string mapDirectoryURL = TestServer.AddressOf("upload/");

    /// <summary>The address of the last screenshot on the server.</summary>
    public string screenShot = "";

    /// <summary>The file name under which the map is uploaded; that of its local copy unless set.</summary>
    public string shotName = "";

    private static string ScreenshotName => $"Screenshot_{RunStem}.png";

    private static string MapName => $"MapScreenshot_{RunStem}.png";

    public void ScreenShot() => StartRoutine(TakeScreenshot());

    public void MapScreenShot() => StartRoutine(MapTakeScreenshot());

    /// <summary>
    /// The uploaded name is the same throughout one build, and the local one is the same for all
    /// builds.
    /// </summary>
    public IEnumerator<Wait> TakeScreenshot() =>
        Upload(ObjectNames.MainCamera, "Screenshot", uploadName: ScreenshotName, localName: "Screenshot.png");

    public IEnumerator<Wait> MapTakeScreenshot() =>
        Upload(ObjectNames.MapCamera, "Map Screenshot", shotName == "" ? MapName : shotName, localName: MapName);

    /// <summary>
    /// Built from the same name as the upload, so the address matches before the picture has been
    /// sent.
    /// </summary>
    private void NoteScreenshotAddress() => screenShot = TestServer.AddressOf($"upload/{ScreenshotName}");

    private IEnumerator<Wait> Upload(string cameraName, string what, string uploadName, string localName)
    {
        // Without the camera, the routine ends here, with neither an upload nor a local copy.
        if (Find.Named(cameraName)?.Get<Camera>() is not { } camera)
        {
            Log.Warning($"There is no \"{cameraName}\" to take a picture with.");
            yield break;
        }
        byte[] png = Png.Encode(camera.Capture(Screen.Width, Screen.Height));
        Log.Info($"{what} content: {png}, {png.Length}");
        // The local log uses this field too, but its filePath is already composed, so entries
        // still go to the log's own folder.
        folderPath = "Assets/PlayerAI/";
        string localCopy = folderPath + localName;

        WebForm form = new WebForm()
            .Add(TestServer.ActionField, "Upload Image")
            .AddFile(TestServer.FileField, png, uploadName, "image/png");
        var lines = new TestServer.Narration(
            $"Calling side server script: {screenShotURL}",
            Answered: null,
            "Uploading screenshot: ",
            "Uploading screenshot: Done!! ");
        yield return Wait.For(StartRoutine(TestServer.Post(screenShotURL, form, lines)));
        Keep(localCopy, png);
    }
}
