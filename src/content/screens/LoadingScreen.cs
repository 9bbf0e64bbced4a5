namespace Tumbleway.Content;

/// <summary>A curtain with the logo on it, which the game draws aside by its fill.</summary>
public sealed class LoadingScreen : Wallpaper
{
    private LoadingScreen(string name, Colour colour, FillMode mode)
        : base(colour)
    {
        (Name, FillMode, Active) = (name, mode, false);
        Add(Emblem);
    }

    /// <summary>Everything on the curtain. The game scales it.</summary>
    public Widget Emblem { get; } = new("Emblem");

    /// <summary>Covers the start of the game scene, with a pet for company.</summary>
    public static LoadingScreen AtLaunch(out SceneObject petHolder)
    {
        var screen = new LoadingScreen("Launch", Palette.Sky, FillMode.Upward);
        screen.Emblem.Add(new Sunburst(520, Colour.White.WithAlpha(0.5f)) { At = new(0, 140) });
        screen.Emblem.Add(new Logo { At = new(0, 150), Components = [Motion.Sway(1.5f)] });
        petHolder = screen.Emblem.Add(new PetStand(190) { At = new(0, -150) }).Holder;
        for (int i = 0; i < 4; i++)
        {
            screen.Emblem.Add(PawPrint(i));
        }

        return screen;
    }

    /// <summary>Sweeps round between a run and its results.</summary>
    public static LoadingScreen AfterRun()
    {
        var screen = new LoadingScreen("After the run", Palette.Royal, FillMode.Clockwise);
        screen.Emblem.Add(new Logo { LocalScale = new(0.85f) });
        return screen;
    }

    private static Icon PawPrint(int step) => new(Icons.Paw, 34)
    {
        At = new(step * 46 - 69, step % 2 * 14 - 228),
        Angle = -75 - step % 2 * 25,
        Components = [new Motion((paw, time) => ((Icon)paw).Alpha = 1 - 0.85f * Maths.Wrap(time - step / 4f, 1))],
    };
}
