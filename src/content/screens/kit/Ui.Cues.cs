namespace Brimlock.Content;

public static partial class Ui
{
    /// <summary>The name of a key, marked out for use inside a text.</summary>
    public static string KeyName(string key) => $"<color=#FFCF33>{key}</color>";

    /// <summary>Plays a sound each time the widget is shown.</summary>
    public static T Announced<T>(this T widget, AudioClip sound) where T : Widget =>
        widget.With(new AudioSource { Clip = sound }, new PlayAudio());
}
