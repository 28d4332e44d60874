/*
 * Checks where the radar draws a target and how it shows height and death. AddTarget places an
 * object relative to the player's view, and BlipOf makes the radar take it up and returns the
 * blip.
 */
namespace Brimlock.Tests;

public sealed class RadarTests : HudScenario
{
    private static NewRadarScript Radar => Find.OfType<NewRadarScript>()!;

    [Theory]
    [InlineData(0, 10, 0, 10)]
    [InlineData(20, 0, 20, 0)]
    [InlineData(0, -80, 0, -40)]
    public void ABlipLiesAsItsTargetDoesFromThePlayersView(float right, float ahead, float x, float y)
    {
        // Turns the player first, so that a blip laid out along the world's axes would fail.
        Run.Device.MoveMouse(new Vector2(400, 0));
        Run.Seconds(0.5);
        Transform blip = BlipOf(AddTarget(new Vector3(right, 0, ahead)));

        // Removes the radar's place and scale on screen, which leaves radar units.
        Vector3 onScreen = (blip.Position - Radar.Transform.Position) / Radar.Transform.Scale.X;
        Assert.True(Vector2.Distance(new Vector2(x, y), onScreen.AsVector2()) < 0.5f, $"The blip is at {onScreen}");
    }

    [Fact]
    public void ATargetHighUpShowsAnArrowAndADeadOneNothing()
    {
        GameObject target = AddTarget(new Vector3(0, 10, 5));
        Transform blip = BlipOf(target);
        Assert.False(blip.Require<Image>().Enabled);
        Assert.Same(Radar.upArrow, blip.Child(0).GameObject.GetInChildren<Image>()!.Sprite);

        target.Destroy();
        Run.Frames(2);
        Assert.False(blip.GameObject.ActiveSelf);
    }

    private static GameObject AddTarget(Vector3 fromPlayer)
    {
        GameObject target = Locator.Get<EnemyManager>()!.GameObject.Child("Target");
        target.Transform.Position = Player.Transform.Position + Player.Transform.Rotation * fromPlayer;
        return target;
    }

    private Transform BlipOf(GameObject target)
    {
        // Has to follow AddTarget, because the radar is set up from the targets present at the
        // time.
        Radar.ConfigureTheRadar();
        Run.Seconds(0.5);
        return Radar.Transform.FindChild(ObjectNames.RadarBlipPrefix + target.Name)!;
    }
}
