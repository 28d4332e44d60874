/*
 * Assembles the soldier that AI drives, and the character controller it walks on, which the
 * walking mine in Bots uses too. Veteran puts the figure in place first, then the components, and
 * last what has to find them on the root.
 */
namespace Brimlock.Content;

/// <summary>Builds the soldiers that run on <see cref="AI"/>.</summary>
internal static class OlderSoldiers
{
    /// <summary>Enough for a whole block.</summary>
    private const float StepHeight = 1.05f;

    public static Template Veteran(Outfit outfit)
    {
        // Made once, outside the action, so all veterans of this outfit share one template for
        // their remains.
        Template remains = Remains.LeavingGunOf(FigureKind.OlderSoldier);
        return new Template("BlockNPC-Veteran", root =>
        {
            EnemyParts.MarkAsEnemy(root);
            Figures.Create(FigureKind.OlderSoldier, root.Transform, outfit);
            // The distances nest: it hears at 22, attacks within 18, shoots within 14 and closes
            // in no further than 8. Keep that order when tuning.
            var mind = new AI
            {
                doPatrol = false,
                walkSpeed = 1.3f,
                runSpeed = 3.6f,
                eyeHeight = 1.5f,
                attackRange = 18,
                listenRange = 22,
                shootRange = 14,
                dontComeCloserRange = 8,
                shotDuration = 1,
            };
            var health = new CharacterDamage
            {
                hitPoints = 140,
                deadReplacement = remains,
                dieSound = Dice.Pick(Sounds.EnemyDeaths),
            };
            var gun = new NPCAttack
            {
                damage = 4,
                inaccuracy = 0.6f,
                burstShots = 2,
                randomShots = 2,
                fireRate = 0.14f,
                flashTime = EnemyParts.FlashTime,
                firesnd = Sounds.EnemyRifle,
            };

            const float Radius = 0.42f, Height = 1.9f;
            root.With(Legs(Radius, Height), mind, health, gun, AudioSource.Placed(minDistance: 10));
            EnemyParts.AddRoundTarget(root, 2 * Radius, Height, 2 * Radius);
            // Must follow root.With: ShowGunfire looks for the muzzle through the gun's own
            // object, below which the figure already has to be.
            gun.muzzleFlash = EnemyParts.ShowGunfire(gun, flashSize: 0.8f);
            root.WithShadow(0.6f);
        });
    }

    /// <summary>
    /// The centre is at half the height, so the capsule's foot is at the root: a height of 1.9 puts
    /// it at 0.95.
    /// </summary>
    public static CharacterController Legs(float radius, float height) =>
        new() { Center = Vector3.Up * height / 2, Radius = radius, Height = height, StepOffset = StepHeight };
}
