/*
 * The test key and SetData both go through Send, which closes the onlyOnce gate and starts Post.
 * OnFrame reopens the gate after the pause, whether or not the request has finished.
 */
namespace Brimlock.Game;

/// <summary>Posts a report of one play-through to a web form, when a tester presses the test key U.</summary>
public sealed partial class SendToGoogle : Component
{
    private const float SecondsBetweenPosts = 2;

    public static SendToGoogle? Instance;

    /// <summary>Whether a post is allowed now.</summary>
    public bool onlyOnce = true;

    public float timer;
    public string BASE_URL = Settings.Address(Addresses.PlayTestForm);

    public void Send()
    {
        if (!onlyOnce) return;
        onlyOnce = false;
        StartRoutine(Post(), nameof(Post));
    }

    protected override void OnCreate()
    {
        // A later object leaves Instance alone while the first is still there.
        if (Instance.IsMissing()) Instance = this;
    }

    protected override void OnFrame()
    {
        // The guard runs before the key is read, so a press in the very frame that reopens the
        // gate is accepted.
        if (!onlyOnce) RunGuard();
        if (!Input.WasTestKeyPressed(Key.U)) return;
        Log.Info("<color=blue>Sending data to google</color>");
        Send();
    }

    private void RunGuard()
    {
        timer += Clock.FrameTime;
        // Exactly 2 seconds is not enough: with frames of 0.5 seconds the gate opens on the fifth,
        // at 2.5.
        if (timer <= SecondsBetweenPosts) return;
        timer = 0;
        onlyOnce = true;
    }

    private IEnumerator<Wait> Post()
    {
        if (!Addresses.IsSet(BASE_URL, Addresses.PlayTestForm)) yield break;
        WebRequest request = Web.Post(BASE_URL, BuildForm());
        yield return request.Finished;

        if (request.Error is { } error) Log.Warning($"The play-test report was not sent: {error}");
        else Log.Info("<color=green>Data sent to google</color>");
    }
}
