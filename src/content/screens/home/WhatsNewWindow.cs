namespace Tumbleway.Content;

/// <summary>Tells a returning player what this version brings.</summary>
public sealed class WhatsNewWindow : OfferWindow
{
    private const string News = "Find pinatas on your runs, spin the prize wheel and enjoy a new event every day!";

    public WhatsNewWindow()
        : base("What's New", Icons.Pinata, News, new PushButton("Let's go!", textSize: 22))
    {
        Amount.Text = "Prizes galore!";
        Close = Sheet.Add(new CloseButton());
    }

    public Button Close { get; }
}
