using System.Globalization;

namespace Brimlock.Game;

/// <summary>Builds log lines with rich-text tags. Given arguments, the message is a composite format.</summary>
public static class Format
{
    /// <summary>The message in bold, whatever the flag says.</summary>
    public static string Log(string message, bool bold, params object?[] arguments) =>
        Fill($"<b>{message}</b>", arguments);

    public static string Log(string message, string options, string close, params object?[] arguments) =>
        Fill(message + options + close, arguments);

    public static string Log(string message, Color color, params object?[] arguments) =>
        Fill($"<color={ColorToHex(color)}>{message}</color>", arguments);

    public static string Log(string message, bool bold, Color color, params object?[] arguments) =>
        Log(Log(message, bold), color, arguments);

    public static string ColorToHex(Color32 color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}";

    private static string Fill(string text, object?[] arguments) =>
        arguments.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
}
