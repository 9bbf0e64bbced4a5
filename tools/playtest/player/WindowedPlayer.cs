using Tumbleway.Desktop;

namespace Tumbleway.Playtest;

/// <summary>
/// A <see cref="Player"/> in front of a real window. Frames are stepped as they are headless, and only those that are
/// photographed get drawn, unless <see cref="Player.Draw"/> is set.
/// </summary>
public class WindowedPlayer : Player
{
    public WindowedPlayer(Setup? setup = null, Action? prepare = null, WindowSize? size = null)
        : base(setup, prepare) => Display = new Display(size ?? WindowSize.Portrait);

    public Display Display { get; }

    /// <summary>Runs one more frame, in a window of the shape that the game asks for, and saves it as a PNG.</summary>
    public void Photograph(string path)
    {
        Display.Refit();
        Step();
        Display.SavePng(path);
    }

    public override void Dispose()
    {
        Display.Dispose();
        base.Dispose();
    }

    protected override byte[] PaintPng(Texture drawing, int width, int height) =>
        PictureFiles.Paint(drawing, width, height);
}
