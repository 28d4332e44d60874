namespace Brimlock.Content;

/// <summary>
/// The campaign, level by level. Its enemy counts must be those of the levels themselves. A person has to search and
/// to aim, so a time to beat is about one and a half times the test player's, plus 2.5 s an enemy and 20 s to look
/// around, and five minutes at most. The first level leaves time to learn the controls. Each award is dearer than
/// the last.
/// </summary>
public static class LevelTable
{
    public static IReadOnlyList<Row> Rows { get; } =
    [
        // Green country, by day.
        new("宁静村庄", Minutes: 4, Seconds: 40, Enemies: 8, Award: WeaponID.Shotgun),
        new("丰收农场", Minutes: 2, Seconds: 30, Enemies: 11, Award: WeaponID.Katana),
        new("海风港口", Minutes: 3, Seconds: 40, Enemies: 13, Award: WeaponID.RayPistol),
        new("密林营地", Minutes: 3, Seconds: 00, Enemies: 15, Award: WeaponID.Sniper),
        new("铁路货场", Minutes: 3, Seconds: 30, Enemies: 15, Award: WeaponID.Crossbow),
        new("山地要塞", Minutes: 3, Seconds: 50, Enemies: 17, Award: WeaponID.SwatRifle),

        // The desert, in the evening.
        new("绿洲小镇", Minutes: 3, Seconds: 40, Enemies: 18, Award: WeaponID.WandFire),
        new("峡谷吊桥", Minutes: 3, Seconds: 30, Enemies: 19, Award: WeaponID.RayBlaster),
        new("黑金油田", Minutes: 4, Seconds: 00, Enemies: 20, Award: WeaponID.HeavyShotgun),
        new("神庙遗迹", Minutes: 4, Seconds: 00, Enemies: 22, Award: WeaponID.ArmySniper),
        new("空军基地", Minutes: 4, Seconds: 30, Enemies: 24, Award: WeaponID.SCAR),
        new("落日大坝", Minutes: 4, Seconds: 30, Enemies: 26, Award: WeaponID.PulseRifle),

        // Snow and night.
        new("雪夜山村", Minutes: 4, Seconds: 10, Enemies: 26, Award: WeaponID.PlasmaBow),
        new("寒冰矿井", Minutes: 4, Seconds: 20, Enemies: 27, Award: WeaponID.WandLightning),
        new("城市屋顶", Minutes: 4, Seconds: 20, Enemies: 28, Award: WeaponID.FusionGun),
        new("机器人工厂", Minutes: 4, Seconds: 30, Enemies: 30, Award: WeaponID.Barrett50),
        new("火箭发射场", Minutes: 5, Seconds: 00, Enemies: 32, Award: WeaponID.GrenadeLauncher),
        new("终极堡垒", Minutes: 5, Seconds: 00, Enemies: 35, Award: WeaponID.RailGun),
    ];

    public static readonly Template Template = new("Level Table", static root => root.Add(new TimeManager
    {
        m_MinutesToBeat = [.. Rows.Select(row => row.Minutes)],
        m_SecondsToBeat = [.. Rows.Select(row => row.Seconds)],
        m_EnemiesInLevel = [.. Rows.Select(row => row.Enemies)],
        unlockableWeapon = [.. Awards],
    }));

    /// <summary>What beating the time of each level wins, in order.</summary>
    public static IEnumerable<WeaponID> Awards => Rows.Select(row => row.Award);

    /// <summary>The row of a level number, from 1.</summary>
    public static Row Of(int level) => Rows[level - 1];

    /// <summary>A level's name, its time to beat, the enemies that count and the weapon that beating it wins.</summary>
    public sealed record Row(string Name, int Minutes, int Seconds, int Enemies, WeaponID Award);
}
