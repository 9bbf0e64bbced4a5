namespace Tumbleway.Content;

/// <summary>The card that drops from above the screen, to just under the HUD's top row.</summary>
public sealed class NotificationCard : Panel
{
    public NotificationCard()
    {
        (Name, Anchor, At, Size, Touchable) = ("Notification", Anchor.Top, new(0, 65), new(208, 74), false);

        // It is too tall to hide above the screen at the heights where the game rests it, so it fades on the way.
        Attach(new Motion(_ => Alpha = Maths.Fraction(40, 0, At.Y)));
        Icon = Add(new Icon(null, 56) { Anchor = Anchor.Left, At = new(-24, 3), Angle = 8 });
        Title = Add(new Paragraph("", 16) { Margin = new(38, 7, 12, 47), Align = Anchor.Left, Bold = true });
        Title.Colour = Palette.Royal;
        Description = Add(new Paragraph("", 14) { Margin = new(38, 26, 10, 11), Align = Anchor.Left });
        Word = Add(new DailyWordText(20) { Margin = new(36, 26, 8, 10) });
    }

    public Image Icon { get; }

    public new Label Title { get; }

    public Label Description { get; }

    public DailyWordText Word { get; }
}
