/*
 * Compares each enemy template's prototype with a written list of component type names. The table
 * pairs templates from the desert army and the bots with the expected names, and one assertion
 * runs over its rows. Names are joined with single spaces, so a missing, extra or swapped
 * component fails the row.
 */
namespace Brimlock.Tests;

public sealed class EnemyTemplateTests
{
    /// <summary>The level tooling recognises an enemy by this list alone.</summary>
    [Fact]
    public void ComponentsStandInTheOrderOfTheirGeneration()
    {
        using var run = new TestRun();
        const string Soldier =
            "NavMeshAgent BoxCollider Enemy EnemyStateMachine EnemyWeapon Stats AudioSource Rigidbody";
        Army army = Army.Desert;
        (Template Template, string Components)[] table =
        [
            (army.Rifleman, Soldier),
            (army.Shotgunner, Soldier),
            (army.Heavy, Soldier),
            (army.Sniper, Soldier),
            (army.Archer, Soldier),
            (army.Veteran, "CharacterController AI CharacterDamage NPCAttack AudioSource"),
            (Bots.Crawler,
                "NavMeshAgent BoxCollider ExplosiveObject Enemy EnemyStateMachine Stats AudioSource Rigidbody"),
            (Bots.Jumper,
                "Animator Rigidbody BoxCollider NavMeshAgent SpiderbotController ExplosiveObject Stats AudioSource"),
            (Bots.WalkingMine, "AudioSource ExplosiveObject CharacterController AI"),
        ];

        // Skip(1) drops the prototype's first component, so the lists start with the second.
        // GetType().Name gives the runtime type, not a base class.
        Assert.All(table, row => Assert.Equal(
            row.Components,
            string.Join(' ', row.Template.Prototype.Components.Skip(1).Select(part => part.GetType().Name))));
    }
}
