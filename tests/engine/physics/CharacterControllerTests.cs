/*
 * Drives a CharacterController through explicit Move calls and checks where it ends up against
 * floors, walls, steps and slopes. No physics steps run here: a test places its geometry and a
 * controller, then Walk repeats a fall and a stride 100 times. The expected positions have the
 * controller's middle 1 above the floor and 0.5 from a wall.
 */
namespace Brimlock.Tests;

public sealed class CharacterControllerTests : PhysicsScene
{
    [Fact]
    public void LandsThenSlidesAlongAWallAndReportsIt()
    {
        Blocks(Tiles(20));
        BoxSetCollider wall = Blocks(Enumerable.Range(-2, 20).Select(x => Box(x, 0, 1, x + 1, 3, 2)));
        CharacterController controller = Place(new CharacterController(), 0, 3);
        Listener listener = Listen(controller);
        controller.Move(Vector3.Down);
        Assert.False(controller.IsGrounded);
        controller.Move(Vector3.Down * 50);
        Assert.True(controller.IsGrounded);

        Walk(controller, new Vector3(0.1f, 0, 0.05f));
        // The strides add up to 10 along X and 5 along Z, but the wall's face at Z = 1 holds the
        // middle at 0.5 without slowing X.
        Near.Equal(new Vector3(10, 1, 0.5f), controller.Transform.Position, 0.03f);
        Assert.Same(wall, listener.Other);
    }

    [Theory]
    [InlineData(0.25f, 0.3f, 0.05f, true)]
    [InlineData(0.5f, 0.3f, 0.05f, false)]
    [InlineData(1, 0.3f, 0.2f, false)]
    [InlineData(1, 1.05f, 0.05f, true)]
    [InlineData(0.5f, 0.55f, 0.02f, true)]
    public void ClimbsStepsUpToItsOffset(float height, float stepOffset, float stride, bool climbs)
    {
        Floor();
        Blocks(Box(1, 0, -5, 50, height, 5));
        CharacterController controller = Place(new CharacterController { StepOffset = stepOffset }, 0, 1);
        Walk(controller, Vector3.Right * stride);
        // A climb keeps its full distance: height 0.25 at stride 0.05 ends at (5, 1.25, 0). A
        // refused step leaves the middle 0.5 short of the block's face at X = 1.
        Vector3 expected = climbs ? new Vector3(100 * stride, 1 + height, 0) : new Vector3(0.5f, 1, 0);
        Near.Equal(expected, controller.Transform.Position, climbs ? 0.15f : 0.03f);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(60, false)]
    public void WalksUpSlopesWithinItsLimit(float angle, bool climbs)
    {
        Floor();
        Place(new BoxCollider { Size = new Vector3(30, 0.2f, 6) }, 2).GameObject.Turned(roll: angle);
        CharacterController controller = Place(new CharacterController(), 0, 1);
        Walk(controller, Vector3.Right * 0.08f);
        Assert.Equal(climbs, controller.Transform.Position.Y > 1.4f);
    }

    [Fact]
    public void GetsOutOfTheGroundAndIsNotBlockedByItsOwnHead()
    {
        Blocks(Tiles(20));
        // A middle at 0.8 starts with the feet 0.2 deep in the floor.
        CharacterController controller = Place(new CharacterController(), 0.3f, 0.8f, 0.2f);
        controller.GameObject.Child("Head").At(0.8f, 0.5f, 0).Add(new SphereCollider { Radius = 0.25f });
        Walk(controller, Vector3.Right * 0.05f);
        Near.Equal(new Vector3(5.3f, 1, 0.2f), controller.Transform.Position, 0.03f);
    }

    private static void Walk(CharacterController controller, Vector3 stride)
    {
        for (int step = 0; step < 100; step++)
        {
            // This pull is the loop's only downward motion, so a controller that starts in the air
            // needs it to land.
            if (!controller.IsGrounded) controller.Move(Vector3.Down * 0.2f);
            controller.Move(stride);
        }
    }
}
