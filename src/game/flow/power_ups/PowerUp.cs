namespace Brimlock.Game;

/// <summary>The bonuses that the player owns until a refused continue takes them all away.</summary>
public static partial class PowerUp
{
    /// <summary>Keeps the total above 0 whatever the weights are.</summary>
    private const float WeightMargin = 0.01f;
    private const float DivisorMargin = 0.001f;

    // Each is 1 when owned, so that the rules can multiply by it.
    public static int bullet;
    public static int bulletRIP;
    public static int armor;
    public static int speed;

    public static float speedIncreasePercentage = 0.25f;
    public static bool m_PlayerDied;
    public static bool m_NoPowerUp;
    public static bool m_WaitedForPlay;

    public enum Type
    {
        bullet,
        bulletRIP,
        armor,
        speed,
        none,
    }

    private static ReadOnlySpan<Type> Kinds => [Type.bullet, Type.bulletRIP, Type.armor, Type.speed];

    private static int OwnedCount => bullet + bulletRIP + armor + speed;

    public static void Load()
    {
        bullet = Owned(SavedKeys.BulletBonus);
        bulletRIP = Owned(SavedKeys.BulletRIPBonus);
        armor = Owned(SavedKeys.ArmorBonus);
        speed = Owned(SavedKeys.SpeedBonus);
        Preferences.Save();

        // They are multiplied into damage and speed, where any other number would break the game.
        static int Owned(string key) => Preferences.GetBool(key) ? 1 : 0;
    }

    public static void Save()
    {
        Preferences.SetInt(SavedKeys.BulletBonus, bullet);
        Preferences.SetInt(SavedKeys.BulletRIPBonus, bulletRIP);
        Preferences.SetInt(SavedKeys.ArmorBonus, armor);
        Preferences.SetInt(SavedKeys.SpeedBonus, speed);
        Preferences.Save();
    }

    public static void Reset()
    {
        bullet = bulletRIP = armor = speed = 0;
        Save();
    }

    /// <summary>Notes whether nothing is owned; <see cref="GetNoPowerUp"/> gives the answer.</summary>
    public static void NoPowerUp() => m_NoPowerUp = OwnedCount == 0;

    public static bool GetNoPowerUp() => m_NoPowerUp;

    public static void PlayerDied() => m_PlayerDied = true;

    public static void WaitedForPlay() => m_WaitedForPlay = true;

    public static bool Owns(Type type) => type != Type.none && FlagOf(type) != 0;

    public static void Grant(Type type)
    {
        if (type != Type.none) FlagOf(type) = 1;
        Save();
    }

    /// <summary>Draws by weight among the power-ups not owned; none once the day's offers are used up.</summary>
    public static Type ChoosePowerUp(bool noneIsOption)
    {
        if (OwnedCount >= Kinds.Length) return Type.none;
        if (IsToday(SavedKeys.LastPowerUpDay) && IsToday(SavedKeys.LastChanceDay)) return Type.none;

        float draw = Dice.Range(0, TotalWeight(noneIsOption));
        float sum = 0;
        foreach (Type kind in Kinds)
        {
            if (Owns(kind)) continue;
            sum += Probability.Of(kind);
            if (sum > draw) return kind;
        }
        return Type.none;
    }

    internal static bool IsToday(string dayKey) => Preferences.GetInt(dayKey) == Calendar.Now.DayOfYear;

    internal static void StoreToday(string dayKey) => Preferences.SetInt(dayKey, Calendar.Now.DayOfYear);

    private static float TotalWeight(bool noneIsOption)
    {
        float available = WeightMargin;
        float all = DivisorMargin;
        foreach (Type kind in Kinds)
        {
            all += Probability.Of(kind);
            if (!Owns(kind)) available += Probability.Of(kind);
        }
        return noneIsOption ? available + Probability.none * available / all : available;
    }

    private static ref int FlagOf(Type type)
    {
        if (type == Type.bullet) return ref bullet;
        if (type == Type.bulletRIP) return ref bulletRIP;
        return ref type == Type.armor ? ref armor : ref speed;
    }
}
