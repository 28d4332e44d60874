/*
 * Looks up the helicopter's components and fills them with their starting values.
 * InitializeObjects has to run first, because SetupHelicopter and the state changes use the fields
 * it sets. SetupHelicopter should be done before the components' OnStart, where several of them
 * copy chaseDistance or the player's transform and do not read them again.
 */
namespace Brimlock.Game;

// The sibling components, and the design values that a level's builder writes into them.
public sealed partial class HelicopterStatesController
{
    private HelicopterMovement helicopterMovement = null!;
    private HelicopterChase helicopterChase = null!;
    private HelicopterAttack helicopterAttack = null!;
    private HelicopterSecondaryAttack helicopterSecondaryAttack = null!;
    private HelicopterSearch helicopterSearch = null!;
    private HelicopterAnimations helicopterAnimations = null!;
    private HelicopterDamage helicopterDamage = null!;

    public HelicopterMovement HelicopterMovementI => helicopterMovement;
    public HelicopterChase HelicopterChaseI => helicopterChase;
    public HelicopterAttack HelicopterAttackI => helicopterAttack;
    public HelicopterSecondaryAttack HelicopterSecondaryAttackI => helicopterSecondaryAttack;
    public HelicopterSearch HelicopterSearchI => helicopterSearch;
    public HelicopterAnimations HelicopterAnimationsI => helicopterAnimations;
    public HelicopterDamage HelicopterDamageI => helicopterDamage;

    /// <summary>
    /// Require is called for each component, so the helicopter's object is expected to carry all of
    /// them.
    /// </summary>
    public void InitializeObjects()
    {
        helicopterMovement = Require<HelicopterMovement>();
        helicopterChase = Require<HelicopterChase>();
        helicopterAttack = Require<HelicopterAttack>();
        helicopterSecondaryAttack = Require<HelicopterSecondaryAttack>();
        helicopterSearch = Require<HelicopterSearch>();
        helicopterAnimations = Require<HelicopterAnimations>();
        helicopterDamage = Require<HelicopterDamage>();
    }

    public void SetupHelicopter()
    {
        // Keep this above attackDistance: the controller tests the attack range first, so the
        // chase gets only the band between the two, here from 40 to 60.
        chaseDistance = 60;
        attackDistance = 40;
        secondsToStopLooking = 12;
        secondsToChangeAttackType = 10;
        helicopterMovement.SetupHelicopterMovement();
        helicopterChase.SetUpHelicopterchase();
        helicopterAttack.SetUpHelicopterAttack();
        helicopterSecondaryAttack.SetUpHelicopterSecondaryAttack();
        helicopterSearch.SetUpHelicopterSearch();
        helicopterAnimations.SetUpHelicopterAnimations();
        helicopterDamage.SetUpHelicopterDamage();
    }
}
