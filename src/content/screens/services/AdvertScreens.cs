namespace Tumbleway.Content;

/// <summary>What the game itself shows round its adverts.</summary>
public static class AdvertScreens
{
    public const float TrayHeight = 50;

    /// <summary>Covers the game, and takes its touches, while an advert is on its way.</summary>
    public static Widget LoadingPanel(MenuStage stage) => stage.Adverts.Add(new Shade(0.85f)
    {
        Name = "Advert loading",
        Active = false,
        Children =
        [
            new Sunburst(240, Palette.Coin.WithAlpha(0.6f)) { At = new(0, 30) },
            new Icon(Icons.Video, 96) { At = new(0, 30), Components = [Motion.Sway()] },
            new Heading("Loading advert...") { At = new(0, -70), Size = new(300, 36) },
        ],
    });

    /// <summary>A tray behind the banner, whose ends say what it is.</summary>
    public static Widget BannerLabel(MenuStage stage, Anchor edge) => stage.Adverts.Add(new Box
    {
        Name = "Banner label",
        Active = false,
        Anchor = edge,
        Height = TrayHeight,
        Paint = Palette.Ink,
        Children = [Mark(Anchor.Left), Mark(Anchor.Right)],
    });

    private static Label Mark(Anchor end) =>
        new("Ad") { Anchor = end, Width = 36, FontSize = 13, Bold = true, Colour = Palette.Slate.Lighter(0.5f) };
}
