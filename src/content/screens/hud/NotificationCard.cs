namespace Tumbleway.Content;

/// <summary>The card that drops from above the screen, to just under the HUD's top row.</summary>
public sealed class NotificationCard : Panel
{
    public NotificationCard()
    {
        // The pivot keeps it out of sight at both of the heights at which the game rests it.
        (Name, Anchor, Pivot, At, Size) = ("Notification", Anchor.Top, new(0.5f, 0.72f), new(0, 65), new(290, 70));
        Touchable = false;
        Icon = Add(new Icon(null, 46) { Anchor = Anchor.Left, At = new(12, 3) });
        Title = Add(new Paragraph("", 16) { Margin = new(66, 7, 12, 43), Align = Anchor.Left, Bold = true });
        Title.Colour = Palette.Royal;
        Description = Add(new Paragraph("", 14) { Margin = new(66, 26, 12, 11), Align = Anchor.Left });
        Word = Add(new DailyWordText(22) { Margin = new(64, 26, 10, 10) });
    }

    public Image Icon { get; }

    public new Label Title { get; }

    public Label Description { get; }

    public DailyWordText Word { get; }
}
