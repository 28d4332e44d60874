namespace Brimlock.Game;

// What goes out. The plugin is foreign code and may be absent: no failure of a call reaches the caller.
public partial class OzrelCallSDK
{
    private const string CallFailed = "not find func";
    private const string FallbackAppConfig = """{"CPID":"1000","APPID":"1000","OAID":"0000000000000000"}""";

    /// <summary>The callbacks that wait for a state reply, one for each slot.</summary>
    public static readonly Dictionary<string, GetStateFunc> listEvent = [];

    private static INativeClass? plugin;

    /// <summary>The plugin's class, or null while there is none.</summary>
    public static INativeClass? OzrPlugin =>
        plugin ??= Runtime.Current.Devices.NativeBridge.FindClass(PluginMethods.ClassName);

    /// <summary>Kept by <see cref="OzrCallSDKAction"/>.</summary>
    public static Action? CloseAction { get; private set; }

    /// <summary>Sends an action code or a slot id, with up to two arguments.</summary>
    public static void OzrCallSDK(string code, params object[] arguments)
    {
        Log.Info($"{code}   检查");
        Log.Info($"{code}--------------my--------:{string.Concat(arguments.Select(argument => $"{argument},"))}");
        Call(PluginMethods.Send, CodeAndArguments(code, arguments));
    }

    /// <summary>Asks the plugin and waits for its answer: the fields of it, or just "0" when there is none.</summary>
    public static string[] OzrCallSDKReturnString(string code, params object[] arguments)
    {
        Log.Info($"abc + 查询 {code}");
        string[] question = CodeAndArguments(code, arguments);
        return Ask(target => target.CallForText(PluginMethods.Query, question).Split(',')) ?? [SlotState.Off];
    }

    /// <summary>The <see cref="AppConfig"/> record as JSON.</summary>
    public static string OzrCallIOSBackAppIdCpId() =>
        Ask(target => target.CallForText(PluginMethods.AppRecord)) ?? FallbackAppConfig;

    /// <summary>The studio logo, as pieces of one Base64 text.</summary>
    public static string[] OzrCallIOSBackAppIdCpIdArray() =>
        Ask(target => target.CallForTexts(PluginMethods.LogoPieces)) ?? [];

    /// <summary>Asks for a slot's state, which comes later through <see cref="ThreadGetState"/>.</summary>
    public static void SendQueryStateID(string slot, GetStateFunc callback)
    {
        listEvent[slot] = callback;
        if (FindPlugin() is not { } target) return;
        try
        {
            target.CallForText(PluginMethods.QueryLater, slot, "", "");
        }
        catch (Exception)
        {
            Log.Error("发送查询状态id 出错");
        }
    }

    public static void OzrCallSDKAction(Action? closeAction, string code)
    {
        CloseAction = closeAction;
        OzrCallSDK(code, code);
    }

    public static void OzrCallSDKGameProgress(string? key, string? a, string? b, string? c, string? d) =>
        Call(PluginMethods.Progress, key ?? "", a ?? "", b ?? "", c ?? "", d ?? "");

    public static void OzrCallSDKGameProgress(string? key, string? value) =>
        OzrCallSDKGameProgress(key, value, null, null, null);

    private static string[] CodeAndArguments(string code, object[] arguments) => arguments switch
    {
        [var first] => [code, $"{first}", PluginMethods.NoArgument],
        [var first, var second] => [code, $"{first}", $"{second}"],
        _ => [code, PluginMethods.NoArgument, PluginMethods.NoArgument],
    };

    private static INativeClass? FindPlugin()
    {
        if (OzrPlugin is null) Log.Info($"The Android class {PluginMethods.ClassName} was not found.");
        return OzrPlugin;
    }

    private static void Call(string method, params string[] arguments)
    {
        try
        {
            FindPlugin()?.Call(method, arguments);
        }
        catch (Exception failure)
        {
            Log.Info($"{CallFailed} {failure.Message}");
        }
    }

    private static T? Ask<T>(Func<INativeClass, T> question) where T : class
    {
        try
        {
            if (OzrPlugin is { } target) return question(target);
            Log.Info(CallFailed);
        }
        catch (Exception failure)
        {
            Log.Info($"{CallFailed} {failure.Message}");
        }

        return null;
    }
}
