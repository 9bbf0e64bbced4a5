using System.Text;
using SDL;
using static SDL.SDL3;

namespace Tumbleway.Desktop;

/// <summary>
/// Why the game cannot go on, told where the player looks: on standard error for whoever started it from a terminal,
/// and in the system's message box for whoever started it from a file manager, a dock or a desktop entry.
/// </summary>
public sealed record StopNotice(string Title, string Message)
{
    /// <summary>X11's box keeps each line as it comes; the other systems' boxes wrap by themselves.</summary>
    private const int BoxLineLength = 72;

    public static StopNotice CannotStart(string message) => new("Tumbleway cannot start", message);

    public static StopNotice HadToStop(string message) => new("Tumbleway had to stop", message);

    /// <summary>
    /// Whether a box is shown, which waits for its button. The programs that test and measure the game ask for none,
    /// and none is shown where it would not be seen: with no display to show it on, or on a video driver that shows
    /// nothing.
    /// </summary>
    /// <param name="asked">Whether the program is the game itself, as a player starts it.</param>
    /// <param name="hasDesktop">Whether the system always has a desktop for the box, as Windows and macOS do.</param>
    public static bool ShowsBox(bool asked, bool hasDesktop, Func<string, string?> environment) =>
        asked
        && environment("SDL_VIDEO_DRIVER") is not ("offscreen" or "dummy")
        && (hasDesktop || !string.IsNullOrEmpty(environment("DISPLAY"))
            || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY")));

    /// <summary>Lines of at most <paramref name="length"/> characters, but for a word that is longer alone.</summary>
    public static string Wrapped(string text, int length)
    {
        var lines = new StringBuilder();
        int line = 0;
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line > 0 && line + 1 + word.Length > length)
            {
                lines.Append('\n');
                line = 0;
            }
            else if (line > 0)
            {
                lines.Append(' ');
                line++;
            }

            lines.Append(word);
            line += word.Length;
        }

        return lines.ToString();
    }

    /// <summary>Writes the message to standard error, and shows it in a box if <see cref="ShowsBox"/> says so.</summary>
    public unsafe void Tell(bool inBox)
    {
        Console.Error.WriteLine(Message);
        bool hasDesktop = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS();
        if (ShowsBox(inBox, hasDesktop, Environment.GetEnvironmentVariable))
        {
            string text = hasDesktop ? Message : Wrapped(Message, BoxLineLength);

            // A box that cannot be shown says so at once; standard error has the message already.
            _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, text, null);
        }
    }
}
