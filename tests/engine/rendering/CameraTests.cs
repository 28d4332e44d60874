/*
 * Checks how a camera turns world points into pixels and back, which camera counts as the main
 * one, and what a capture holds.
 */
namespace Brimlock.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false, 820, 450)]
    [InlineData(true, 1000, 540)]
    public void PointsMapToPixelsFromTheBottomLeftAndBack(bool orthographic, float x, float y)
    {
        // Facing +X, the camera's right is -Z.
        Camera camera = new GameObject("Camera").At(1, 2, 3).Turned(yaw: 90)
            .Add(new Camera { FieldOfView = 90, Orthographic = orthographic, OrthographicSize = 5 });
        // The point is 10 ahead, 5 right and 2.5 up, and the expected pixels fit a 1280 by 720
        // screen. At 90 degrees the half height at depth 10 is 10, so y is 360 + 360 * 2.5 / 10 =
        // 450; orthographic size 5 gives 360 + 360 * 2.5 / 5 = 540.
        var point = new Vector3(11, 4.5f, -2);

        Near.Equal(new Vector3(x, y, 10), camera.WorldToScreenPoint(point), 0.01f);
        Near.Equal(point, camera.ScreenToWorldPoint(new Vector3(x, y, 10)));
        Ray ray = camera.ScreenPointToRay(new Vector2(x, y));
        Near.Equal(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
        Assert.True(camera.WorldToViewportPoint(new Vector3(-5, 2, 3)).Z < 0);
    }

    [Fact]
    public void MainIsTheRunningCameraWithTheTag()
    {
        // Made first and left without the tag, so simply taking the first camera would fail.
        new GameObject("Weapon Camera").Add(new Camera());
        Camera main = new GameObject("Eye").Tagged(Camera.MainTag).Add(new Camera());
        Assert.Same(main, Camera.Main);

        main.GameObject.SetActive(false);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void AHeadlessCaptureIsAValidPicture()
    {
        Camera camera =
            new GameObject("Map").Add(new Camera { Clear = CameraClear.Color, BackgroundColor = Color.Red });

        Texture picture = Png.Decode(Png.Encode(camera.Capture(8, 4)))!;

        Assert.Equal((8, 4, (Color32)Color.Red), (picture.Width, picture.Height, picture[7, 3]));
        Assert.Null(camera.TargetTexture);
    }
}
