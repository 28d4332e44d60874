namespace Brimlock.Content;

/// <summary>The scene "Range": a hamlet by a river, with room set aside for trying out each part of the game.</summary>
public sealed partial class ProvingGround() : Level(Landscape.Country, 96, 96, seed: 3)
{
    /// <summary>Flat ground at height 0.</summary>
    public static readonly Area WeaponRange = (62, 2, 32, 24), EnemyYard = (2, 68, 34, 26);

    /// <summary>Level too, but for its pool and its chasm.</summary>
    public static readonly Area MovementCourse = (2, 2, 34, 30);

    /// <summary>Where the player starts: at the foot of the street, looking up it.</summary>
    public override Spot Start => At(47, 12);

    protected override void Describe()
    {
        Countryside();
        Hamlet();
        foreach (Area area in new[] { MovementCourse, WeaponRange, EnemyYard }) KeepClear(area);
        LayMovementCourse();
        WeaponRack();
        LayPropYard();
        EnemyBays();
        Exhibits();
    }
}
