/*
 * Fires rounds, deals damage and shows a bare template to check that copies kept for reuse come
 * back in a fresh state and that no extra ones are made. The field and the player come from
 * PropField, and the launcher test goes through Fire, which works the trigger and finds the round
 * in the air. Object identity shows that the same copy returned, while counts taken before and
 * after show that none was added or lost.
 */
namespace Brimlock.Tests;

public sealed class ReusedCopiesTests : PropField
{
    [Theory]
    [InlineData(WeaponID.WandFire)]
    [InlineData(WeaponID.GrenadeLauncher)]
    public void ARoundUsedAgainLeavesTheMuzzleAndHurtsOnceWhetherItsLastFlightHitOrWentAstray(WeaponID id)
    {
        // The weapon must be out before the pool is counted: there is then one copy for each
        // bullet of a full clip, and the same count at the end proves that three shots made no
        // more.
        Weapon weapon = TakeOut(id);
        Template round = weapon.projectileObj!;
        Assert.Equal(weapon.bulletsPerClip, TemplatePools.OfLevel.CountOf(round));
        Stats dummy = Tough(Put(Dummies.Target, 0, 12));
        float health = dummy.Health;

        GameObject first = Fire(weapon, pitch: 0);
        Run.Until(() => !first.ActiveSelf, 6);
        Assert.Equal(weapon.damage, health - dummy.Health);

        // Into the sky, until it gives up and is switched off in the middle of nowhere.
        Assert.Same(first, Fire(weapon, pitch: 60));
        // The flag has to be off again at the muzzle and on within 1.2 seconds, so a value kept
        // from the last flight fails one of the two checks.
        Assert.False(first.Require<BlockyGranadeController>().activateDamage);
        Run.Seconds(1.2);
        Assert.True(first.Require<BlockyGranadeController>().activateDamage, "A reused round is not armed in flight.");
        Run.Until(() => !first.ActiveSelf, 10);

        Assert.Same(first, Fire(weapon, pitch: 0));
        Run.Until(() => !first.ActiveSelf, 6);
        // Three shots were fired but only the first and third were aimed at the dummy, so the loss
        // is twice the damage. A round that hurt twice would break this.
        Assert.Equal(2 * weapon.damage, health - dummy.Health);
        Assert.Equal(weapon.bulletsPerClip, TemplatePools.OfLevel.CountOf(round));
        // A spent round must have both itself and its first child switched off. Prototypes are
        // left out because they are not copies in play.
        Assert.All(Find.AllOfType<BlockyGranadeController>(includeInactive: true), copy => Assert.False(
            copy.isFromLauncher && !copy.GameObject.IsPrototype
            && (copy.GameObject.ActiveSelf || copy.Transform.Child(0).GameObject.ActiveSelf)));
    }

    [Fact]
    public void DamageNumbersRiseAfreshEachTimeAndOutliveTheEnemyTheyRoseFrom()
    {
        Stats doomed = Put(Dummies.Target, -2, 8).Require<Stats>();
        Stats tough = Tough(Put(Dummies.Target, 2, 8));
        int numbers = Numbers().Count;
        Assert.True(numbers > 0, "No number is ready before the fight.");

        // The amount of damage doubles as a label: hit 7 shows "7", so Single can pick out the
        // number raised by this very hit.
        for (int hit = 1; hit <= 30; hit++)
        {
            tough.Damage(hit, Vector3.Zero, Vector3.Zero);
            Run.Frames();
            FloatingNumber shown = Numbers().Single(number => number.Require<Text>().Value == $"{hit}");
            Assert.True(shown.GameObject.ActiveSelf);
            // Looked at one frame after the hit, a number that kept the height of its last rise
            // would lie too far from its anchor.
            Assert.InRange(shown.Require<Text>().Rect.AnchoredPosition.Length(), 0, 5);
            Run.Seconds(0.1);
        }
        Run.Seconds(0.4);
        Assert.All(Numbers(), number => Assert.False(number.GameObject.ActiveSelf));

        doomed.Damage(1000, Vector3.Zero, Vector3.Zero);
        Run.Until(() => doomed.IsDestroyed, 1);
        tough.Damage(1, Vector3.Zero, Vector3.Zero);
        // A number destroyed along with the dead enemy would lower the count, and one made to
        // replace it would raise it.
        Assert.Equal(numbers, Numbers().Count);
    }

    [Fact]
    public void ACopyIsShownForTheSecondsOfItsOwnUseAndGoesWithItsLevel()
    {
        var flash = new Template("Flash", _ => { });
        TemplatePools pools = TemplatePools.OfLevel;
        GameObject copy = pools.Show(flash, Vector3.Zero, seconds: 1);
        Run.Seconds(0.2);

        // It finished early by itself, as a blast does, and is taken again before its first timer is due.
        copy.SetActive(false);
        Assert.Same(copy, pools.Show(flash, Vector3.One, seconds: 2));
        // The first timer would fall due 0.8 seconds into this wait, so a copy still shown after
        // 1.5 seconds follows only its second use, which ends at 2.
        Run.Seconds(1.5);
        Assert.True(copy.ActiveSelf);
        Run.Seconds(0.5);
        Assert.False(copy.ActiveSelf);

        Scenes.Load(SceneNames.Range);
        Run.Until(() => !Scenes.IsLoading);
        Run.Frames(2);
        Assert.True(copy.IsDestroyed && pools.IsDestroyed);
        Assert.NotSame(pools, TemplatePools.OfLevel);
    }

    private static Stats Tough(GameObject dummy)
    {
        Stats stats = dummy.Require<Stats>();
        // Far more than the hits of 1 to 30 take, 465 in all, so the dummy outlasts the test. Set
        // comes after the new maximum so that it works from it.
        stats.MaxHealth = 1_000_000;
        stats.Set();
        return stats;
    }

    private static List<FloatingNumber> Numbers() =>
        [.. Find.AllOfType<FloatingNumber>(includeInactive: true).Where(number => !number.GameObject.IsPrototype)];

    /// <summary>Fires one round along the field and returns it, checked to start at the muzzle.</summary>
    private GameObject Fire(Weapon weapon, float pitch)
    {
        Pilot.Look(0, pitch);
        Run.Device.Hold(Key.MouseLeft);
        Run.Until(() => Flying() != null, 2);
        Run.Device.Release(Key.MouseLeft);
        GameObject round = Flying()!.GameObject;
        Assert.InRange(Vector3.Distance(round.Transform.Position, weapon.projetileOrigin!.Position), 0, 2);
        return round;
    }

    /// <summary>
    /// SingleOrDefault throws if two launched rounds are active, so the round before must be
    /// switched off before the next is fired.
    /// </summary>
    private static BlockyGranadeController? Flying() =>
        Find.AllOfType<BlockyGranadeController>().SingleOrDefault(round => round.isFromLauncher);
}
