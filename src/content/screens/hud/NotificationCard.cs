namespace Tumbleway.Content;

/// <summary>The card that drops from above the screen, to just under the HUD's top row.</summary>
public sealed class NotificationCard : Box
{
    public NotificationCard()
    {
        (Name, Anchor, At, Size, Touchable) = ("Notification", Anchor.Top, new(0, 65), new(208, 70), false);
        (Radius, Top, Bottom) = (18, Palette.Royal.Shaded(0.35f), Palette.Ink);
        (Border, BorderColour) = (3, Palette.Coin);

        // It is too tall to hide above the screen at the heights where the game rests it, so it fades on the way.
        Attach(new Motion(_ => Alpha = Maths.Fraction(40, 0, At.Y)));
        Icon = Add(new Icon(null, 56) { Anchor = Anchor.Left, At = new(-24, 0), Angle = 8 });
        Title = Add(new Subheading("", 16) { Margin = new(38, 7, 12, 43), Align = Anchor.Left });
        Description = Add(new Paragraph("", 14) { Margin = new(38, 26, 10, 7), Align = Anchor.Left });
        (Title.Colour, Description.Colour) = (Palette.Coin, Colour.White);
        Word = Add(new LetterTiles(30) { Margin = new(36, 28, 8, 7), Align = Anchor.Left });
    }

    public Image Icon { get; }

    public Label Title { get; }

    public Label Description { get; }

    public LetterTiles Word { get; }
}
