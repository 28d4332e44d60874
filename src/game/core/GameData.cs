/*
 * Gives saved values a typed front over Preferences, so that callers share one key and one
 * conversion for each. Tutorial, weapon, spawn and difficulty values use overloads of one name:
 * the one that takes the value writes it, the other reads it. Attachment flags take two steps:
 * AttachmentKey builds the stem, then SaveAttachment or LoadAttachment adds the flag's name. The
 * caller has to run Preferences.Save afterwards, as LaunchController.OnStart does.
 */
namespace Brimlock.Game;

/// <summary>The saved game.</summary>
public static class GameData
{
    /// <summary>Typed access to the saved keys that several parts of the game share. None of it flushes.</summary>
    public static class Data
    {
        public static void SetBool(string key, bool value) => Preferences.SetBool(key, value);

        public static bool GetBool(string key) => Preferences.GetBool(key);

        /// <summary>
        /// Read back with GetBoolArray, not GetBool: C# cannot overload on the return type alone,
        /// so the reader needs a name of its own.
        /// </summary>
        public static void SetBool(string key, bool[] values) => Preferences.SetBoolArray(key, values);

        public static bool[] GetBoolArray(string key) => Preferences.GetBoolArray(key);

        public static string AttachmentKey(WeaponID weapon, WeaponUpgrade.ID upgrade, WeaponAttachType type) =>
            SavedKeys.Attachment(weapon, upgrade, type);

        /// <summary>
        /// One stem serves both flags of an attachment, told apart by the ending: stem "K" with id
        /// "A" is kept under "K_A". LoadAttachment must join them in the same way to find the flag
        /// again.
        /// </summary>
        public static void SaveAttachment(string key, string id, bool value) => SetBool($"{key}_{id}", value);

        public static bool LoadAttachment(string key, string id) => GetBool($"{key}_{id}");

        public static string WeaponUnlockByLevelKey(WeaponID weapon) => SavedKeys.WeaponUnlockedByLevel(weapon);

        public static bool WeaponUnlocked(WeaponID weapon) => GetBool(WeaponUnlockByLevelKey(weapon));

        public static void WeaponUnlocked(WeaponID weapon, bool value) =>
            SetBool(WeaponUnlockByLevelKey(weapon), value);

        public static bool FinishedTutorial() => GetBool(SavedKeys.FinishedTutorial);

        public static void FinishedTutorial(bool value) => SetBool(SavedKeys.FinishedTutorial, value);

        public static bool ReplayingTutorial() => GetBool(SavedKeys.ReplayingTutorial);

        public static void ReplayingTutorial(bool value) => SetBool(SavedKeys.ReplayingTutorial, value);

        /// <summary>The weapon last bought.</summary>
        public static WeaponID LastWeapon() => (WeaponID)Preferences.GetInt(SavedKeys.EquipedWeapon);

        /// <summary>
        /// Stores the number behind the enum member, so renumbering WeaponID would make an existing
        /// save name a different weapon.
        /// </summary>
        public static void LastWeapon(WeaponID weapon) => Preferences.SetInt(SavedKeys.EquipedWeapon, (int)weapon);

        /// <summary>Where a fallen player is put back.</summary>
        public static Vector3 PlayerSpawnPoint() => Preferences.GetVector3(SavedKeys.PlayerSpawnPoint);

        public static void PlayerSpawnPoint(Vector3 point) => Preferences.SetVector3(SavedKeys.PlayerSpawnPoint, point);

        public static Quaternion PlayerSpawnRotation() => Preferences.GetRotation(SavedKeys.PlayerSpawnRotation);

        public static void PlayerSpawnRotation(Quaternion rotation) =>
            Preferences.SetRotation(SavedKeys.PlayerSpawnRotation, rotation);

        public static int DifficultySelected() => Preferences.GetInt(SavedKeys.DifficultySelected);

        public static void DifficultySelected(int value) => Preferences.SetInt(SavedKeys.DifficultySelected, value);
    }
}
