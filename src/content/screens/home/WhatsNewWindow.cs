namespace Tumbleway.Content;

/// <summary>Tells a returning player what this version brings.</summary>
public sealed class WhatsNewWindow : OfferWindow
{
    public WhatsNewWindow()
        : base("What's New", Icons.Pinata, "Find pinatas on your runs, spin the prize wheel and enjoy a new event every day!",
            new PushButton("Let's go!", textSize: 22))
    {
        Amount.Text = "Prizes galore!";
        Close = Sheet.Add(new CloseButton());
    }

    public Button Close { get; }
}
