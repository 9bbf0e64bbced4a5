/*
 * Declares the game's command-line options and turns their parsed values into one record for the
 * code that starts the game. AddTo puts the options on a command and sets its action; the size
 * option is made separately, so that another command can offer it with its own description.
 */
using System.CommandLine;

namespace Tumbleway.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataDir, WindowSize? Size, bool Offline, bool Editor)
{
    public static Option<WindowSize?> SizeOption(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = result =>
        {
            string text = result.Tokens[0].Value;
            WindowSize? size = WindowSize.Parse(text);
            if (size is null)
            {
                // A left-out option also gives null, so the error is what tells a bad size from
                // none. With it the parse fails, and play is not called.
                result.AddError(
                    $"--size \"{text}\" is not a width and height such as 640x960, " +
                    $"each from {WindowSize.SmallestSide} to {WindowSize.LargestSide}.");
            }

            return size;
        },
    };

    /// <summary>Gives a command the game's options, which it then hands to <paramref name="play"/>.</summary>
    public static Command AddTo(Command command, Func<LaunchOptions, int> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where the save, the settings and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.UsualPath,
        };
        Option<WindowSize?> size = SizeOption("The window's size, such as 640x960");
        var offline = new Option<bool>("--offline") { Description = "Play as if there were no network" };
        var editor = new Option<bool>("--editor") { Description = "Open the track editor" };
        Array.ForEach<Option>([dataDir, size, offline, editor], command.Add);
        // Runs when the command is invoked, not here. The data folder has a default, so requiring
        // it does not fail when the option is left out; what play returns becomes the command's
        // exit code.
        command.SetAction(given => play(new LaunchOptions(
            given.GetRequiredValue(dataDir), given.GetValue(size), given.GetValue(offline), given.GetValue(editor))));
        return command;
    }
}
