namespace Brimlock.Game;

/// <summary>The publisher's record of this game on its channel.</summary>
public sealed class AppConfig
{
    /// <summary>The channel's id.</summary>
    public string? CPID;

    public string? APPID;

    /// <summary>The device's advertising id.</summary>
    public string? OAID;

    /// <summary>The address of the <see cref="AgeConfig"/> record.</summary>
    public string? AGEURL;

    public string? GAMENAME;
    public string? LOGOURL;

    /// <summary>The rights holder.</summary>
    public string? ZZQR;

    /// <summary>The software registration number.</summary>
    public string? RZDJNum;

    /// <summary>The publishing unit.</summary>
    public string? CBDW;

    /// <summary>The approval number.</summary>
    public string? SPWH;

    /// <summary>The publication number.</summary>
    public string? CBWH;
}
