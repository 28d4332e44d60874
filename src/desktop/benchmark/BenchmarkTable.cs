/*
 * Writes the report as text: Begin prints the headings, Add one row for a scene, AddGrowth the
 * memory comparison and End the closing count. Columns drives headings, budgets and figures alike,
 * because Row asks each column for one cell, so an entry changed there changes them together. The
 * start-up time and the scene figures pass through Judged, which adds to overBudget, so End has to
 * be called last.
 */
namespace Brimlock.Desktop;

/// <summary>Prints the benchmark's figures under their budgets, and marks those that are over.</summary>
internal sealed class BenchmarkTable(TextWriter output)
{
    private const int NameWidth = 20, FigureWidth = 9;
    private const string OverMark = "!";

    /// <summary>
    /// A null budget leaves the budget cell blank and the figure unmarked. The memory column
    /// ignores its run and reads a static peak, so it isn't one scene's own use.
    /// </summary>
    private static readonly Column[] Columns =
    [
        new("load", "ms", "F0", Budgets.LoadMs, run => run.LoadMs),
        new("update", "median", "F2", Budgets.MedianUpdateMs, run => run.UpdateMs.Median),
        new("update", "p99", "F2", Budgets.P99UpdateMs, run => run.UpdateMs.P99),
        new("update", "max", "F1", Budget: null, run => run.UpdateMs.Max),
        new("frame", "median", "F1", Budgets.MedianFrameMs, run => run.FrameMs.Median),
        new("frame", "p99", "F1", Budget: null, run => run.FrameMs.P99),
        new("frame", "max", "F1", Budget: null, run => run.FrameMs.Max),
        new("frames", $"> {RunStatistics.HitchMs:F0} ms", "F0", Budgets.Hitches, run => run.Hitches),
        new("bytes", "a frame", "F0", Budgets.BytesPerFrame, run => run.BytesPerFrame),
        new("memory", "peak MB", "F0", Budgets.MemoryMb, run => RunStatistics.PeakMemoryMb),
    ];

    private int overBudget;

    public void Begin(Options options, TimeSpan startUp, double? emptyFrameMs)
    {
        string picture = options.Headless ? "no window" : $"{options.Size.Width}x{options.Size.Height}";
        output.WriteLine($"{Application.ProductName} {Application.Version}, {picture}, {Environment.ProcessorCount} "
            + $"cores. Times are in milliseconds; {OverMark} marks a figure over its budget.");
        // This figure is judged too, so a slow start adds one to the closing count.
        string startUpMs = Judged(startUp.TotalMilliseconds, "F0", Budgets.StartUpMs).TrimEnd();
        output.WriteLine($"start to menu: {startUpMs} (budget {Budgets.StartUpMs})");
        if (emptyFrameMs is not null) output.WriteLine($"empty frame: {emptyFrameMs:F1}");

        output.WriteLine();
        Row("", column => $"{column.Figure} ");
        Row("", column => $"{column.Measure} ", "kills");
        Row("budget", column => $"{column.Budget} ");
    }

    public void Add(string scene, RunStatistics run, int? kills) =>
        Row(scene, column => Judged(column.Read(run), column.Format, column.Budget), $"{kills}");

    /// <summary>Each is the bytes of the process and of its live objects, after one round of the scenes.</summary>
    public void AddGrowth((long Process, long Objects) earlier, (long Process, long Objects) later)
    {
        const double Megabyte = RunStatistics.BytesPerMegabyte;
        output.WriteLine();
        // These figures don't pass through Judged, so growth is left to the reader and isn't in
        // the closing count.
        output.WriteLine("memory after loading these levels once more, and again (budget: no growth): "
            + $"{earlier.Process / Megabyte:F0} and {later.Process / Megabyte:F0} MB, "
            + $"of it live objects {earlier.Objects / Megabyte:F1} and {later.Objects / Megabyte:F1} MB");
    }

    public void End() => output.WriteLine($"figures over their budgets: {overBudget}");

    private string Judged(double figure, string format, double? budget)
    {
        // Comparing with a null budget gives false, and a figure equal to its budget isn't over.
        // The unrounded figure decides: against a budget of 2, 2.004 in format F2 prints as
        // "2.00!".
        if (figure > budget) overBudget++;
        return figure.ToString(format) + (figure > budget ? OverMark : " ");
    }

    private void Row(string name, Func<Column, string> cell, string kills = "")
    {
        // Making a cell can raise overBudget, so this lazy sequence must be enumerated just once,
        // as Concat does. PadLeft doesn't cut, so a longer cell pushes the rest of its row to the
        // right.
        IEnumerable<string> cells = Columns.Select(cell).Append(kills).Select(text => text.PadLeft(FigureWidth));
        output.WriteLine((name.PadRight(NameWidth) + string.Concat(cells)).TrimEnd());
    }

    private sealed record Column(
        string Figure, string Measure, string Format, double? Budget, Func<RunStatistics, double> Read);
}
