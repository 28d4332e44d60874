/*
 * Turns a SoldierDesign and an Outfit into a Template that assembles a foot enemy when it is
 * built. Soldier does the shared work of figure, weapon, colliders, head and voice, then calls a
 * finish delegate; by then the enemy is attached to its root and its eye point is in place. Armed
 * wraps that delegate to add the dropped gun and the line of fire, and the public methods supply
 * what differs: muzzle flash, laser, arrow or a run to the goal.
 */
namespace Brimlock.Content;

/// <summary>Builds the foot soldiers.</summary>
internal static class Soldiers
{
    private const float BodyWidth = 0.85f, BodyDepth = 0.44f;

    /// <summary>Inside the head and ahead of the body, so that a shot at the ground misses its own chest.</summary>
    private const float EyeLead = 0.27f;

    /// <summary>Longer than any run takes: the goal is never to be lost sight of.</summary>
    private const float GoalInterest = 3600;

    public static Template Gunman(SoldierDesign design, Outfit outfit) => Armed(design, outfit, (enemy, gun) =>
        gun.dependencies.muzzleFlash = EnemyParts.ShowGunfire(gun, design.FlashSize));

    /// <summary>
    /// Built through Gunman, so the sniper has the flash, the dropped gun and the line of fire
    /// before the laser is added.
    /// </summary>
    public static Template Sniper(Outfit outfit) =>
        Gunman(SoldierDesign.Sniper, outfit).Variant(SoldierDesign.Sniper.Name, EnemyParts.AddLaser);

    public static Template Archer(Outfit outfit) => Armed(SoldierDesign.Archer, outfit, (enemy, bow) =>
    {
        bow.dependencies.arrow = Projectiles.Arrow;
        // Read from the eye point, so the offset follows the figure's height. Soldier has placed
        // that point before this runs.
        bow.offsety = enemy.eyePoint.LocalPosition.Y;
    });

    /// <summary>
    /// Bypasses Armed, so no dropped gun or line of fire is set. The runner still gets a weapon
    /// from Gun, which carries the design's damage of 15.
    /// </summary>
    public static Template GoalRunner(Outfit outfit) =>
        Soldier(SoldierDesign.GoalRunner, outfit, (enemy, _) => SendToGoal(enemy));

    /// <summary>
    /// The enemy must already be attached, because this adds a component to its GameObject.
    /// </summary>
    public static void SendToGoal(Enemy enemy)
    {
        enemy.behaviour.explode = true;
        enemy.stateMachine.interestTimer = GoalInterest;
        enemy.GameObject.Add(new assignEnemy());
    }

    private static Template Armed(SoldierDesign design, Outfit outfit, Action<Enemy, EnemyWeapon> finish)
    {
        // Looked up once for the template. Leaving caches by pickup, so kinds that drop the same
        // gun share one remains template.
        Template remains = Remains.LeavingGunOf(design.Figure);
        return Soldier(design, outfit, (enemy, gun) =>
        {
            enemy.ragdollPrefab = remains;
            enemy.eyePoint.GameObject.Add(new LineOfFire { enemy = enemy });
            finish(enemy, gun);
        });
    }

    private static Template Soldier(SoldierDesign design, Outfit outfit, Action<Enemy, EnemyWeapon> finish)
    {
        Template ragdoll = Remains.Ragdoll(() => Figures.ModelOf(design.Figure, outfit));
        return new Template(design.Name, root =>
        {
            EnemyParts.MarkAsEnemy(root);
            GameObject figure = Figures.Create(design.Figure, root.Transform, outfit);
            // The eye, body box, round target and damage numbers are all measured from this
            // height. The model must have an Eyes joint, or reading Value throws.
            float eyeHeight = Figures.ModelOf(design.Figure, outfit).PointOf(FigureJoints.Eyes)!.Value.Y;

            Enemy enemy = EnemyParts.FootEnemy(root, figure, eye: new Vector3(0, eyeHeight, EyeLead), design.Health);
            var source = AudioSource.Placed(minDistance: design.Loudness);
            // Enemy and weapon refer to each other, so the enemy is made first and the link back
            // is set here.
            EnemyWeapon gun = enemy.weapon = Gun(design, enemy, source);
            enemy.ragdollFlyPrefab = ragdoll;
            Tune(enemy, design);

            // The level tooling knows a soldier by this order.
            root.With(
                enemy.navigation, Body(eyeHeight), enemy, enemy.stateMachine, gun, enemy.stats, source,
                EnemyParts.MovedBody());

            AddHead(figure, enemy.stats);
            // Half a head above the eyes is the crown. The depth is the greater of chest and head.
            EnemyParts.AddRoundTarget(
                root, BodyWidth, eyeHeight + Figures.HeadSize / 2, Math.Max(BodyDepth, Figures.HeadSize));
            EnemyParts.AddDamageNumbers(root, enemy.stats, eyeHeight);
            root.WithShadow(0.6f);
            enemy.eyePoint.GameObject.Add(new EnemyVoice
            {
                enemy = enemy,
                alerts = Sounds.EnemyAlerts,
                pains = Sounds.EnemyPains,
                pitch = design.Voice,
            });
            finish(enemy, gun);
        });
    }

    private static void Tune(Enemy enemy, SoldierDesign design)
    {
        enemy.run = design.Run;
        // The death sound is drawn while the enemy is being built, not when it dies.
        enemy.audio = Dice.Pick(Sounds.EnemyDeaths);
        enemy.distance.listen = design.Listen;
        enemy.distance.attack = design.Attack;
        enemy.distance.stop = design.Stop;
        enemy.properties.attackRange = new FloatGroupRange(design.Pauses);
    }

    /// <summary>
    /// Spread becomes a symmetric range: 0.46 gives -0.46 to 0.46. The flash or arrow is left for
    /// the finish delegate, and the pauses go through Tune.
    /// </summary>
    private static EnemyWeapon Gun(SoldierDesign design, Enemy enemy, AudioSource source) => new()
    {
        settings = new()
        {
            damage = design.Damage,
            inaccuracy = new FloatRange(-design.Spread, design.Spread),
            burstShots = design.Burst,
            randomShots = design.ExtraShots,
            fireRate = design.FireRate,
            flashTime = EnemyParts.FlashTime,
        },
        audio = { source = source, fireClip = design.Shot },
        dependencies = new() { enemy = enemy },
    };

    /// <summary>From the feet to the chin.</summary>
    private static BoxCollider Body(float eyeHeight) =>
        EnemyParts.Standing(BodyWidth, eyeHeight - Figures.HeadSize / 2, BodyDepth);

    /// <summary>
    /// The box is centred on the eye joint, so it begins at the chin, where Body ends. HeadShot and
    /// stats each hold the other.
    /// </summary>
    private static void AddHead(GameObject figure, Stats stats)
    {
        GameObject head = figure.Part(FigureJoints.Eyes);
        head.OnLayer(Layers.EnemyHeadLayer).Tagged(Tags.Flesh).Add(new BoxCollider { Size = new(Figures.HeadSize) });
        stats.hShot = head.Add(new HeadShot { curEnemyDmg = stats });
    }
}
