namespace Brimlock.Game;

/// <summary>Arrows round the edge of the picture that point to tracked things out of view.</summary>
public sealed class OffScreenIndicator : Component
{
    /// <summary>The ellipse on which the arrows lie, as a share of the screen: clear of the HUD's corners.</summary>
    private const float RingShare = 0.8f;
    private const float ArrowShareOfHeight = 0.06f;

    /// <summary>Points upward.</summary>
    public required Texture arrow;
    public Color color = Color.White;

    private readonly List<Transform> targets = [];

    public IReadOnlyList<Transform> Targets => targets;

    public void AddIndicator(Transform target)
    {
        if (!targets.Contains(target)) targets.Add(target);
    }

    public void RemoveIndicator(Transform target) => targets.Remove(target);

    protected override void OnGui()
    {
        targets.RemoveAll(static target => target.IsMissing());
        if (Clock.TimeScale == 0 || Camera.Main is not { } camera) return;
        Gui.Color = color;
        foreach (Transform target in targets)
        {
            if (target.GameObject.ActiveInHierarchy && !IsInView(camera, target.Position))
            {
                DrawArrow(Bearing(camera.Transform.InverseTransformPoint(target.Position)));
            }
        }
    }

    private static bool IsInView(Camera camera, Vector3 point) =>
        camera.WorldToViewportPoint(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    /// <summary>Radians clockwise from the top of the screen. What is behind the player counts as below.</summary>
    private static float Bearing(Vector3 fromEye) => MathF.Atan2(fromEye.X, fromEye.Y + Math.Min(fromEye.Z, 0));

    private void DrawArrow(float bearing)
    {
        Vector2 half = new Vector2(Screen.Width, Screen.Height) / 2;
        Vector2 center = half + half * RingShare * new Vector2(MathF.Sin(bearing), -MathF.Cos(bearing));
        var size = new Vector2(Screen.Height * ArrowShareOfHeight);
        float degrees = float.RadiansToDegrees(bearing);
        Gui.RotateAround(degrees, center);
        Gui.DrawTexture(new Rect(center - size / 2, size), arrow, keepAspect: true);
        Gui.RotateAround(-degrees, center);
    }
}
