namespace Brimlock.Content;

/// <summary>
/// A pointer over an enemy's head that keeps its size on the screen. Across the field a figure is a few pixels high,
/// and this shows where to zoom.
/// </summary>
public sealed class EnemyMarker : Component
{
    private const float Clearance = 0.5f;
    private const float ShareOfScreen = 0.05f;

    public static Template On(Template enemy) => enemy.Variant(enemy.Name, static root =>
    {
        float height = root.Require<Enemy>().eyePoint.LocalPosition.Y + Clearance;
        Canvas marker = Ui.WorldCanvas("Marker", root.Transform, Vector3.Up * height).With(new EnemyMarker());
        marker.Picture("Pointer", Icons.Marker, size: 1).At(0, 0.25f);
    });

    protected override void OnAfterFrame()
    {
        if (Camera.Main is not { } view) return;
        float distance = Vector3.Distance(view.Transform.Position, Transform.Position);
        Transform.LocalScale = new Vector3(ShareOfScreen * 2 * distance * float.TanPi(view.FieldOfView / 360));
    }
}
