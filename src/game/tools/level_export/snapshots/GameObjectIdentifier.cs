/*
 * Recognises an object by comparing the ordered names of its components with a table of known
 * lists. Live objects and snapshots both reduce to such a list of names and go through the same
 * comparison. A match has to be exact, so one component added, dropped or moved on a template
 * makes its object unrecognised unless the table changes with it.
 */
using static Brimlock.Game.RecognizedType;

namespace Brimlock.Game;

/// <summary>Tells an object's generation from the kinds of its components, in their exact order.</summary>
public static class GameObjectIdentifier
{
    private const string Place = nameof(Transform), Body = nameof(Rigidbody), Sound = nameof(AudioSource);
    private const string Box = nameof(BoxCollider), Hull = nameof(MeshCollider), Legs = nameof(CharacterController);
    private const string Filter = nameof(MeshFilter), Drawer = nameof(MeshRenderer), Motion = nameof(Animator);
    /// <summary>
    /// The prefix makes this "Navigation.NavMeshAgent", which keeps the two agents apart. The lists
    /// of C16Enemy and C18Enemy differ in nothing else.
    /// </summary>
    private const string Agent = nameof(NavMeshAgent), NewerAgent = $"{nameof(Engine.Navigation)}.{Agent}";
    private const string Mind = nameof(Enemy), States = nameof(EnemyStateMachine), Gun = nameof(EnemyWeapon);
    private const string Health = nameof(Stats), Charge = nameof(ExplosiveObject), Leap = nameof(SpiderbotController);

    /// <summary>
    /// Identify looks up each value of the enum here, so a value without an entry would throw as
    /// soon as the search reached it. The order of the entries has no effect on the answer.
    /// </summary>
    public static readonly IReadOnlyDictionary<RecognizedType, string[]> RecognizedTypes =
        new Dictionary<RecognizedType, string[]>
        {
            [Unrecognized] = [],
            [C10Enemy] = [Place, Legs, nameof(AI), nameof(CharacterDamage), nameof(NPCAttack), Sound],
            [C18Enemy] = [Place, NewerAgent, Box, Mind, States, Gun, Health, Sound, Body],
            [C16Enemy] = [Place, Agent, Box, Mind, States, Gun, Health, Sound, Body],
            [C10WeaponPickup] = [Place, Box, nameof(WeaponPickup), Body],
            [C17WeaponPickup] = [Place, Box, Body, nameof(WeaponPickupC17)],
            [C18WeaponPickup] = [Place, Box, Body, nameof(WeaponPickupC17), nameof(Spin)],
            [C10AmmoPickup] = [Place, Box, nameof(AmmoPickup), Body, Filter, Drawer],
            [C17AmmoPickup] = [Place, Box, Body, nameof(AmmoPickupC17), Filter, Drawer],
            [C20AmmoPickup] = [Place, Box, Body, nameof(AmmoPickupC17)],
            [C10HealthPickup] = [Place, Filter, Drawer, nameof(HealthPickup), Body, Box],
            [C20HealthPickup] = [Place, nameof(HealthPickup), Body, Box],
            [C10AmmoPickupStyle2] = [Place, Box, nameof(AmmoPickup), Body],

            // Never the answer: an earlier generation has the same list.
            [C17AmmoPickupStyle2] = [Place, Box, Body, nameof(AmmoPickupC17)],
            [C10ExplosiveBarrel] = [Place, Filter, Drawer, Hull, Body, Sound, Charge],
            [C16ExplosiveBarrelType2] = [Place, Filter, Drawer, Hull, Body, Sound, Charge, Health],
            [C18SpiderBot] = [Place, Motion, Body, Box, Agent, Leap, Charge, Health, Sound],
            [C18_1SpiderBot] = [Place, Motion, Body, Box, NewerAgent, Leap, Charge, Health, Sound],
            [C16SpiderBot] = [Place, Agent, Box, Charge, Mind, States, Health, Sound, Body],
            [C18aSpiderBot] = [Place, NewerAgent, Box, Charge, Mind, States, Health, Sound, Body],
            [C16_3SpiderBot] = [Place, Agent, Box, Charge, Mind, States, Health, Sound],
            [C10SpiderBot] = [Place, Sound, Charge, Legs, nameof(AI)],
            [C10Ragdoll] = [Place, nameof(RemoveBody)],

            // Never the answer either: no component is spelt like this.
            [C10Pickup_Shotgun] = [Place, Box, nameof(WeaponPickup), "RigidBody"],
        };

    /// <summary>
    /// The values are tried in ascending numeric order and the first equal list wins, which settles
    /// lists that occur twice. Transform, BoxCollider, Rigidbody, AmmoPickupC17 fits both
    /// C20AmmoPickup and C17AmmoPickupStyle2, and the lower value is returned. When nothing fits,
    /// the result is the enum's zero value. No names at all match the empty list of Unrecognized.
    /// </summary>
    public static RecognizedType Identify(IReadOnlyList<string> names)
    {
        string chain = string.Concat(names.Select(name => $"{name} "));
        Log.Info($"<color=blue><b>Component Chain: {chain} </b></color> ");
        return Enum.GetValues<RecognizedType>().FirstOrDefault(type => RecognizedTypes[type].SequenceEqual(names));
    }

    public static RecognizedType Identify(GameObject item) => Identify(item.GetComponentNames());

    /// <summary>
    /// Ignored entries keep their names, so a snapshot without values for its mesh or body can
    /// still be recognised.
    /// </summary>
    public static RecognizedType Identify(GameObjectProxy snapshot) => Identify(snapshot.GetComponentNames());
}
