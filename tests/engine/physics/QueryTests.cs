/*
 * Checks the immediate spatial queries of Physics: rays, lines, swept shapes, sphere checks and
 * overlaps. The tests place colliders and query them without running a frame, so a query has to
 * see the scene as it stands at the moment of the call. Distances are worked out by hand from the
 * placed shapes and compared within small tolerances.
 */
namespace Brimlock.Tests;

public sealed class QueryTests : PhysicsScene
{
    /// <summary>
    /// Four sloping sides with the tip up and no triangles for the base. At mid-height the side
    /// facing -Z lies at Z = -0.5, halfway between the base edge and the tip.
    /// </summary>
    private static readonly Mesh Pyramid = new(
        [new(-1, -1, -1), new(1, -1, -1), new(1, -1, 1), new(-1, -1, 1), new(0, 1, 0)],
        [0, 4, 1, 1, 4, 2, 2, 4, 3, 3, 4, 0]);

    /// <summary>
    /// The reach is the distance from the middle to the surface along -Z after scaling by 2. A half
    /// width of 0.5 becomes 1, a box turned by 45 degrees shows its edge at 1.4142, and a capsule
    /// lying along Z reaches 2.
    /// </summary>
    [Theory]
    [InlineData("box", 1)]
    [InlineData("turned box", 1.4142f)]
    [InlineData("sphere", 1)]
    [InlineData("capsule", 2)]
    [InlineData("hull", 1)]
    [InlineData("triangles", 1)]
    public void EveryQueryFindsTheSurfaceOfAScaledShape(string kind, float reach)
    {
        Collider collider = Place<Collider>(kind switch
        {
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Direction = 2 },
            "hull" or "triangles" => new MeshCollider { Mesh = Pyramid, IsConvex = kind == "hull" },
            _ => new BoxCollider(),
        }, 0, 0, 80);
        collider.GameObject.Scaled(2).Turned(yaw: kind == "turned box" ? 45 : 0);
        var surface = new Vector3(0, 0, 80 - reach);

        // The direction is deliberately not of unit length; the hit point must not depend on that.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward * 3, out RaycastHit hit));
        Assert.Same(collider, hit.Collider);
        Near.Equal(surface, hit.Point, 0.01f);
        // The range covers a flat face at -1, the pyramid's slope at about -0.89 and the turned
        // box's edge at about -0.71.
        Assert.InRange(hit.Normal.Z, -1.001f, -0.7f);
        Assert.False(Physics.Linecast(Vector3.Zero, surface + Vector3.Back * 0.05f));

        Assert.True(Physics.SphereCast(Vector3.Zero, 0.1f, Vector3.Forward, out hit));
        // The sphere's middle stops one radius early. On the pyramid's slope it is 0.1 / 0.89 =
        // 0.11 early, which the tolerance allows.
        Assert.Equal(surface.Z - 0.1f, hit.Distance, 0.02f);
        Assert.True(Physics.CheckSphere(surface + Vector3.Back * 0.4f, 0.45f));
        Assert.False(Physics.CheckSphere(surface + Vector3.Back * 0.4f, 0.3f));
        Near.Equal(surface, collider.ClosestPoint(surface + Vector3.Back * 0.02f), 0.02f);
        // The pyramid's base reaches 2 towards -Z after scaling, further than the surface that the
        // ray meets at mid-height.
        Assert.Equal(kind is "hull" or "triangles" ? 78 : surface.Z, collider.Bounds.Min.Z, 0.001f);
    }

    [Fact]
    public void ARaySkipsWhatItStartsInAndLayerTwoButHitsTriggers()
    {
        Place(new CapsuleCollider());
        Place(new BoxCollider());
        BoxCollider hidden = Place(new BoxCollider(), 2);
        hidden.GameObject.Layer = LayerMask.IgnoreRaysLayer;
        BoxCollider trigger = Place(new BoxCollider { IsTrigger = true }, 4);
        BoxCollider wall = Place(new BoxCollider(), 6);

        // A null mask passes over the hidden box at 2, while LayerMask.All in the third case finds
        // it.
        Assert.Same(trigger, Struck(null, triggers: true));
        Assert.Same(wall, Struck(null, triggers: false));
        Assert.Same(hidden, Struck(LayerMask.All, triggers: true));
        Assert.Null(Struck(LayerMask.Of(9), triggers: true));
        // A ray without a direction reports a miss.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Zero));

        static Collider? Struck(LayerMask? mask, bool triggers)
        {
            Physics.Raycast(Vector3.Zero, Vector3.Right, out RaycastHit ray, 50, mask, triggers);
            Physics.SphereCast(Vector3.Zero, 0.2f, Vector3.Right, out RaycastHit sphere, 50, mask, triggers);
            // Ray and sphere must agree on the collider, including on a miss, where both give
            // null.
            Assert.Same(ray.Collider, sphere.Collider);
            return ray.Collider;
        }
    }

    [Fact]
    public void QueriesSeeWhatChangedEarlierInTheFrame()
    {
        var parent = new GameObject("Parent");
        SphereCollider head = parent.Child("Head").Add(new SphereCollider());
        Assert.True(Physics.CheckSphere(Vector3.Zero, 0.1f));

        parent.At(30, 0, 0);
        Assert.False(Physics.CheckSphere(Vector3.Zero, 0.1f));
        Assert.True(Physics.Linecast(new Vector3(30, 5, 0), new Vector3(30, 0, 0)));

        // The head is 30 away from the origin, so a radius of 31 just covers it.
        head.Radius = 31;
        Assert.True(Physics.CheckSphere(Vector3.Zero, 0.1f));
        parent.SetActive(false);
        Assert.False(Physics.CheckSphere(Vector3.Zero, 0.1f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void SweptShapesReadTheFacesOfABlockWorldAndNotItsSeams(float yaw)
    {
        Blocks(Tiles(8));
        Blocks(Enumerable.Range(-3, 6).Select(z => Box(3, 0, z, 4, 3, z + 1)));
        // Slightly off the seams that cross at X = 0 and Z = 0, so the shape straddles several
        // tiles.
        var center = new Vector3(0.01f, 1, 0.005f);

        Assert.True(
            Physics.CapsuleCast(center, center + Vector3.Up, 0.45f, Vector3.Down, out RaycastHit ground, 0.75f));
        // The lower end of the capsule starts at 1 - 0.45 = 0.55 above the floor.
        Assert.Equal(0.55f, ground.Distance, 0.001f);
        Near.Equal(Vector3.Up, ground.Normal);

        var turn = Quaternion.FromEuler(0, yaw, 0);
        // Half the turned box's extent along X: 0.5 unturned, and (0.866 + 0.5) / 2 = 0.683 at 30
        // degrees. The wall's face is 2.99 from the middle.
        float halfWidth = Vector3.Sum(Vector3.Abs(turn * Vector3.Right)) / 2;
        Assert.True(Physics.BoxCast(center, new Vector3(0.5f), Vector3.Right, out RaycastHit wall, turn, 5));
        Assert.Equal(2.99f - halfWidth, wall.Distance, 0.01f);
        Near.Equal(Vector3.Left, wall.Normal, 0.01f);
    }

    [Fact]
    public void AnOverlapListsEachColliderOnce()
    {
        BoxSetCollider floor = Blocks(Tiles(8));
        SphereCollider inside = Place(new SphereCollider(), 2, 1);
        // Its bounding box overlaps that of the query, but its surface is 3.96 - 0.5 = 3.46 away,
        // so only an exact test leaves it out.
        Place(new SphereCollider(), 2.8f, 2.8f);
        // Old entries have to be cleared by the query, also when it finds nothing.
        List<Collider> found = [floor, floor];

        Assert.True(Physics.OverlapSphere(Vector3.Zero, 3, found));
        // Sorting by name puts BoxSetCollider before SphereCollider, so the test does not depend
        // on the query's order.
        Assert.Equal([floor, inside], found.OrderBy(collider => collider.Name));
        Assert.False(Physics.OverlapSphere(new Vector3(0, 50, 0), 1, found));
        Assert.Empty(found);
    }
}
