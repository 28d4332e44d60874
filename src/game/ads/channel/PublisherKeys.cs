namespace Brimlock.Game;

/// <summary>The saved keys that the publisher reserves in each of its games.</summary>
public static class PublisherKeys
{
    public const string CheckFirstInGame = SavedKeys.CheckFirstInGame;
    public const string CommonLevel = "Level";
    public const string DoubleCoinDNA = "DoubleCoinDNATime";
    public const string m_HPLastSecond = "m_HPLastSecond";
    public const string m_EnergyLastSecond = "m_EnergyLastSecond";
    public const string m_LastStoreHPTime = "m_LastStoreHPTime";
    public const string m_LastStoreEnergyTime = "m_LastStoreEnergyTime";
}
