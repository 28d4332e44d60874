/*
 * Answers the game's calls to the native plugin by method name and argument count. Sent codes go
 * to a PluginStage, which queues them and runs them on its own frame. Queries are answered from a
 * Slot and need no stage, while delayed queries reply through one.
 */
using Brimlock.Game;

namespace Brimlock.Desktop;

/// <summary>
/// Stands in for the publisher's plugin. Questions are answered at once; all else happens on a later frame, as it
/// would on the other side of a real bridge.
/// </summary>
public sealed class LocalPlugin : INativeBridge, INativeClass
{
    private const int LogoPieceLength = 128;

    private PluginStage? stage;

    /// <summary>
    /// Only a setting that parses as false hides the plugin; a missing or unreadable one counts as
    /// installed.
    /// </summary>
    private static bool IsInstalled => !bool.TryParse(Settings.Text("plugin", "installed"), out bool yes) || yes;

    public INativeClass? FindClass(string name) => name == PluginMethods.ClassName && IsInstalled ? this : null;

    public void Call(string method, params string[] arguments)
    {
        // The argument count is part of the match, so a known method with the wrong number of
        // arguments throws as a missing one does.
        switch (method, arguments)
        {
            case (PluginMethods.Send, [var code, var first, var second]):
                // Like the real one, it does nothing before it is started.
                if (code == ADsID.initAndroid) stage ??= PluginStage.Create();
                // The starting code is queued too, and obeying it is what reports the plugin
                // ready. Sending it again reuses the stage but reports ready again.
                stage?.Later(() => stage.Obey(code, first, second));
                break;
            case (PluginMethods.Progress, { Length: 5 }):
                Log.Info($"Progress reported to the plugin: {string.Join(", ", arguments)}");
                break;
            default:
                throw Missing(method);
        }
    }

    public string CallForText(string method, params string[] arguments)
    {
        switch (method, arguments)
        {
            case (PluginMethods.Query, [var code, _, _]):
                return new Slot(code).Answer;
            case (PluginMethods.QueryLater, [var code, _, _]):
                // The empty text is no answer: the record arrives later as a message, or not at
                // all before the stage exists.
                stage?.Later(() => PluginStage.Reply(Messages.ThreadGetState, Json.Write(new Slot(code).Record)));
                return "";
            case (PluginMethods.AppRecord, []):
                return Json.Write(AppRecord());
            default:
                throw Missing(method);
        }
    }

    public string[] CallForTexts(string method, params string[] arguments)
    {
        if (method != PluginMethods.LogoPieces) throw Missing(method);
        string logo = Convert.ToBase64String(Png.Encode(Icons.Cube.Texture));
        // Joined in order, the pieces give the whole text; 300 characters make pieces of 128, 128
        // and 44.
        return [.. logo.Chunk(LogoPieceLength).Select(piece => new string(piece))];
    }

    private static AppConfig AppRecord() => new()
    {
        CPID = "1000",
        APPID = "1000",
        OAID = "0000000000000000",
        AGEURL = Settings.Address(Addresses.AgeRating),
        GAMENAME = Application.ProductName,
        LOGOURL = "",
        ZZQR = StudioSettings.Instance.Name,
        RZDJNum = "未登记",
        CBDW = "",
        SPWH = "",
        CBWH = "",
    };

    private static MissingMethodException Missing(string method) => new(PluginMethods.ClassName, method);
}
