namespace Brimlock.Tests;

public sealed class CanvasTests : IDisposable
{
    private readonly TestRun run = new();

    private static UiQuad[] Quads => UiSystem.Current.Paint().Quads.ToArray();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2520, 1080, 1.5f)]
    [InlineData(3840, 2160, 3)]
    public void AnchoredElementsFollowTheWindow(int width, int height, float scale)
    {
        Image corner = Ui.Canvas("Canvas").Group("Margin").Fill(10).Backdrop("Corner", Color.Red)
            .Size(100, 40).At(Anchor.TopRight, -10, -10);

        Screen.Resize(width, height);
        run.Frames();

        Vector2 topRight = Screen.Size - new Vector2(20 * scale);
        Near.Equal(new Vector3(topRight, 0), corner.Transform.Position, 0.01f);
        Assert.Equal(topRight, Quads[0].C.Position);
        Assert.Equal(topRight - new Vector2(100, 40) * scale, Quads[0].A.Position);
    }

    [Fact]
    public void PositionIsInPixelsAndTurnsAndScalesReachChildren()
    {
        Screen.Resize(2560, 1440);
        Widget parent = Ui.Canvas("Canvas").Group("Parent").Size(10, 10).Tilted(90);
        Image child = parent.Backdrop("Child", Color.Red).Size(10, 10).At(50, 0).Solid();

        parent.Transform.Position = new Vector3(300, 200, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 0);

        Assert.Equal(new Vector2(-490, -260), parent.Rect.AnchoredPosition);
        Near.Equal(new Vector3(300, 400, 0), child.Transform.Position);
        Assert.Same(child.GameObject, UiSystem.Current.ObjectAt(new Vector2(318, 418)));
        Assert.Null(UiSystem.Current.ObjectAt(new Vector2(322, 400)));
    }

    [Fact]
    public void SortOrderOutranksTreeOrderAndGroupsFade()
    {
        Ui.Canvas("Top", order: 5).Backdrop("Blue", Color.Blue);
        Canvas main = Ui.Canvas("Main").With(new CanvasGroup { Alpha = 0.2f });
        Ui.Canvas("Nested", order: 1, main.Transform).Backdrop("Green", Color.Green);
        main.Backdrop("Red", Color.Red);
        main.Backdrop("Hidden", Color.White).Hidden();

        Color32[] bottomToTop = [new(255, 0, 0, 51), new(0, 255, 0, 51), new(0, 0, 255)];
        Assert.Equal(bottomToTop, Quads.Select(quad => quad.Color));
    }

    [Fact]
    public void SlicesKeepTheirBorderAndFillsCropRatherThanSqueeze()
    {
        var sprite = new Sprite(new Texture(8, 8));
        Image image = Ui.Canvas("Canvas").Skin("Image", sprite with { Border = new Vector4(2) })
            .Size(100, 100).At(Anchor.BottomLeft, 0, 0);
        Assert.Equal(9, Quads.Length);
        Assert.Equal(new UiVertex(new Vector2(6), new Vector2(0.25f)), Quads[0].C);

        (image.Sprite, image.Fill, image.FillAmount) = (sprite, ImageFill.FromLeft, 0.25f);
        Assert.Equal(new UiVertex(new Vector2(25, 100), new Vector2(0.25f, 1)), Assert.Single(Quads).C);

        image.Fill = ImageFill.Radial;
        Near.Equal(new Vector3(100, 50, 0), new Vector3(Quads[^1].B.Position, 0));
    }

    [Fact]
    public void AWorldCanvasShrinksWithDistanceAndIsGoneBehindTheCamera()
    {
        new GameObject("Camera").Tagged(Camera.MainTag).Add(new Camera { FieldOfView = 90 });
        Canvas sign = Ui.WorldCanvas("Sign", null, new Vector3(0, 0, 10)).Size(100, 100);
        sign.Backdrop("Plate", Color.Red);
        Assert.Equal(new Vector2(640 + 18, 360 + 18), Quads[0].C.Position);

        sign.Transform.Position = new Vector3(0, 0, -10);
        Assert.Empty(Quads);
    }

    [Fact]
    public void AFrameOfScreensAllocatesNothing()
    {
        Canvas canvas = Ui.Canvas("Canvas");
        Image window = Ui.Canvas("Nested", 2, canvas.Transform).Popup("Popup", "标题", 600, 400).Window;
        window.ScrollText("Terms", new string('字', 900), 400, 200);
        Text caption = window.Button("Go", "开始", Icons.Play).With(new GuiProbe()).Caption();
        window.Picture("Pie", Icons.Clock).Fill = ImageFill.Radial;
        Runtime.Current.Devices.Input.PointAt(Screen.Size / 2);

        Play(frames: 20);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("共 20 帧", caption.Value);

        void Play(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                caption.Write($"共 {frames} 帧");
                run.Frames();
                UiSystem.Current.Paint();
            }
        }
    }

    [Fact]
    public void TheGuiCountsFromTheTopLeftAndSortsByDepth()
    {
        GuiProbe front = new GameObject("Front").Add(new GuiProbe { Depth = 1 });
        new GameObject("Back").Add(new GuiProbe { Depth = 2, Tint = Color.Red });
        run.Frames();
        Assert.Equal([Color.Red, Color.White], Quads.Where(quad => quad.IsGlyph).Select(quad => (Color)quad.Color));

        Runtime.Current.Devices.Input.Click(new Vector2(50, 20));
        run.Frames(3);
        Assert.Equal(0, front.Clicks);

        Runtime.Current.Devices.Input.Click(new Vector2(50, Screen.Height - 20));
        run.Frames(3);
        Assert.Equal(1, front.Clicks);
    }

    private sealed class GuiProbe : Component
    {
        public int Depth { get; init; }
        public Color Tint { get; init; } = Color.White;
        public int Clicks { get; private set; }

        protected override void OnGui()
        {
            (Gui.Depth, Gui.Color) = (Depth, Tint);
            if (Gui.Button(new Rect(0, 0, 100, 40), "好")) Clicks++;
        }
    }
}
