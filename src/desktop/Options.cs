namespace Brimlock.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public required string DataFolder { get; init; }

    public (int Width, int Height) Size { get; init; }

    public bool Touch { get; init; }

    public bool ListScenes { get; init; }

    public string? Scene { get; init; }

    /// <summary>When set, the scene is not played: its level is written into this folder.</summary>
    public string? ExportFolder { get; init; }

    /// <summary>When set, the scene's objects are rebuilt from this file.</summary>
    public string? ImportFile { get; init; }

    /// <summary>When set, the run has this many frames, of a fixed length and without waiting.</summary>
    public int? Frames { get; init; }

    public bool Headless { get; init; }

    /// <summary>The test player plays the scene, and the run ends when it has left the level.</summary>
    public bool Bot { get; init; }

    /// <summary>The run is the benchmark: of <see cref="Scene"/>, of all scenes, or of the busiest levels.</summary>
    public bool Benchmark { get; init; }

    public bool AllScenes { get; init; }

    /// <summary>Frames have a fixed length and follow each other without waiting.</summary>
    public bool HasSimulatedTime => Frames != null || Benchmark || (Bot && Headless);

    public int? Seed { get; init; }

    public string? Screenshot { get; init; }

    public string? Report { get; init; }
}
