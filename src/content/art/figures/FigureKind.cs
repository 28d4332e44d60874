namespace Brimlock.Content;

/// <summary>The people of the game. Each is known from afar by its headgear and by what it carries.</summary>
public enum FigureKind
{
    Rifleman,
    Shotgunner,
    Heavy,
    Sniper,
    Archer,
    GoalRunner,
    OlderSoldier,
    Dummy,
    Hero,
    Miller,
    Villager,
}
