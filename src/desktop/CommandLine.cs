/*
 * Declares the options and commands of the program, checks what was typed and hands the result to
 * the game as one Options object. Run builds the root command with export, import and benchmark
 * below it, parses, and invokes the chosen one, whose action calls Read and then play. The
 * commands share the same option objects, so one Read serves them all; an option that a command
 * doesn't offer reads as unset. Mistakes end in a CannotStartException, whether the parser or Read
 * finds them.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Brimlock.Desktop;

/// <summary>Turns the arguments into <see cref="Options"/>.</summary>
internal sealed class CommandLine
{
    private const int SmallestSide = 200;
    private const int LargestSide = 8192;
    /// <summary>
    /// Used when benchmark gets no --seed, so that its runs draw the same random numbers and can be
    /// compared. Other commands leave the seed null.
    /// </summary>
    private const int BenchmarkSeed = 1;

    private readonly Option<string> dataFolder = Text("--data-dir", "DIR", "Keep saves, settings and logs here.");
    private readonly Option<(int, int)> size = new("--size")
    {
        HelpName = "WxH",
        Description = "The size of the window; 1280x720 unless given.",
        CustomParser = ParseSize,
    };

    private readonly Option<bool> touch = Flag("--touch", "Show on-screen controls, with the mouse as a finger.");
    private readonly Option<bool> listScenes = Flag("--list-scenes", "Print the scene names, one a line.");
    private readonly Option<string> scene = Text("--scene", "NAME", "Start up as usual, then enter this scene.");
    private readonly Option<int?> frames = Number("--frames", 1, "Run N frames of 1/60 s without waiting, then exit.");
    private readonly Option<bool> headless = Flag("--headless", "Run with no window and no sound.");
    private readonly Option<bool> bot =
        Flag("--bot", "Let the test player play a level or the wave mode; exit 0 if it wins.");
    /// <summary>
    /// The least value is that of an int, so negative seeds are taken too. Being nullable, it tells
    /// a seed of 0 from none.
    /// </summary>
    private readonly Option<int?> seed = Number("--seed", int.MinValue, "Fix the random numbers.");
    private readonly Option<string> screenshot = Text("--screenshot", "FILE", "Save the last frame as a PNG.");
    private readonly Option<string> report = Text("--report", "FILE", "Save figures of the run as JSON.");
    private readonly Option<string> exportFolder = Required("--out", "DIR", "Write NAME.json into this folder.");
    private readonly Option<string> importFile = Required("--from", "FILE", "The level, as export writes it.");
    private readonly Option<bool> allScenes = Flag("--all", "Measure every level, the menu and the level selects.");
    /// <summary>
    /// A field, unlike the other commands, because Read compares the parsed command with it.
    /// </summary>
    private readonly Command benchmark = new("benchmark", "Fight in the busiest levels and print what that costs.");

    /// <summary>
    /// DoNotVerify returns the path even if the folder doesn't exist yet; without it the answer
    /// would be an empty string, and the data would land relative to the working folder.
    /// </summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Application.ProductName);

    /// <summary>Prints the help or the version if that is asked for, and otherwise hands the options on.</summary>
    public int Run(string[] arguments, Func<Options, int> play)
    {
        // What the root command and import have in common. --list-scenes is added to the root
        // alone.
        Option[] ofPlay = [dataFolder, size, touch, scene, frames, headless, bot, seed, screenshot, report];
        Command command = Offer(new RootCommand("Brimlock, a blocky single-player shooter."), [.. ofPlay, listScenes]);
        command.Add(Offer(new("export", "Write a scene's level as JSON."), [scene, exportFolder, dataFolder]));
        command.Add(Offer(new("import", "Rebuild a scene's objects from JSON, and play."), [importFile, .. ofPlay]));
        command.Add(Offer(benchmark, [allScenes, scene, frames, size, headless, seed, dataFolder]));

        ParseResult result = command.Parse(arguments);
        // Reports the first error and drops the rest, to keep the message to one line.
        if (result.Errors is [var error, ..]) throw new CannotStartException($"{error.Message} See --help.");
        // With the library's own handler off, exceptions from Read and play reach the caller of
        // Run. The number returned is the exit code from play.
        return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        Command Offer(Command offered, Option[] options)
        {
            foreach (Option option in options) offered.Add(option);
            // Runs on Invoke, not here, so Read sees the finished parse.
            offered.SetAction(parsed => play(Read(parsed)));
            return offered;
        }
    }

    private Options Read(ParseResult parsed)
    {
        // These checks concern options in combination, which the parsers of single options can't
        // see.
        if (parsed.GetValue(headless) && parsed.GetValue(screenshot) != null)
            throw new CannotStartException("--screenshot needs a window, so it can't go with --headless.");
        if (parsed.GetValue(bot) && parsed.GetValue(scene) == null)
            throw new CannotStartException("--bot needs a --scene to play.");
        Command command = parsed.CommandResult.Command;
        // Export and import need a scene to work on. The root command can start without one, and
        // benchmark has its own choice of levels.
        if (command is not RootCommand && command != benchmark && parsed.GetValue(scene) == null)
            throw new CannotStartException($"{command.Name} needs a --scene.");

        // The size is a pair of numbers whose unset value is (0, 0), so the result is tested for
        // null instead to find out whether --size was given.
        return new Options
        {
            DataFolder = parsed.GetValue(dataFolder) ?? UsualDataFolder,
            Size = parsed.GetResult(size) == null ? (1280, 720) : parsed.GetValue(size),
            Touch = parsed.GetValue(touch),
            ListScenes = parsed.GetValue(listScenes),
            Scene = parsed.GetValue(scene),
            ExportFolder = parsed.GetValue(exportFolder),
            ImportFile = parsed.GetValue(importFile),
            Frames = parsed.GetValue(frames),
            Headless = parsed.GetValue(headless),
            Bot = parsed.GetValue(bot),
            Benchmark = command == benchmark,
            AllScenes = parsed.GetValue(allScenes),
            Seed = parsed.GetValue(seed) ?? (command == benchmark ? BenchmarkSeed : null),
            Screenshot = parsed.GetValue(screenshot),
            Report = parsed.GetValue(report),
        };
    }

    private static Option<bool> Flag(string name, string description) => new(name) { Description = description };

    /// <summary>
    /// Refuses a value that starts with two dashes, so that "--scene --bot" is reported as a
    /// missing name and not taken as a scene called "--bot". An empty value is refused as well.
    /// </summary>
    private static Option<string> Text(string name, string helpName, string description) => new(name)
    {
        HelpName = helpName,
        Description = description,
        CustomParser = argument => argument.Tokens[0].Value is { Length: > 0 } text && !text.StartsWith("--")
            ? text
            : Refuse<string>(argument, $"{name} needs a {helpName} after it."),
    };

    /// <summary>
    /// The demand applies to the commands that offer the option, so --out is needed for export but
    /// not for plain play.
    /// </summary>
    private static Option<string> Required(string name, string helpName, string description)
    {
        Option<string> option = Text(name, helpName, description);
        option.Required = true;
        return option;
    }

    /// <summary>
    /// Text that is no number, a number too large for an int and one below the least all get the
    /// same message. With a least of 1, "--frames 0" is refused.
    /// </summary>
    private static Option<int?> Number(string name, int least, string description) => new(name)
    {
        HelpName = "N",
        Description = description,
        CustomParser = argument => int.TryParse(argument.Tokens[0].Value, out int number) && number >= least
            ? number
            : Refuse<int?>(argument, $"{name} takes a whole number from {least} to {int.MaxValue}."),
    };

    /// <summary>
    /// Needs exactly two parts, each a valid side: "1280x720" gives (1280, 720), while "1280",
    /// "1280x" and "1x2x3" are refused.
    /// </summary>
    private static (int, int) ParseSize(ArgumentResult argument) =>
        argument.Tokens[0].Value.Split('x', 'X') is [var across, var down]
        && IsSide(across, out int width) && IsSide(down, out int height)
            ? (width, height)
            : Refuse<(int, int)>(argument, $"--size takes WxH, each from {SmallestSide} to {LargestSide}.");

    /// <summary>
    /// Both limits are allowed values. Text that doesn't parse fails before the range is looked at.
    /// </summary>
    private static bool IsSide(string text, out int pixels) =>
        int.TryParse(text, out pixels) && pixels is >= SmallestSide and <= LargestSide;

    /// <summary>
    /// Records the error on the argument and returns a filler to satisfy the parser's signature.
    /// Nobody uses that value, since Run throws on any error before a command is invoked.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult argument, string why)
    {
        argument.AddError(why);
        return default;
    }
}
