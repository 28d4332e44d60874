/*
 * Carries the figures that RunStatistics.Report gathers and turns them into indented UTF-8 JSON
 * with camel-case names; StartupMs is null if start-up was never noted.
 */
using System.Text.Json;

namespace Brimlock.Desktop;

/// <summary>What <c>--report</c> writes.</summary>
internal sealed record RunReport(
    string Scene,
    int Frames,
    int Exceptions,
    long? StartupMs,
    long LoadMs,
    Timings.Summary UpdateMs,
    Timings.Summary DrawMs,
    long BytesPerFrame,
    long PeakMemoryMb)
{
    private static readonly JsonSerializerOptions Style = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Style);
}
