namespace Brimlock.Game;

public sealed partial class Locator
{
    /// <summary>The last result of <see cref="GetNameByWeaponID"/>.</summary>
    public static string weaponName = "";

    /// <summary>The name under which the player knows a weapon.</summary>
    public static string GetNameByWeaponID(WeaponID id) => weaponName = id switch
    {
        WeaponID.Machete => "弯刀",
        WeaponID.Shotgun => "散弹枪",
        WeaponID.Sniper => "狙击步枪",
        WeaponID.Sword => "剑",
        WeaponID.Bow => "弓箭",
        WeaponID.WandFire => "火之魔杖",
        WeaponID.WandIce => "冰之魔杖",
        WeaponID.WandLightning => "闪电魔杖",
        WeaponID.WandEarth => "大地魔杖",
        WeaponID.WandArcane => "奥术魔杖",
        WeaponID.WandShadow => "暗影魔杖",
        WeaponID.WandWind => "风之魔杖",
        WeaponID.WandWater => "水之魔杖",
        WeaponID.WandLight => "光之魔杖",
        WeaponID.WandLife => "生命魔杖",
        WeaponID.Saber => "军刀",
        WeaponID.TommyGun => "汤姆枪",
        WeaponID.SwatRifle => "斯瓦特步枪",
        WeaponID.Crossbow => "弩手",
        WeaponID.Glock => "洛洛克手枪",
        WeaponID.LaserCannon => "激光炮",
        WeaponID.ArmySniper => "军用级狙击枪",
        WeaponID.MiniUzi => "迷你乌兹冲锋枪",
        WeaponID.HeavyShotgun => "重型霰弹枪",
        WeaponID.FireBow => "火龙弓",
        WeaponID.IceBow => "冰鸟弓",
        WeaponID.PlasmaBow => "等离子弓",
        WeaponID.HuntingRifle => "猎枪",
        WeaponID.Barrett50 => "巴雷特50",
        WeaponID.RedSword => "红龙",
        WeaponID.BlueSword => "蓝蜥",
        WeaponID.GreenSaber => "绿鬼",
        WeaponID.EMGun => "EM枪",
        WeaponID.PulseRifle => "脉冲",
        WeaponID.RayPistol => "雷射手枪",
        WeaponID.PlasmaGun => "等离子枪",
        WeaponID.FusionGun => "聚变",
        WeaponID.RayBlaster => "雷暴",
        WeaponID.ProtonRifle => "粒子步枪",
        WeaponID.RailGun => "超电磁炮",
        WeaponID.DualBlade => "影武者",
        WeaponID.LugerPistol => "鲁格尔手枪",
        WeaponID.RepeatingCrossbow => "诸葛连弩",
        WeaponID.Musket => "滑膛枪",
        WeaponID.Katana => "武士刀",
        WeaponID.SimpleCrossbow => "简易十字弓",
        WeaponID.Handgun9mm => "9毫米手枪",
        WeaponID.GrenadeLauncher => "榴弹发射器",
        _ => id.ToString(),
    };
}
