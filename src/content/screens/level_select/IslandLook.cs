namespace Brimlock.Content;

/// <summary>Shades a locked island, and lets an island swell under the pointer.</summary>
public sealed class IslandLook : Component
{
    private const float HoverScale = 1.1f;
    private const float ScalePerSecond = 0.9f;

    private static readonly Color LockedShade = new(0.66f, 0.68f, 0.76f);

    public required GameObject model;
    public required GameObject padlock;

    // The screen's manager opens the locks when it starts.
    protected override int Order => RunOrder.Late;

    private bool IsHovered =>
        !Input.IsTouchScreen && !Modal.IsAnyShown && Camera.Main is { } camera
        && Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out RaycastHit hit)
        && hit.Collider.GameObject == GameObject;

    protected override void OnStart()
    {
        bool isLocked = Require<LevelSelected>().isLocked;
        padlock.SetActive(isLocked);
        if (!isLocked) return;
        foreach (Renderer renderer in model.GetAllInChildren<Renderer>()) renderer.Material.Color = LockedShade;
    }

    protected override void OnFrame()
    {
        float target = IsHovered ? HoverScale : 1;
        model.Scaled(Maths.MoveTowards(model.Transform.LocalScale.X, target, ScalePerSecond * Clock.FrameTime));
    }
}
