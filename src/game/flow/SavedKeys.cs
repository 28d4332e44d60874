namespace Brimlock.Game;

/// <summary>Every key of the preference store. Saves depend on these texts, misspellings included.</summary>
public static class SavedKeys
{
    // Progress.
    public const string NextLevelIndex = "NextLevelIndex";
    public const string GameFinished = "GameFinished";
    public const string ComesFromMenu = "ComesFromMenu";
    public const string LevelToZoom = "LevelToZoom";
    public const string LocksChanged = "locksChanged";
    public const string LastLevelPlayed = "LastLevelPlayed";
    public const string Killed = "Killed";
    public const string WeaponWonStem = "WeaponWon";
    public const string CurrentLevel = "CurrentLevel";
    public const string NextLevel = "NextLevel";
    public const string EquipedWeapon = "EquipedWeapon";

    // Scores and currency.
    public const string HighScore = "HighScore";
    public const string OverallScore = "OverallScore";
    public const string CubesPickup = "CubesPickup";
    public const string Currency = "Currency";

    // What a won level has earned and its result screen has not yet paid.
    public const string UnpaidGold = "UnpaidGold";
    public const string UnpaidScore = "UnpaidScore";
    public const string UnreportedBoard = "UnreportedBoard";

    // Difficulty, tutorial and player.
    public const string DifficultySelected = "DifficultySelected";
    public const string FinishedTutorial = "FinishedTutorial";
    public const string ReplayingTutorial = "ReplayingTutorial";
    public const string PlayerSpawnPoint = "PlayerSpawnPoint";
    public const string PlayerSpawnRotation = "PlayerSpawnRotation";

    // Settings and platform.
    public const string FirstTime = "FirstTime";
    public const string PrivacyAccepted = "PrivacyAccepted";
    public const string Volume = "Volume";
    public const string Movement = "Movement";
    public const string Camera = "Camera";
    public const string OzrelPro = "OzrelPro";
    public const string MobileDevice = "MobileDevice";
    public const string Touch = "touch";
    public const string Sensitivity = "Sensitivity";
    public const string Pro = "Pro";

    // Power-ups, daily reward, deaths and story.
    public const string BulletBonus = "bulletBonus";
    public const string BulletRIPBonus = "bulletRIPBonus";
    public const string ArmorBonus = "armorBonus";
    public const string SpeedBonus = "speedBonus";
    public const string LastPowerUpDay = "LastPowerUpDay";
    public const string LastChanceDay = "LastChanceDay";
    public const string NoStartPowerUp = "NoStartPowerUp";
    public const string RewardedDay = "rewardedDay";
    public const string RewardedDayNumber = "rewardedDayNumber";
    public const string DayCounter = "dayCounter";
    public const string Deaths = "Deaths";
    public const string ShowGunIcon = "ShowGunIcon";
    public const string TransitionFinished = "TransitionFinished";

    // Ads, analytics and rate-us.
    public const string DontAsk = "DontAsk";
    public const string AVWTotal = "AVWTotal";
    public const string DVWTotal = "DVWTotal";
    public const string PVWTotal = "PVWTotal";
    public const string CheckFirstInGame = "CheckFirstInGame";

    // What follows an attachment's key.
    public const string AttachmentUnlocked = "unlocked";
    public const string AttachmentOn = "on";

    /// <summary>1 once the level is open.</summary>
    public static string LevelUnlocked(int level) => $"levelUnlocked{level}";

    /// <summary>The best difficulty at which the level was finished, plus one.</summary>
    public static string LevelStars(int level) => $"levelStars{level}";

    /// <summary>Created by the level select and never read; <see cref="LevelUnlocked"/> opens a level.</summary>
    public static string UnlockedLevel(int level) => $"UnlockedLevel{level}";

    /// <summary>1 once the older screen has recorded the weapon of a level, counted from 0, as won.</summary>
    public static string WeaponWon(int levelIndex) => $"{WeaponWonStem}{levelIndex}";

    /// <summary>1 once the weapon is owned for good.</summary>
    public static string WeaponUnlockedByLevel(WeaponID weapon) => $"WeaponUnlockedByLevel_{weapon}";

    /// <summary>The stem of the two keys of an attachment.</summary>
    public static string Attachment(WeaponID weapon, WeaponUpgrade.ID upgrade, WeaponAttachType type) =>
        $"{weapon}_{upgrade}_{type}";

    /// <summary>Ammunition picked up for a weapon that was not carried.</summary>
    public static string BankedAmmunition(WeaponID weapon) => weapon.ToString();

    /// <summary>1 while that star of the rate-us popup, counted from 0, is lit.</summary>
    public static string Star(int index) => $"Star{index}";
}
