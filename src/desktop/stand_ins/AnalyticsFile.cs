/*
 * Appends each analytics event to a file as it is recorded, and keeps one filled file beside the
 * current one.
 */
using System.Text;

namespace Brimlock.Desktop;

/// <summary>Writes each event as one line of JSON. A full file replaces the older one.</summary>
public sealed class AnalyticsFile : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";
    public const int FullBytes = 512 * 1024;

    public void Record(AnalyticsEvent analyticsEvent)
    {
        string line = Json.Write(new Line(Calendar.Now.ToString("s"), analyticsEvent.Name, analyticsEvent.Parameters));
        IFileStore files = Runtime.Current.Devices.Files;
        try
        {
            // The result of Append is checked against 524,288. Once it reaches that, the older
            // file is deleted first, so its name is free for the move, and the next event goes to
            // FileName again.
            if (files.Append(FileName, Encoding.UTF8.GetBytes(line + '\n')) < FullBytes) return;
            files.Delete(OlderFileName);
            files.Move(FileName, OlderFileName);
        }
        catch (IOException fault)
        {
            Log.Warning($"{files.Describe(FileName)} can't be written: {fault.Message}");
        }
    }

    /// <summary>One line of the file.</summary>
    public sealed record Line(string time, string name, IReadOnlyDictionary<string, object> parameters);
}
