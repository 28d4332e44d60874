namespace Brimlock.Game;

/// <summary>The saved balance of cubes, the game's only currency.</summary>
public readonly struct BlockCurrency
{
    public const int Max = 9999;
    public const string Data = SavedKeys.CubesPickup;

    /// <summary>Written as given, with no cap. A debt, which only a damaged save holds, reads as nothing.</summary>
    public static int Balance { get => Preferences.GetCount(Data); set => Preferences.SetCount(Data, value); }

    /// <summary>Brings a balance over the cap down to it, as the daily reward may leave it.</summary>
    public static void Add(int amount) => Preferences.AddToCount(Data, amount, Max);

    public static void Remove(int amount) => Balance = Math.Max(0, Balance - amount);

    public static void Delete() => Preferences.DeleteKey(Data);
}
