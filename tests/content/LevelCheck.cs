/*
 * Gathers the figures, props and pickups of a running scene once, on construction, and puts them
 * through five groups of checks. Each fault is a sentence, and an empty result means that no check
 * found anything. Placing, reach and enclosure are settled by physics and navigation queries on
 * the scene as it stands. StartFaults then runs the game for four seconds, so whatever is read
 * after it sees a changed scene. The enemy and radar checks and some of the start checks apply to
 * campaign levels only.
 */
namespace Brimlock.Tests;

/// <summary>Finds what would spoil a scene that is played in. Each fault names the thing and where it stands.</summary>
internal sealed class LevelCheck(TestRun run, FPSPlayer player)
{
    private const float BarrelKillingRange = 3.5f, PickupHover = 1.6f, FootGap = 0.45f, SecondsAtStart = 4;
    private const float StartArea = 20;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.WorldLayer, Layers.PlatformLayer);
    private static readonly LayerMask Barriers = LayerMask.Of(Layers.WorldLayer, Layers.IgnoreRaycastLayer);

    /// <summary>
    /// Breakables may carry a thing, but they are not part of Ground, so overlapping one does not
    /// count as being inside a wall.
    /// </summary>
    private static readonly LayerMask Supports =
        LayerMask.Of(Layers.WorldLayer, Layers.PlatformLayer, Layers.BreakableLayer);

    /// <summary>
    /// Fixed on construction, before any time passes, so that StartFaults can measure how far the
    /// player has drifted.
    /// </summary>
    private readonly Vector3 start = player.Transform.Position;

    private readonly List<GameObject> things =
        [.. Find.All().Where(item => IsFigure(item) || IsProp(item) || IsPickup(item))];

    private static bool IsCampaign => SceneManagement.IsLevel && !SceneManagement.IsWaveMode;

    private static WeaponID Prize => LevelTable.Of(SceneManagement.LevelIndex).Award;

    /// <summary>The start comes late, as it lets time pass; the radar needs that time.</summary>
    public IEnumerable<string> Faults() =>
        [.. PlacingFaults(), .. EnemyFaults(), .. EnclosureFaults(), .. StartFaults(), .. RadarFaults()];

    private IEnumerable<string> PlacingFaults()
    {
        foreach (GameObject thing in things.Append(player.GameObject))
        {
            if (thing.Get<Collider>() is not { Bounds: var body }) continue;
            // The radius shrinks for low things so that the sphere does not touch the floor they
            // stand on. A thing 0.4 high gets a radius of 0.1, while its centre is 0.2 above the
            // floor.
            if (Physics.CheckSphere(body.Center, Math.Min(0.25f, body.Size.Y / 4), Ground, triggers: false))
                yield return $"{Describe(thing)} is inside a wall.";
            else if (!IsSupported(body, IsPickup(thing) ? PickupHover : FootGap))
                yield return $"{Describe(thing)} is in the air.";
        }
    }

    private IEnumerable<string> EnemyFaults()
    {
        if (!IsCampaign) yield break;
        EnemyManager manager = Locator.Get<EnemyManager>()!;
        int listed = LevelTable.Of(SceneManagement.LevelIndex).Enemies;
        // Counts the manager's direct children, whatever they are, so an extra child there upsets
        // the tally as much as a missing enemy does.
        if (listed != manager.Children)
            yield return $"The level table counts {listed} enemies, but the level has {manager.Children}.";

        foreach (GameObject enemy in things.Where(thing => thing.Transform.Parent == manager.Transform))
        {
            Vector3 feet = enemy.Transform.Position;
            bool isOnFloor = NavMesh.SamplePosition(feet, out _, 1);
            // A partial path is a fault too, as it ends short of the enemy. The feet must also lie
            // within 1 of the navigation mesh.
            if (!isOnFloor || NavMesh.StatusOfPath(start, feet) != NavMeshPathStatus.Complete)
                yield return $"{Describe(enemy)} counts, but cannot be reached on foot from the start.";
        }
    }

    /// <summary>Walls must stand all round, higher than anything built, with ground or a death zone inside.</summary>
    private IEnumerable<string> EnclosureFaults()
    {
        const int Bearings = 360, Overhead = Place.Ceiling + 8;
        // The rays start high above the start, so a wall must reach this height to be hit. Bearing
        // 0 points along Z and bearing 90 along X, and the hits widen a rectangle from least to
        // most.
        Vector3 above = start with { Y = Overhead }, least = above, most = above;
        for (int bearing = 0; bearing < Bearings; bearing++)
        {
            (float east, float north) = MathF.SinCos(MathF.Tau * bearing / Bearings);
            if (!Physics.Raycast(above, new(east, 0, north), out RaycastHit wall, Physics.Unlimited, Barriers, false))
                return [$"There is a way out of the level on the bearing {bearing} from the start."];
            (least, most) = (Vector3.Min(least, wall.Point), Vector3.Max(most, wall.Point));
        }

        // The casts drop the fraction and one more cell is taken off each side, which keeps the
        // walls' own columns out. Hits at -20.5 and 20.5 give the corners -19 and 19.
        Area inside = Area.Between(((int)least.X + 1, (int)least.Z + 1), ((int)most.X - 1, (int)most.Z - 1));
        List<Bounds> deathZones =
            [.. Find.AllOfType<Death>().Select(zone => zone.GameObject.Require<Collider>().Bounds)];
        // Looks straight down the middle of each column. One without ground still passes if it
        // crosses a death zone; taking the zone's own height for Y leaves only X and Z to decide.
        // The first gap found is enough, so a large hole gives one fault.
        return inside.Columns.Select(column => new Vector3(column.X + 0.5f, Overhead, column.Z + 0.5f))
            .Where(top => !Physics.Raycast(top, Vector3.Down, out _, Physics.Unlimited, Ground, triggers: false))
            .Where(top => !deathZones.Any(zone => zone.Contains(top with { Y = zone.Center.Y })))
            .Select(top => $"There is a way out of the level through the ground at ({top.X}, {top.Z}).")
            .Take(1);
    }

    private IEnumerable<string> StartFaults()
    {
        foreach (GameObject thing in things)
        {
            float distance = Vector3.Distance(thing.Transform.Position, start);
            if (thing.Get<ExplosiveObject>() != null && distance < BarrelKillingRange)
                yield return $"{Describe(thing)} would kill the player at the start.";
            // Only enemies set to attack count, each measured against its own hearing distance.
            if (IsCampaign && thing.Get<Enemy>() is { behaviour.attack: true } foe && distance < foe.distance.listen)
                yield return $"{Describe(thing)} hears the player at the start, {distance:0} m away.";
            if (IsCampaign && distance < StartArea && thing.Get<WeaponPickupC17>()?.weaponID == Prize)
                yield return $"{Describe(thing)} hands out the level's prize at the start.";
        }

        float hitPoints = player.hitPoints;
        // The labels are written before time runs, because a prop that has gone by then could no
        // longer be asked for its name and place.
        var props = things.Where(IsProp).Select(prop => (Prop: prop, Label: Describe(prop))).ToList();
        run.Seconds(SecondsAtStart);

        if (player.hitPoints < hitPoints) yield return $"The player is hurt within {SecondsAtStart} s of the start.";
        // The player may be gone after the wait, so presence is tested before the position is
        // read. Settling by up to 1 is allowed.
        if (player.IsPresent() && Vector3.Distance(player.Transform.Position, start) > 1)
            yield return $"The player slides or falls from the start to {player.Transform.Position}.";
        foreach ((GameObject prop, string label) in props)
        {
            // A prop counts as gone when it is destroyed or its collider is switched off. One that
            // never had a collider is judged by destruction alone.
            if (prop.IsDestroyed || prop.Get<Collider>() is { Enabled: false })
                yield return $"{label} went off or vanished by itself: keep everything 2 m away from a mine.";
        }
    }

    /// <summary>However far away the last enemy is, the radar must lead to it.</summary>
    private static IEnumerable<string> RadarFaults()
    {
        if (!IsCampaign) return [];
        // Takes the enemies that some blip refers to away from all the manager's children; whoever
        // is left has no blip.
        return Locator.Get<EnemyManager>()!.Transform.Children.ToArray()
            .Except(Find.AllOfType<NavBlipReference>().Select(blip => blip.m_NavBlipReference))
            .Select(enemy => $"{Describe(enemy!.GameObject)} is not on the radar.");
    }

    /// <summary>
    /// Casts a flat box, 0.5 wide each way, from the body's centre down to its underside plus the
    /// gap. Its width lets a thing rest on an edge that a single ray through the centre would miss.
    /// </summary>
    private static bool IsSupported(Bounds body, float gap) => Physics.BoxCast(
        body.Center, new Vector3(0.25f, 0.01f, 0.25f), Vector3.Down, out _, Quaternion.Identity,
        body.Size.Y / 2 + gap, Supports, triggers: false);

    private static bool IsFigure(GameObject item) =>
        item.Components.Any(part => part is Enemy or SpiderbotController or AI);

    /// <summary>
    /// Figures are ruled out first, so one that can also explode is not treated as a prop. Of a
    /// mine, the part that serves as the radius collider is left out.
    /// </summary>
    private static bool IsProp(GameObject item) => !IsFigure(item) && item.Components.Any(
        part => part is ExplosiveObject or BreakableObject or MineExplosion { isRadiusCollider: false });

    private static bool IsPickup(GameObject item) => item is { Layer: Layers.PickupLayer, Tag: Tags.Usable };

    private static string Describe(GameObject thing) => $"{thing.Name} at {thing.Transform.Position:0.#}";
}
