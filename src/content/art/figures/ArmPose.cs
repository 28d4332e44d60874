/*
 * Holds the resting arm positions that FigureBody builds the arms from, measured from between the
 * feet, with the figure's right at positive X and its front at positive Z.
 */
namespace Brimlock.Content;

/// <summary>Where the elbows and hands of a figure at rest are, in pixels of its skin.</summary>
internal sealed record ArmPose(Vector3 RightElbow, Vector3 RightHand, Vector3 LeftElbow, Vector3 LeftHand)
{
    public static readonly ArmPose Gun =
        new(new(8, 16.5f, 3.5f), new(4, 17.4f, 9.5f), new(-4, 17.6f, 8), new(2.6f, 17.6f, 14));

    public static readonly ArmPose Bow =
        new(new(9.5f, 20, 4), new(3, 21, 7), new(-4, 20, 7), new(1.6f, 19.4f, 14.5f));

    public static readonly ArmPose Hanging = Even(new Vector3(7.6f, 16, -0.4f), new Vector3(7.6f, 12.4f, 2.4f));
    public static readonly ArmPose Spread = Even(new Vector3(11, 21, 0), new Vector3(15, 21, 0));

    /// <summary>
    /// Only the bow is held in the left hand.
    /// </summary>
    public Vector3 WeaponHand => this == Bow ? LeftHand : RightHand;

    /// <summary>
    /// Negating X mirrors the right arm onto the left.
    /// </summary>
    private static ArmPose Even(Vector3 elbow, Vector3 hand) =>
        new(elbow, hand, elbow with { X = -elbow.X }, hand with { X = -hand.X });
}
