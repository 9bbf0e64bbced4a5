namespace Tumbleway.Content;

/// <summary>A small window that offers one thing: its picture, a line or two about it, and a button.</summary>
public class OfferWindow : Shade
{
    public OfferWindow(string title, Texture picture, string about, PushButton accept, Colour? ribbon = null)
    {
        (Name, Active, Accept) = (title, false, accept);
        (accept.Anchor, accept.At, accept.Size) = (Anchor.Bottom, new(0, 24), new(190, 58));
        Children =
        [
            Backdrop = new Button { Name = "Background" },
            Sheet = new PopUp(title, ribbon, Palette.Sky, height: 384)
            {
                At = new(0, -12),
                Exhibit = new Icon(picture, 116) { Components = [Motion.Sway()] },
                Children =
                [
                    Amount = new Subheading("", 24).Placed(0, -16, PopUp.InnerWidth, 34),
                    new Paragraph(about).Placed(0, -66, 290, 62),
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
}
