namespace Brimlock.Game;

/// <summary>The saved balance of cubes, the game's only currency.</summary>
public readonly struct BlockCurrency
{
    public const int Max = 9999;
    public const string Data = SavedKeys.CubesPickup;

    /// <summary>Written as given, with no cap. A debt, which only a damaged save holds, reads as nothing.</summary>
    public static int Balance { get => Preferences.GetCount(Data); set => Preferences.SetCount(Data, value); }

    public static void Add(int amount) => Balance = Math.Min(Max, Balance + amount);

    public static void Remove(int amount) => Balance = Math.Max(0, Balance - amount);

    public static void Delete() => Preferences.DeleteKey(Data);
}
