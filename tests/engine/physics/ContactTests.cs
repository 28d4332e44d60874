/*
 * Checks what colliders, triggers and bodies report to the components on their objects, and how a
 * sleeping body reacts when the world around it changes. A test builds a small scene, attaches a
 * Listener, runs physics steps and compares the recorded events. Bodies are often left to fall
 * asleep first, because a change then has to wake or find them without any motion of their own.
 * Expected numbers follow from free fall at 9.81 and steps of 0.02 s.
 */
namespace Brimlock.Tests;

public sealed class ContactTests : PhysicsScene
{
    [Fact]
    public void AContactReachesBothSidesAndTheOwningBodyOnceAcrossSeams()
    {
        BoxSetCollider floor = Blocks(Tiles(20));
        Rigidbody body = Place(new Rigidbody { FreezeRotation = true }, 0, 3);
        // The collider sits on a child while the Rigidbody is on the parent, so the contact has to
        // reach listeners on both objects.
        SphereCollider foot = body.GameObject.Child("Foot").At(0, -1, 0).Add(new SphereCollider { Friction = 0 });
        (Listener onFloor, Listener onBody, Listener onFoot) = (Listen(floor), Listen(body), Listen(foot));
        body.Velocity = Vector3.Right * 4;
        Steps(100);
        body.Velocity = Vector3.Up * 5;
        Steps(5);

        Assert.All([onFloor, onBody, onFoot], listener => Assert.Equal(["contact", "parted"], listener.Heard));
        Assert.Equal<Collider?>([foot, floor, floor], [onFloor.Other, onBody.Other, onFoot.Other]);
        Assert.Same(body, foot.AttachedRigidbody);
        // The foot's lowest point falls 1.5, which takes about 0.55 s or 28 steps, leaving roughly
        // 72 of the 100 steps in contact.
        Assert.InRange(onBody.Stays, 70, 76);
        // The normal points towards the listener's own side, hence up for the body and down for
        // the floor.
        Near.Equal(Vector3.Up, onBody.FirstPoint.Normal);
        Near.Equal(Vector3.Down, onFloor.FirstPoint.Normal);
        Near.Equal(new Vector3(2.2f, 0, 0), onBody.FirstPoint.Point, 0.1f);
        // The velocity is that of the other side relative to the listener: the body arrives at (4,
        // -5.4, 0), so it sees the floor come at (-4, 5.4, 0).
        Near.Equal(new Vector3(-4, 5.4f, 0), onBody.ImpactVelocity, 0.2f);
    }

    [Theory]
    [InlineData("dynamic", true)]
    [InlineData("kinematic", true)]
    [InlineData("controller", true)]
    [InlineData("scenery", false)]
    public void ATriggerNoticesBodiesAndControllers(string kind, bool noticed)
    {
        Listener zone = Listen(Place(new BoxCollider { IsTrigger = true, Size = new Vector3(4) }));
        Collider visitor =
            Place<Collider>(kind == "controller" ? new CharacterController() : new CapsuleCollider(), 10);
        if (kind is "dynamic" or "kinematic")
        {
            // Without gravity the dynamic visitor stays in the zone for the whole 100 steps.
            visitor.GameObject.Add(new Rigidbody { UseGravity = false, IsKinematic = kind == "kinematic" });
        }
        Listener onVisitor = Listen(visitor);
        Steps(2);

        visitor.Transform.Position = Vector3.Zero;
        Steps(100);
        visitor.Transform.Position = new Vector3(0, 10, 0);
        Steps(2);

        string[] expected = noticed ? ["enter", "exit"] : [];
        Assert.Equal(expected, zone.Heard);
        Assert.Equal(expected, onVisitor.Heard);
        // The step that reports the entry does not count as a stay, so 100 steps inside give 99.
        Assert.Equal(noticed ? 99 : 0, zone.Stays);
    }

    [Fact]
    public void AThinTriggerCatchesAFastFall()
    {
        Listener zone = Listen(Place(new BoxCollider { IsTrigger = true, Size = new Vector3(9, 0.1f, 9) }, 0, -7));
        // At 250 a step covers 5, so the ball is near -5 and then near -10 and overlaps the
        // trigger at -7 at neither end of a step.
        Body(new SphereCollider()).Velocity = Vector3.Down * 250;
        Steps(5);
        Assert.Equal(["enter", "exit"], zone.Heard);
    }

    [Fact]
    public void ATriggerSwitchedOnFindsASleepingBodyAndSwitchedOffSaysNothing()
    {
        Floor();
        Rigidbody crate = Body(new BoxCollider(), 0, 0.5f);
        SphereCollider blast = Place(new SphereCollider { IsTrigger = true, Radius = 3, Enabled = false });
        List<string> heard = Listen(blast).Heard;
        Run.Until(() => crate.IsSleeping);
        foreach (bool on in (bool[])[true, false, true])
        {
            blast.Enabled = on;
            Steps(2);
        }
        // Switching off adds no "exit", and switching on again starts a new overlap, so three
        // switches give two entries.
        Assert.Equal(["enter", "enter"], heard);
    }

    [Theory]
    [InlineData("layers")]
    [InlineData("pair")]
    [InlineData("moved")]
    [InlineData("disabled")]
    [InlineData("trigger")]
    public void ASleepingBodyFallsWhenItsFloorStopsHoldingIt(string how)
    {
        BoxSetCollider floor = Floor();
        Rigidbody crate = Body(new BoxCollider(), 0, 0.5f);
        Rigidbody bystander = Body(new BoxCollider(), 5, 0.5f);
        crate.GameObject.Layer = 11;
        Run.Until(() => crate.IsSleeping);

        if (how == "layers") Physics.IgnoreLayerCollision(0, 11);
        if (how == "pair") Physics.IgnoreCollision(floor, crate.Require<Collider>());
        // The floor now starts at X = 3, which leaves nothing under the crate at 0 but still
        // carries the bystander at 5.
        if (how == "moved") floor.Transform.Position = new Vector3(103, 0, 0);
        if (how == "disabled") floor.Enabled = false;
        if (how == "trigger") floor.IsTrigger = true;
        Steps(50);

        // One second of falling covers about 4.9, from 0.5 to around -4.4.
        Assert.InRange(crate.Position.Y, -5, -4);
        Assert.Equal(how is "disabled" or "trigger", bystander.Position.Y < 0);
    }

    [Fact]
    public void AColliderMovedByItsTransformShovesASleepingBody()
    {
        Floor();
        Rigidbody crate = Body(new BoxCollider(), 2, 0.5f);
        Run.Until(() => crate.IsSleeping);
        BoxCollider pusher = Place(new BoxCollider(), 0, 0.55f);
        EveryFrame(() => pusher.Transform.Position += Vector3.Right * Clock.FrameTime);
        Run.Seconds(3);
        // After 3 s at speed 1 the pusher's front face is at 3.5, and the crate's middle is half a
        // crate further on.
        Assert.Equal(4, crate.Position.X, 0.2f);
    }

    [Fact]
    public void AListenerMayDestroyFreezeAndSpawnThings()
    {
        BoxSetCollider floor = Floor();
        Rigidbody arrow = Body(new BoxCollider(), 0, 2);
        arrow.GameObject.Add(new OnImpact(() =>
        {
            arrow.IsKinematic = true;
            floor.GameObject.DestroyNow();
            Body(new SphereCollider(), 5, 5).GameObject.Destroy(0.1f);
            // The ray runs inside the callback, so the destroyed floor must be gone from queries
            // before the step has ended.
            Assert.False(Physics.Raycast(new Vector3(9, 1, 0), Vector3.Down));
        }));
        Steps(100);
        Assert.True(floor.IsDestroyed);
        // Being kinematic from the moment of impact keeps the arrow at its landing height with no
        // floor below.
        Near.Equal(new Vector3(0, 0.5f, 0), arrow.Transform.Position, 0.03f);
    }

    private sealed class OnImpact(Action action) : Component
    {
        protected override void OnContact(Contact contact) => action();
    }
}
