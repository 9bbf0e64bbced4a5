namespace Tumbleway.Content;

/// <summary>A small window that offers one thing: its picture, a line or two about it, and a button.</summary>
public class OfferWindow : Shade
{
    public OfferWindow(string title, Texture picture, string about, PushButton accept, Colour? ribbon = null)
    {
        (Name, Active, Accept) = (title, false, accept);
        (accept.Anchor, accept.At, accept.Size) = (Anchor.Bottom, new(0, 24), new(170, 58));
        Children =
        [
            Backdrop = new Button { Name = "Background" },
            Sheet = new Panel(title, ribbon)
            {
                Size = new(330, 350),
                Components = [new PopIn()],
                Children =
                [
                    new Sunburst(200, Palette.Coin) { At = new(0, 76) },
                    new Icon(picture, 104) { At = new(0, 80), Components = [Motion.Sway()] },
                    Amount = new Heading("", 24) { At = new(0, 2), Size = new(280, 36) },
                    new Paragraph(about) { At = new(0, -50), Size = new(270, 60) },
                    accept,
                ],
            },
        ];
    }

    /// <summary>Everything round the sheet.</summary>
    public Button Backdrop { get; }

    public Widget Sheet { get; }

    /// <summary>The line under the picture.</summary>
    public Label Amount { get; }

    public PushButton Accept { get; }

    /// <summary>A button with a price in coins.</summary>
    public static PushButton Price(int coins) => new($"{coins}", icon: Icons.Coin, textSize: 24) { Name = "Buy" };
}
