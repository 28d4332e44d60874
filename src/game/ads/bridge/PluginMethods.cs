namespace Brimlock.Game;

/// <summary>The plugin's class and its static methods, all of whose arguments are texts.</summary>
public static class PluginMethods
{
    public const string ClassName = "com.vornelapp.sdk.OzrPlugin";

    public const string Send = "OzrCallIOS";
    public const string Query = "OzrCallIOSBackString";
    public const string QueryLater = "getAndRe";
    public const string AppRecord = "OzrCallIOSBackAppIdCpId";
    public const string LogoPieces = "OzrCallIOSBackAppIdCpIdArray";
    public const string Progress = "getGameProgress";

    /// <summary>Stands for an argument that a send or a query doesn't have.</summary>
    public const string NoArgument = "strNull";
}
