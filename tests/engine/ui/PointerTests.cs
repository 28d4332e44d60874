using Xunit.Sdk;

namespace Brimlock.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly Canvas canvas = Ui.Canvas("Canvas");

    private InputDevice Device => run.Runtime.Devices.Input;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AButtonClicksOnceOnReleaseEvenWhilePaused(bool touchScreen)
    {
        (Device.IsTouchScreen, Clock.TimeScale) = (touchScreen, 0);
        int clicks = 0;
        Button button = canvas.Button("Go", "开始").OnClick(() => clicks++);

        run.Press("Go");
        Assert.Equal((ControlState.Pressed, 0), (button.State, clicks));

        run.ReleasePointer();
        Assert.Equal((touchScreen ? ControlState.Normal : ControlState.Hovered, 1), (button.State, clicks));
    }

    [Theory]
    [InlineData("left")]
    [InlineData("hidden")]
    [InlineData("captured")]
    public void APressThatIsBrokenOffEndsWithoutAClick(string how)
    {
        var heard = new Listener();
        Image pad = canvas.Panel("Pad", 100, 100).With(heard);
        run.Press("Pad");

        if (how == "left") Device.PointAt(Vector2.Zero);
        else if (how == "hidden") pad.Hidden();
        else Input.PointerLocked = true;
        run.ReleasePointer();

        Assert.Equal(["enter", "down", "exit", "up"], heard.Events);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("disabled group")]
    [InlineData("open group")]
    [InlineData("no raycaster")]
    [InlineData("clipped")]
    [InlineData("captured")]
    public void AButtonOutOfReachIgnoresClicksAndFailsAScenario(string why)
    {
        Widget holder = canvas.Group("Holder").Size(10, 10).At(300, 0);
        Button button = holder.Button("Go", "开始").At(-300, 0).OnClick(() => Assert.Fail("It was clicked."));
        switch (why)
        {
            case "covered": Ui.Canvas("Above", order: 1).Dimmer("Dimmer"); break;
            case "hidden": holder.Hidden(); break;
            case "disabled": button.Interactable = false; break;
            case "disabled group": holder.With(new CanvasGroup { Interactable = false }); break;
            case "open group": holder.With(new CanvasGroup { BlocksPointer = false }); break;
            case "no raycaster": canvas.Require<PointerRaycaster>().Enabled = false; break;
            case "clipped": holder.With(new Clipper()); break;
            case "captured": Input.PointerLocked = true; break;
        }

        Device.Click(Screen.Size / 2);
        run.Frames(3);

        Assert.ThrowsAny<XunitException>(() => run.Press("Go"));
    }

    [Fact]
    public void TwoFingersWorkTwoControlsAtOnce()
    {
        Device.IsTouchScreen = true;
        Slider slider = canvas.Slider("Speed", 0, 10, 0).At(-300, 0);
        Toggle toggle = canvas.Toggle("Sound", "声音").At(300, 0);

        Device.TouchAt(run.PointOn("Speed"), finger: 0);
        Device.TouchAt(run.PointOn("Sound"), finger: 1);
        run.Frames();
        Assert.Equal(5, slider.Value);

        Device.TouchAt(new Vector2(1200, 10), finger: 0);
        Device.Lift(finger: 1);
        run.Frames();
        Assert.Equal(10, slider.Value);
        Assert.True(toggle.IsOn && toggle.Mark!.Enabled);
    }

    [Fact]
    public void AListScrollsWithinItsContentAndADragIsNoClick()
    {
        Widget content = canvas.ScrollList("List", 300, 200, contentHeight: 500);
        content.Button("Row", "一").At(Anchor.Top, 0, -20).OnClick(() => Assert.Fail("It was clicked."));
        ScrollView view = content.GetInParents<ScrollView>()!;

        Vector2 start = run.PointOn("Row");
        run.Press("Row");
        Device.PointAt(start + new Vector2(0, 30));
        run.Frames();
        run.ReleasePointer();
        Assert.Equal(30, view.Offset);

        Device.Scroll(-50);
        run.Frames();
        Assert.Equal(300, content.Rect.AnchoredPosition.Y);
    }

    [Fact]
    public void ATapReachesAColliderUnlessUiIsInTheWay()
    {
        new GameObject("Camera").Tagged(Camera.MainTag).AddComponent<Camera>();
        var heard = new Listener();
        new GameObject("Platform").At(0, 0, 5).With(new BoxCollider(), heard);

        Device.Click(Screen.Size / 2);
        run.Frames(3);
        canvas.Dimmer("Dimmer");
        run.Click("Dimmer");

        Assert.Equal(["tap"], heard.Events);
    }

    private sealed class Listener : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick
    {
        public List<string> Events { get; } = [];

        public void OnPointerEnter(Pointer pointer) => Events.Add("enter");

        public void OnPointerExit(Pointer pointer) => Events.Add("exit");

        public void OnPointerDown(Pointer pointer) => Events.Add("down");

        public void OnPointerUp(Pointer pointer) => Events.Add("up");

        public void OnPointerClick(Pointer pointer) => Events.Add("click");

        protected override void OnTap() => Events.Add("tap");
    }
}
