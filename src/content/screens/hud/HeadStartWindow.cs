/*
 * Fills the base offer window with the head start's text and price, then adds a close button on
 * the sheet and a coin counter beside it, whose label HudScreen passes to MenuPlay.
 */
namespace Tumbleway.Content;

/// <summary>Sells head starts to a runner who has none.</summary>
public sealed class HeadStartWindow : OfferWindow
{
    public HeadStartWindow()
        : base("Head Start", Icons.HeadStart, "Blast off down the street, safe from everything in your way!",
            new PriceButton(SaveData.SuperBoostPrice))
    {
        Close = Sheet.Add(new CloseButton());
        Balance = Add(new Counter(Icons.Coin, height: 32) { At = new(0, 236), Width = 130 }).Label;
    }

    public Button Close { get; }

    public Label Balance { get; }
}
