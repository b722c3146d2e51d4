using System.CommandLine;
using System.CommandLine.Parsing;
using Orvendale.Game.Scenes;

namespace Orvendale.Desktop;

/// <summary>What the player asked for on the command line.</summary>
sealed record LaunchOptions(StartMode Mode, string? DataFolder, Vector2? WindowPixels, int? Seed)
{
    /// <summary>The proportions of a window that fits the first screen.</summary>
    public Vector2 Shape =>
        Mode == StartMode.Editor ? Screen.WideSize : new(Screen.PortraitWidth, Screen.ShortestPortrait);
}

/// <summary>Reads the options, and turns whatever is wrong with them or with the machine into one line.</summary>
public static class CommandLine
{
    /// <summary>In pixels: the smallest window that may be asked for, and that the window lets itself be made.</summary>
    internal const int SmallestSide = 160;
    const int LargestSide = 8192;

    /// <summary>An option whose value is a size in pixels, written WxH.</summary>
    public static Option<Vector2?> SizeOption(string name, string description) =>
        new(name)
        {
            Description = description,
            HelpName = "WxH",
            CustomParser = ParseSize,
        };

    internal static int Run(string[] args, Action<LaunchOptions> launch)
    {
        try
        {
            // Most launches have no options, and the parser takes a noticeable time to load.
            if (args.Length > 0)
            {
                Terminal.Find();
                return Parse(args, launch);
            }
            launch(new(StartMode.Game, null, null, null));
            return 0;
        }
        catch (LaunchFault fault)
        {
            Terminal.Refuse(fault);
            return fault.ExitCode;
        }
    }

    static int Parse(string[] args, Action<LaunchOptions> launch)
    {
        var editor = new Option<bool>("--editor") { Description = "Start the level editor." };
        var levelTest = new Option<bool>("--level-test") { Description = "Start at the level-test screen." };
        var data = new Option<string>("--data-dir") { Description = "Keep the player's files here.", HelpName = "DIR" };
        data.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<string>() == "")
                given.AddError(
                    "The folder for your progress was left blank. Name a folder after --data-dir, or leave "
                        + "--data-dir out to use the usual one."
                );
        });
        var window = SizeOption("--window", "The window's first size in pixels.");
        var seed = new Option<int?>("--seed")
        {
            Description = "The same seed deals the same candy.",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        var command = new RootCommand("Orvendale, a candy match-3 game.") { editor, levelTest, data, window, seed };
        command.Validators.Add(given =>
        {
            if (given.GetValue(editor) && given.GetValue(levelTest))
                given.AddError("Choose either --editor or --level-test.");
        });
        command.SetAction(given =>
        {
            var mode =
                given.GetValue(editor) ? StartMode.Editor
                : given.GetValue(levelTest) ? StartMode.LevelTest
                : StartMode.Game;
            launch(new(mode, given.GetValue(data), given.GetValue(window), given.GetValue(seed)));
        });

        var parsed = command.Parse([.. args.SelectMany(WithEmptyValue)]);
        return parsed.Errors is [var error, ..]
            ? throw LaunchFault.Mistyped($"{error.Message} See --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// The parser takes an option that ends in its equals sign or colon for one without a value; it is one with an
    /// empty value, which then says what is wrong with it. A value that ends in one, such as <c>--data-dir=D:</c>,
    /// stays whole.
    /// </summary>
    static string[] WithEmptyValue(string argument) =>
        argument.StartsWith("--", StringComparison.Ordinal)
        && argument.Length > 3
        && argument.IndexOfAny(['=', ':']) == argument.Length - 1
            ? [argument[..^1], ""]
            : [argument];

    static int? ParseSeed(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (int.TryParse(text, out var seed))
            return seed;
        argument.AddError($"'{text}' is not a whole number from {int.MinValue} to {int.MaxValue}.");
        return null;
    }

    static Vector2? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (text.Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return new(width, height);
        argument.AddError($"'{text}' is not a size such as 640x960, with sides of {SmallestSide} to {LargestSide}.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out var pixels) && pixels is >= SmallestSide and <= LargestSide ? pixels : null;
    }
}
