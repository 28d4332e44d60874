namespace Brimlock.Game;

/// <summary>The toast: a line of text that shows for three real seconds.</summary>
public sealed class DialogMgr : Component
{
    private const float SecondsShown = 3;

    public static DialogMgr? _Instance;

    public required GameObject dialog;
    public required Text info;
    public float waiteTime;
    public bool isShow;

    /// <summary>A toast that is already showing takes the new text and keeps its clock.</summary>
    public void ShowDialog(string text)
    {
        dialog.SetActive(true);
        info.Value = text;
        isShow = true;
    }

    protected override void OnStart()
    {
        if (_Instance.IsPresent()) return;
        _Instance = this;
        GameObject.MakePersistent();
    }

    protected override void OnFrame()
    {
        if (!isShow) return;
        waiteTime += Clock.RealFrameTime;
        if (waiteTime < SecondsShown) return;
        waiteTime = 0;
        isShow = false;
        dialog.SetActive(false);
    }
}
