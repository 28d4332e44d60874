namespace Brimlock.Content;

public static partial class Ui
{
    /// <summary>The name of a key, marked out for use inside a text.</summary>
    public static string KeyName(string key) => $"<color=#FFCF33>{key}</color>";

    /// <summary>Makes the widget invisible, but leaves it active, whenever the condition doesn't hold.</summary>
    public static T SeenWhile<T>(this T widget, Func<bool> condition) where T : Widget =>
        widget.With(new CanvasGroup(), new SeenWhile(condition));

    /// <summary>Plays a sound each time the widget is shown.</summary>
    public static T Announced<T>(this T widget, AudioClip sound) where T : Widget =>
        widget.With(new AudioSource { Clip = sound }, new PlayAudio());
}
