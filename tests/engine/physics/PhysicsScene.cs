/*
 * Gives the physics tests a fresh TestRun and short helpers that fill it with colliders, bodies
 * and recorders. Place is the root of the helpers: it makes an object, sets its position and adds
 * one component, and Blocks, Body, EveryStep and EveryFrame build on it. A test then advances time
 * with Steps or Run and reads the results from the bodies or from a Listener. Block layouts start
 * at X = -2, so Tiles(20) ends at 18 and, at its usual width, spans Z from -2 to 2.
 */
namespace Brimlock.Tests;

/// <summary>A fresh run with short ways to put physical things into it.</summary>
public abstract class PhysicsScene : IDisposable
{
    protected TestRun Run { get; } = new();

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Frames of exactly one physics step each.</summary>
    protected void Steps(int count = 1) => Run.Frames(count, 0.02);

    /// <summary>
    /// The position is set before the component is added, so the component joins the scene where it
    /// belongs. The object is named after the type argument, not the runtime type, and a test may
    /// sort by that name.
    /// </summary>
    protected static T Place<T>(T component, float x = 0, float y = 0, float z = 0) where T : Component =>
        new GameObject(typeof(T).Name).At(x, y, z).Add(component);

    /// <summary>
    /// Takes two opposite corners, not a middle and a size; the first must be the lower one on each
    /// axis.
    /// </summary>
    protected static Bounds Box(float minX, float minY, float minZ, float maxX, float maxY, float maxZ) =>
        new(new Vector3(minX, minY, minZ), new Vector3(maxX, maxY, maxZ));

    /// <summary>
    /// All boxes go into one collider at the origin, so their coordinates are world coordinates and
    /// the seams between them lie inside a single collider.
    /// </summary>
    protected static BoxSetCollider Blocks(params IEnumerable<Bounds> boxes) =>
        Place(new BoxSetCollider { Boxes = [.. boxes] });

    /// <summary>A wide floor with its top at height 0.</summary>
    protected static BoxSetCollider Floor() => Blocks(Box(-100, -1, -100, 100, 0, 100));

    /// <summary>A floor of single blocks with its top at height 0, reaching along X.</summary>
    protected static IEnumerable<Bounds> Tiles(int length, int width = 4) =>
        from x in Enumerable.Range(-2, length)
        from z in Enumerable.Range(-width / 2, width)
        select Box(x, -1, z, x + 1, 0, z + 1);

    /// <summary>
    /// The body goes on the collider's own object and is returned in its place; the collider can be
    /// had back through Require.
    /// </summary>
    protected static Rigidbody Body(Collider collider, float x = 0, float y = 0, float z = 0) =>
        Place(collider, x, y, z).GameObject.Add(new Rigidbody());

    /// <summary>An upright, frictionless capsule, 2 m tall, placed by its middle.</summary>
    protected static Rigidbody Walker(float x = 0, float y = 1, float z = 0)
    {
        Rigidbody walker = Body(new CapsuleCollider { Friction = 0 }, x, y, z);
        // With rotation frozen the capsule stays upright, so its middle rests at half its height.
        walker.FreezeRotation = true;
        return walker;
    }

    /// <summary>
    /// The hook sits on an object of its own and nothing here removes it, so the action keeps
    /// running on later steps.
    /// </summary>
    protected static void EveryStep(Action action) => Place(new Hook { Step = action });

    protected static void EveryFrame(Action action) => Place(new Hook { Frame = action });

    /// <summary>
    /// Listens on the component's object, so it also hears events of other components there.
    /// </summary>
    protected static Listener Listen(Component component) => component.GameObject.Add(new Listener());

    /// <summary>Writes down the beginnings and ends of contacts and overlaps.</summary>
    protected sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
        /// <summary>
        /// Counts contact stays and trigger stays together.
        /// </summary>
        public int Stays { get; private set; }
        /// <summary>
        /// The other side of the latest event, whether a beginning, an end or a controller hit;
        /// stays leave it alone.
        /// </summary>
        public Collider? Other { get; private set; }
        /// <summary>
        /// Overwritten by each new contact, so it is the first point of the latest one.
        /// </summary>
        public ContactPoint FirstPoint { get; private set; }
        public Vector3 ImpactVelocity { get; private set; }

        protected override void OnContact(Contact contact)
        {
            Note("contact", contact.Collider);
            (FirstPoint, ImpactVelocity) = (contact.Points[0], contact.RelativeVelocity);
        }

        protected override void OnContactStay(Contact contact) => Stays++;
        protected override void OnContactExit(Contact contact) => Note("parted", contact.Collider);
        protected override void OnTriggerEnter(Collider other) => Note("enter", other);
        protected override void OnTriggerStay(Collider other) => Stays++;
        protected override void OnTriggerExit(Collider other) => Note("exit", other);
        protected override void OnControllerHit(ControllerHit hit) => Other = hit.Collider;

        private void Note(string what, Collider other)
        {
            Heard.Add(what);
            Other = other;
        }
    }

    private sealed class Hook : Component
    {
        public Action? Step { get; init; }
        public Action? Frame { get; init; }

        protected override void OnPhysicsStep() => Step?.Invoke();
        protected override void OnFrame() => Frame?.Invoke();
    }
}
