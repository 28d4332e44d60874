/*
 * Makes the radar's blips and moves them. StartTheRadar calls DrawNav and DrawSpecialNav, which
 * give each target a blip through AddBlip; after that OnFrame runs UpdateNav every frame and
 * CheckHeight at intervals, and both reach the target through the blip's NavBlipReference. Child 0
 * of a blip must stay its arrow, since CheckHeight and PointArrow find it by that index.
 */
namespace Brimlock.Game;

public sealed partial class NewRadarScript
{
    private const float EnemyBlipScale = 0.05f;
    private const float VehicleBlipScale = 0.1f;

    private Vector3 PlayerPosition => player!.Transform.Position;

    /// <summary>A point's offset from the player on the ground plane, in metres.</summary>
    public Vector2 GetNavPosition(float x, float y, float z) => new(x - PlayerPosition.X, z - PlayerPosition.Z);

    public void DrawNav()
    {
        foreach (Transform enemy in enemyManager!.Transform.Children) AddBlip(enemy, EnemyBlipScale, Color.White);
    }

    /// <summary>
    /// A vehicle that is inactive at this moment gets no blip, and activating it later doesn't add
    /// one.
    /// </summary>
    public void DrawSpecialNav()
    {
        foreach (Transform vehicle in vehicles)
        {
            if (vehicle.GameObject.ActiveInHierarchy) AddBlip(vehicle, VehicleBlipScale, specialEnemyColor);
        }
    }

    public void UpdateNav()
    {
        foreach (Transform blip in navRadar.Transform.Children) Place(blip.Require<NavBlipReference>());
    }

    /// <summary>Shows an arrow in place of the blip of a target that is far above or below the player.</summary>
    public void CheckHeight()
    {
        foreach (Transform blip in navRadar.Transform.Children)
        {
            if (blip.Require<NavBlipReference>().m_NavBlipReference.OrNull() is not { } target) continue;
            float height = target.Position.Y - PlayerPosition.Y;
            // A height equal to the limit is still level. With a limit of 3, a target 4 above gets
            // the up arrow and one 4 below the down arrow.
            bool isLevel = Math.Abs(height) <= heightToCheck;
            // Only the image goes off, not the object, because the arrow is its child and would
            // vanish too.
            blip.Require<Image>().Enabled = isLevel;
            blip.Child(0).GameObject.SetActive(!isLevel);
            if (!isLevel) PointArrow(blip, up: height > 0);
        }
    }

    private static GameObject NewPicture(string name, Transform parent, Sprite? sprite, Color color) =>
        new GameObject(name, parent, new RectTransform()).With(new Image { Sprite = sprite, Color = color });

    private void AddBlip(Transform target, float scale, Color color)
    {
        GameObject blip = NewPicture(ObjectNames.RadarBlipPrefix + target.Name, navRadar.Transform, navSprites, color);
        var reference = new NavBlipReference { m_EdgeMode = shouldEdge, m_NavBlipReference = target };
        blip.Scaled(scale).With(reference);
        NewPicture(ObjectNames.RadarArrow, blip.Transform, upArrow, upArrowColor).Inactive();
        PointArrow(blip.Transform, up: true);
        Place(reference);
    }

    private void Place(NavBlipReference blip)
    {
        // A blip whose target is gone is only hidden here; ClearRadar destroys it.
        if (blip.m_NavBlipReference.IsMissing())
        {
            blip.GameObject.SetActive(false);
            return;
        }

        Vector3 target = blip.m_NavBlipReference.Position;
        // Range counts height, the offset doesn't. With a distance of 50 on level ground, an
        // offset of (30, 40) is just in range and kept, while (60, 80) is pulled in to (30, 40) on
        // the rim, or hidden without m_EdgeMode.
        bool inRange = Vector3.DistanceSquared(target, PlayerPosition) <= distance * distance;
        Vector2 offset = GetNavPosition(target.X, target.Y, target.Z);
        blip.GameObject.SetActive(inRange || blip.m_EdgeMode);
        // Undoes the turn inherited from the radar, so the picture stays upright.
        blip.Transform.Rotation = Quaternion.Identity;
        blip.Transform.LocalPosition = new Vector3(inRange ? offset : offset.Normalized * distance, 0);
    }

    /// <summary>
    /// Tells vehicles by the blip's name, which AddBlip builds from the target's, so a change to
    /// that naming changes sizes and colours here.
    /// </summary>
    private void PointArrow(Transform blip, bool up)
    {
        bool isVehicle = blip.Name.Contains(ObjectNames.Tank) || blip.Name.Contains(ObjectNames.HelicopterMark)
            || blip.Name.Contains(ObjectNames.Drone);
        Image arrow = blip.Child(0).Require<Image>();
        arrow.Sprite = up ? upArrow : downArrow;
        arrow.Transform.LocalScale = new Vector3(isVehicle ? specialArrowSize : arrowsSize);
        if (isVehicle) arrow.Color = up ? specialUpArrowColor : specialDownArrowColor;
        else arrow.Color = up ? upArrowColor : downArrowColor;
    }
}
