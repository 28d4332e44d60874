namespace Brimlock.Game;

/// <summary>The class of a weapon, which chooses how the camera moves during a reload.</summary>
public enum WeaponType
{
    None,
    Bullpup,
    AssaultRifle,
    BattleRifles,
    MultipleBarrel,
    Pistols,
    Revolvers,
    SubmachineGuns,
    Carbines,
    Shotguns,
    SniperRifles,
    MachineGuns,
    RecoillessRifles,
    GrenadeLaunchers,
    BlowForward,
}
