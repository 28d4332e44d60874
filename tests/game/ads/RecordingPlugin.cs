namespace Brimlock.Tests;

/// <summary>A plugin that notes what it is sent and replies only when the test tells it to.</summary>
public sealed class RecordingPlugin : INativeClass
{
    public Dictionary<string, string> States { get; } = [];
    public string AppRecord { get; set; } = "{}";
    public string[] Logo { get; set; } = [];

    /// <summary>Each send as its code and two arguments.</summary>
    public List<string[]> Calls { get; } = [];

    public List<string> Asked { get; } = [];
    public List<string> AskedForLater { get; } = [];

    public NativeBridge Bridge => new() { Classes = { ["com.vornelapp.sdk.OzrPlugin"] = this } };

    public IEnumerable<string> Sent => Calls.Select(call => call[0]);

    public static void Reply(string text, string message = Messages.SDKCallOzr) =>
        Find.Named("OzrelCallSDK")!.Send(message, text, requireReceiver: true);

    /// <summary>A run with the bridge started on this plugin and nothing else in it.</summary>
    public TestRun Start(Devices? devices = null)
    {
        devices ??= new Devices();
        devices.NativeBridge = Bridge;
        var run = new TestRun(devices: devices);
        Publishing.AddResources();
        Publishing.Toast.Create();
        MyOzrelCallSDK.Instance.InitSDK();
        run.Frames();
        return run;
    }

    /// <summary>The codes sent since the last time this was asked.</summary>
    public string[] TakeSent()
    {
        string[] sent = [.. Sent];
        Calls.Clear();
        return sent;
    }

    public void Call(string method, params string[] arguments)
    {
        Assert.Equal("OzrCallIOS", method);
        Calls.Add(arguments);
    }

    public string CallForText(string method, params string[] arguments)
    {
        if (method == "OzrCallIOSBackAppIdCpId") return AppRecord;
        (method switch
        {
            "OzrCallIOSBackString" => Asked,
            "getAndRe" => AskedForLater,
            _ => throw new MissingMethodException(method),
        }).Add(arguments[0]);
        return States.GetValueOrDefault(arguments[0], "0,30");
    }

    public string[] CallForTexts(string method, params string[] arguments) =>
        method == "OzrCallIOSBackAppIdCpIdArray" ? Logo : throw new MissingMethodException(method);
}
