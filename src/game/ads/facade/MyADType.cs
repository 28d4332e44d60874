namespace Brimlock.Game;

/// <summary>The kind of an ad request.</summary>
public enum MyADType
{
    None = -1,
    InsertAd,
    InsertVd,
    Video,
    NativeAd,
    TopBanner,
    BottomBanner,
}
