/*
 * Checks when a message box may be shown and how its text is broken into lines, handing StopNotice
 * literal rows and a lookup in place of the process's real environment.
 */
using Tumbleway.Desktop;

namespace Tumbleway.Tests;

public class StopNoticeTests
{
    [Theory]
    [InlineData(true, false, "DISPLAY=:0", true)]
    [InlineData(true, false, "WAYLAND_DISPLAY=wayland-0", true)]
    [InlineData(true, false, "", false)] // no display to show it on
    [InlineData(true, false, "DISPLAY=", false)]
    [InlineData(true, true, "", true)] // Windows and macOS
    [InlineData(true, false, "DISPLAY=:0 SDL_VIDEO_DRIVER=offscreen", false)] // a headless run that shows nothing
    [InlineData(true, true, "SDL_VIDEO_DRIVER=dummy", false)]
    [InlineData(true, false, "DISPLAY=:0 SDL_VIDEO_DRIVER=x11", true)]
    [InlineData(false, false, "DISPLAY=:0", false)] // the programs that test the game
    [InlineData(false, true, "", false)]
    public void ABoxIsShownOnlyToAPlayerWhoCanSeeIt(bool asked, bool hasDesktop, string environment, bool shown)
    {
        // "DISPLAY=" splits into a name and an empty value, so the lookup gives an empty string
        // there and null for a name left out; neither counts as a display.
        Dictionary<string, string> variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        Assert.Equal(shown, StopNotice.ShowsBox(asked, hasDesktop, name => variables.GetValueOrDefault(name)));
    }

    /// <summary>
    /// The limit is inclusive, as "one two" is just 7 long; a word longer than the limit gets its
    /// own line uncut.
    /// </summary>
    [Theory]
    [InlineData("one two three", 7, "one two\nthree")]
    [InlineData("one two three", 8, "one two\nthree")]
    [InlineData("one  two", 20, "one two")]
    [InlineData("a /very/long/path/to/settings.json b", 10, "a\n/very/long/path/to/settings.json\nb")]
    public void LinesForABoxKeepEveryWord(string text, int length, string lines) =>
        Assert.Equal(lines, StopNotice.Wrapped(text, length));
}
