/*
 * Names the codes as strings, the form in which MyOzrelCallSDK passes a slot on after formatting
 * its number. Being constants, they are copied into the assemblies that use them, which must be
 * rebuilt when a code changes.
 */
namespace Brimlock.Game;

/// <summary>The publisher's names for the plugin's codes.</summary>
public static class ADsID
{
    public const string kefu = "100";
    /// <summary>
    /// The only value here that is not a number but a readable text, saying that something is not
    /// open yet.
    /// </summary>
    public const string DontOpen = "暂不开放";
    public const string KaiPing = "103";
    public const string InformationBoard = "132";
    public const string GoToSetting = "119";
    public const string GoToAchievement = "118";
    public const string GoToMusic = "120";
    public const string GoToShop = "121";
    public const string GoToGameSetting = "122";
    public const string GoToMission = "123";
    public const string GoToDot = "124";
    public const string GoToWeapons = "125";
    public const string OpenBannerTop = "104";
    /// <summary>
    /// Codes do not follow from their neighbours: the top banner is 104 and the bottom one 126.
    /// </summary>
    public const string OpenBannerBottom = "126";
    public const string CloseBanner = "112";
    public const string InsertAD_01 = "106";
    public const string Vd_CallTank = "57";
    public const string Vd_InfinityHP = "58";
    public const string Vd_InfinityEnergy = "59";
    public const string Vd_WeaponPack = "60";
    public const string Vd_ClothesPack = "61";
    public const string Vd_CarPack = "62";
    public const string Vd_RangdomAmmo = "63";
    public const string Vd_DoubleQwestReward = "64";
    public const string InsertAd_Weapon = "160";
    public const string InsertAd_Clothes = "161";
    public const string InsertAd_Car = "162";
    public const string InsertAd_FinishQwest = "163";
    public const string InsertAd_Dialog = "164";
    /// <summary>
    /// Numbered in the run of the InsertAd codes, 160 to 164, and not with the Vd codes, 57 to 64,
    /// so a range check cannot tell the kinds apart.
    /// </summary>
    public const string InsertVd_FinishQwest = "165";
    public const string NativeAd_Game = "200";
    public const string NativeAd_Weapon = "201";
    public const string NativeAd_Clothes = "202";
    public const string NativeAd_Car = "203";
    public const string initAndroid = "800";
}
