namespace Brimlock.Engine;

/// <summary>A named event whose parameters are whole numbers, floats or texts.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, object> Parameters);
