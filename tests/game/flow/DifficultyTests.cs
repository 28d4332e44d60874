/*
 * Checks how wins and deaths move the difficulty multiplier, and how that multiplier and the
 * balance settings reach the enemies' health and damage. The first test drives a manager built by
 * hand; the others start the game and read its live objects. Balance numbers have to be set before
 * the level is entered, because enemies take them when they start.
 */
using System.Globalization;

namespace Brimlock.Tests;

public sealed class DifficultyTests
{
    /// <summary>The steps: a digit chooses a range, 'w' is a win and 'd' a death.</summary>
    [Theory]
    [InlineData("", 1.0)]
    [InlineData("2", 1.3)]
    [InlineData("2www", 1.4)]
    [InlineData("25", 1.3)]
    [InlineData("wdd", 1.1)]
    [InlineData("wddd", 1.0)]
    [InlineData("0ddddddw", 0.7)]
    [InlineData("0ddddddwd", 0.6)]
    [InlineData("dd2d1", 1.0)]
    [InlineData("w0w1", 1.1)]
    public void EachRangeFollowsItsOwnWinsAndDeaths(string steps, double multiplier)
    {
        using var run = new TestRun();
        DynamicDifficultyManager difficulty = new GameObject("Start-up")
            .Add(new DynamicDifficultyManager { m_Increment = 0.1f, m_TimesToDieToLower = 3 });

        // The rows fix the limits: "2www" stops at 1.4 rather than 1.6, "25" ignores the unknown
        // range 5, and "wdd" keeps 1.1 because lowering takes three deaths. In "dd2d1" the third
        // death falls in range 2, so range 1 stays at 1.0.
        foreach (char step in steps)
        {
            if (step == 'w') difficulty.IncrementDifficulty();
            else if (step == 'd') difficulty.IncrementDeath();
            else difficulty.DifficultySelected(step - '0');
        }

        Assert.Equal(multiplier, difficulty.GetDifficulty(), precision: 4);
    }

    [Theory]
    [InlineData("Level3", 1.5f)]
    [InlineData("LevelExt-3", 1)]
    public void TheBalanceReachesEnemiesBeforeTheyStartAndADeathWeakensThem(string scene, float factor)
    {
        using TestRun run = Yard.Run(SceneNames.LevelSelect);
        // The 50 acts as a percentage on top, hence the factor 1.5 for Level3; LevelExt-3 does not
        // take it.
        BalanceCentral.instance!.level3_aiHealthPoints = BalanceCentral.instance.level3_aiDamage = 50;
        GameContent.Enter(scene);
        run.UntilIn(scene);

        Transform enemy = Locator.Get<EnemyManager>()![0];
        GameObject design = enemy.GameObject.Template!.Prototype;
        // The scaled health is cut to a whole number, so a design value of 25 would give 37, not
        // 37.5.
        float health = (int)(design.Require<Stats>().MaxHealth * factor);
        Assert.Equal(health, enemy.Require<Stats>().Health);
        Assert.Equal((int)(design.Require<EnemyWeapon>().damage * factor), enemy.Require<EnemyWeapon>().damage);

        DynamicDifficultyManager.Instance!.IncrementDeath();
        Assert.Equal(health / 1.1, enemy.Require<Stats>().Health, precision: 2);
    }

    [Fact]
    public void ADeathWeakensTheVeteransAsMuchAsTheOtherEnemies()
    {
        using TestRun run = TestRun.OfGame(SceneNames.Level(10));
        run.Seconds(1);
        Stats footEnemy = Find.AllOfType<Stats>().First(stats => stats.Get<Enemy>() is not null);
        CharacterDamage veteran = Find.OfType<CharacterDamage>()!;
        (float health, float hitPoints, float damage) =
            (footEnemy.Health, veteran.hitPoints, veteran.Require<NPCAttack>().damage);

        Locator.Get<FPSPlayer>()!.ApplyDamage(1000);
        run.Seconds(0.3);

        float weakening = footEnemy.Health / health;
        // A ratio of 1 would let the two comparisons below pass with nothing weakened, so the
        // range rules it out.
        Assert.InRange(weakening, 0.5f, 0.99f);
        Assert.Equal(hitPoints * weakening, veteran.hitPoints, 0.01f);
        Assert.Equal(damage * weakening, veteran.Require<NPCAttack>().damage, 0.01f);
    }

    [Fact]
    public void NewSettingsCountFromTheNextReadingInAnyCulture()
    {
        using var run = TestRun.OfGame();
        BalanceCentral balance = BalanceCentral.instance!;
        float builtIn = balance.level2_aiDamage;
        balance.level2_aiDamage = 999;
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            balance.UseNewSettings(
                """{ "LEVEL2_aidamage": 12.5, "level7_aiDamage": 1, "dataPath": "x", "level1_ammoDrops": "7.5" }""");
            // The call drops the 999 for the built-in number and holds back the 12.5 until
            // UseCurrentSettings runs.
            Assert.Equal(builtIn, balance.level2_aiDamage);
            balance.UseCurrentSettings();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        // Names match in any letter case, a number may come as a string, the point stays the
        // decimal sign under a comma culture, and the dataPath in the settings is not taken.
        Assert.Equal((12.5f, 7.5f), (balance.level2_aiDamage, balance.level1_ammoDrops));
        Assert.EndsWith("DynamicBalanceSettings.json", balance.dataPath);
    }
}
