/*
 * Sets an island's colour once at the start and its size on every frame. It sits on the platform's
 * root beside LevelSelected and the tap box, and switches only the model below it, so it keeps
 * running while the model is inactive and can bring it back.
 */
namespace Brimlock.Content;

/// <summary>Shades a locked island. It swells under the pointer, and shrinks away while another is visited.</summary>
public sealed class IslandLook : Component
{
    private const float HoverScale = 1.1f;
    private const float Briskness = 12;
    private const float GoneScale = 0.05f;

    private static readonly Color LockedShade = new(0.8f, 0.81f, 0.87f);

    public required GameObject model;
    public required Canvas sign;
    public required GameObject padlock;

    // The screen's manager opens the locks when it starts.
    protected override int Order => RunOrder.Late;

    private bool IsHovered =>
        !Input.IsTouchScreen && !Modal.IsAnyShown && Camera.Main is { } camera
        && Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out RaycastHit hit)
        && hit.Collider.GameObject == GameObject;

    /// <summary>
    /// True only while the information panel is open for a different level.
    /// </summary>
    private bool IsAnotherVisited =>
        NewLevelSelectManager.instance is { alreadyPlayShowInfo: true } screen
        && screen.level != Require<LevelSelected>().level;

    protected override void OnStart()
    {
        bool isLocked = Require<LevelSelected>().isLocked;
        padlock.SetActive(isLocked);
        if (!isLocked) return;
        foreach (Renderer renderer in model.GetAllInChildren<Renderer>()) renderer.Material.Color = LockedShade;
    }

    protected override void OnFrame()
    {
        float target = IsAnotherVisited ? 0 : IsHovered ? HoverScale : 1;
        // The exponential makes the easing independent of frame rate: at 60 frames a second about
        // 18 percent of the remaining distance is covered per frame.
        float scale = Maths.Lerp(model.Transform.LocalScale.X, target, 1 - MathF.Exp(-Briskness * Clock.FrameTime));
        model.Scaled(Math.Max(scale, GoneScale)).SetActive(scale > GoneScale);
        sign.Enabled = !IsAnotherVisited;
    }
}
