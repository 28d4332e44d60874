/*
 * Pins down the conventions that rotations and transforms rest on: +Z is forward, +X right and +Y
 * up, with angles in degrees. The last test checks how a child's pose is composed from its
 * parent's.
 */
namespace Brimlock.Tests;

public sealed class SpaceTests
{
    [Fact]
    public void PositiveYawTurnsRightAndPositivePitchLooksDown()
    {
        Near.Equal(Vector3.Right, Quaternion.FromEuler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.FromEuler(90, 0, 0) * Vector3.Forward);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 3);
    }

    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-45, -90, -10, 315, 270, 350)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    public void AnglesReadBackWrapped(
        float pitch, float yaw, float roll, float readPitch, float readYaw, float readRoll)
    {
        Quaternion rotation = Quaternion.FromEuler(pitch, yaw, roll);
        // Angles come back within one turn: -45 reads as 315 and 360 as 0.
        Near.Equal(new Vector3(readPitch, readYaw, readRoll), rotation.ToEuler(), 0.01f);

        Quaternion rebuilt = Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up);
        Assert.InRange(Quaternion.Angle(rotation, rebuilt), 0, 0.01f);
    }

    /// <summary>
    /// Opposite directions have a zero cross product, so the turn needs an axis chosen some other
    /// way.
    /// </summary>
    [Fact]
    public void OppositeDirectionsHaveATurnBetweenThem() =>
        Near.Equal(Vector3.Down, Quaternion.FromTo(Vector3.Up, Vector3.Down) * Vector3.Up);

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPoseWhenItLeaves()
    {
        using var run = new TestRun();
        GameObject parent = new GameObject("parent").At(10, 0, 0).Scaled(2);
        Transform child = parent.Child("child").At(0, 0, 1).Transform;
        Near.Equal(new Vector3(10, 0, 2), child.Position);

        parent.Turned(yaw: 90);
        // Leaving the parent keeps the world pose: the offset of 1, scaled by 2 and turned to +X,
        // puts the child at 10 + 2 = 12.
        child.SetParent(null);

        Near.Equal(new Vector3(12, 0, 0), child.Position);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new Vector3(2), child.Scale);
    }
}
