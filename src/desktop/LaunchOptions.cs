/*
 * Describes the command line and turns it into a LaunchOptions record. Parse declares the options,
 * has System.CommandLine check them with the custom parsers below, and calls the given run only if
 * no error was reported. What run returns becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Cordon.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions(string DataFolder, (int Width, int Height) Size, float MouseSpeed, bool IsDeveloper = false)
{
    const int SmallestSide = 200;
    const int LargestSide = 8192;

    /// <summary>Runs the game with the given arguments and returns its exit code; bad ones get the usage and a failure instead.</summary>
    public static int Parse(string[] arguments, Func<LaunchOptions, int> run)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the saved game is kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => Device.DefaultDataFolder,
        };
        var size = SizeOption("The window's size");
        var mouseSpeed = new Option<float>("--mouse-speed")
        {
            Description = "How fast the mouse turns the view",
            HelpName = "X",
            DefaultValueFactory = _ => 1,
            CustomParser = ParseSpeed,
        };
        var developer = new Option<bool>("--developer")
        {
            Description = "Takes the development branches and shows the developer panels",
            Hidden = true,
        };
        var command = new RootCommand("Cordon, a first-person zombie shooter. F11 switches to the full screen.") { dataFolder, size,
            mouseSpeed };
        // An absent --size gives null, hence the fallback here, which has to match the default
        // that SizeOption writes into its help text.
        command.SetAction(given => run(new LaunchOptions(
            given.GetRequiredValue(dataFolder), given.GetValue(size) ?? (1280, 720),
            given.GetValue(mouseSpeed), given.GetValue(developer))));
        return command.Parse(arguments).Invoke();
    }

    public static Option<(int Width, int Height)?> SizeOption(string description) =>
        new("--size") { Description = $"{description} [default: 1280x720]", HelpName = "WxH", CustomParser = ParseSize };

    static (int, int)? ParseSize(ArgumentResult given)
    {
        // Exactly two parts must come out of the split, both from 200 to 8192: "1920x1080" passes,
        // while "1920", "1x2x3" and "100x900" get the error.
        if (given.Tokens[0].Value.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return (width, height);
        given.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 1920x1080.");
        return null;

        static int? Side(string text) => int.TryParse(text, out var pixels) && pixels is >= SmallestSide and <= LargestSide ? pixels : null;
    }

    static float ParseSpeed(ArgumentResult given)
    {
        // Infinity and NaN parse successfully, hence the separate finite check. The value returned
        // after an error goes unused, since the error keeps run from being called.
        if (!float.TryParse(given.Tokens[0].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var speed)
            || !float.IsFinite(speed) || speed <= 0)
            given.AddError("--mouse-speed takes a number above 0, such as 1.5.");
        return speed;
    }
}
