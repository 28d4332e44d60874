/*
 * Gives each power-up the relative weight that ChoosePowerUp adds up against its draw, where kinds
 * already owned are skipped.
 */
namespace Brimlock.Game;

public static partial class PowerUp
{
    /// <summary>The weights by which the offer is drawn.</summary>
    public static class Probability
    {
        public const float bullet = 20;
        public const float bulletRIP = 10;
        public const float armor = 20;
        public const float speed = 20;
        /// <summary>
        /// TotalWeight scales this by the share not yet owned: with only bullet owned, about 30 *
        /// 50 / 70 = 21.4.
        /// </summary>
        public const float none = 30;

        public static float Of(Type type) => type switch
        {
            Type.bullet => bullet,
            Type.bulletRIP => bulletRIP,
            Type.armor => armor,
            Type.speed => speed,
            _ => none,
        };
    }
}
