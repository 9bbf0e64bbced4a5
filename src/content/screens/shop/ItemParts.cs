/*
 * Makes the widgets for an item on sale and wires them to the rules component that fills them in:
 * BoosterParts to a ShopBoosterPanel, UpgradeParts to a ShopPowerUpPanel. Neither class places its
 * set or attaches its rules, so whoever uses one has to do both.
 */
namespace Tumbleway.Content;

/// <summary>The widgets that every item for sale has. Whoever shows it lays them out.</summary>
public abstract class ItemParts(float priceSize)
{
    public Image Icon { get; } = new Icon(null) { Components = [Motion.Sway(5, 1.6f)] };

    public Label Title { get; } = new Subheading { Wrap = false };

    public Label About { get; } = new Paragraph { Colour = Palette.Slate };

    public PushButton Buy { get; } = new PriceButton(textSize: priceSize);

    /// <summary>The icon, bouncing whenever the count that it stands for goes up.</summary>
    protected Widget Picture(float size, Func<int> count)
    {
        // The icon sways inside a box of the same size, and the box does the bouncing, so the two
        // movements act on different widgets.
        Icon.Size = new(size);
        return new() { Size = new(size), Children = [Icon], Components = [new Cheer(count, 1.2f * size)] };
    }
}

/// <summary>A consumable for sale, with the number owned.</summary>
public sealed class BoosterParts : ItemParts
{
    public BoosterParts(float iconSize, float priceSize = 19)
        : base(priceSize)
    {
        Rules = new()
        {
            icon = Icon,
            iconSprite1 = Icons.Shield,
            iconSprite2 = Icons.HeadStart,
            title = Title,
            description = About,
            amountTxt = Amount,
            costTxt = Buy.Label,
            buyBtn = Buy,
        };
        // The count is a function because m_ItemType is not set here; it must be set before the
        // emblem first asks.
        Emblem = Picture(iconSize, () => Rules.m_ItemType.Owned);
    }

    public ShopBoosterPanel Rules { get; }

    public Widget Emblem { get; }

    public Label Amount { get; } = new Subheading("", 16) { Colour = Palette.Royal };
}

/// <summary>An upgrade for sale, with a bar for each level reached.</summary>
public sealed class UpgradeParts : ItemParts
{
    public UpgradeParts(float iconSize, float priceSize = 19)
        : base(priceSize)
    {
        // Kept as an array, since the row and Rules must hold the same bars; a lazy Select would
        // make a second set when read again.
        Image[] bars = [.. Enumerable.Range(0, Wares.TopLevel).Select(_ => Bar())];
        // A bar lies inside its groove and Rules gets the bars alone, so hiding a bar leaves an
        // empty groove in the row.
        Levels = new Row { Gap = 3, Children = [.. bars.Select(Groove)] };
        Rules = new()
        {
            icon = Icon,
            iconSpring = Icons.DoubleJump,
            iconMagnet = Icons.Magnet,
            iconCoinBoost = Icons.CoinBoost,
            iconDoubleScore = Icons.DoubleScore,
            title = Title,
            description = About,
            costTxt = Buy.Label,
            coin = Buy.Icon!,
            buyBtn = Buy,
            bars = bars,
            maxText = Max,
        };
        Emblem = Picture(iconSize, () => Rules.m_PowerupType.Level);
    }

    public ShopPowerUpPanel Rules { get; }

    public Widget Emblem { get; }

    public Widget Levels { get; }

    /// <summary>Takes the place of the button at the top level.</summary>
    public Label Max { get; } = new Subheading("MAX", 22)
    {
        Children = [new Icon(Icons.Crown, 30) { At = new(-42, 1) }],
    };

    /// <summary>
    /// The margin of 1.5 equals the groove's border, so the bar fills the groove right up to it.
    /// </summary>
    private static Box Bar() =>
        new() { Margin = 1.5f, Radius = 4, Top = Palette.Coin.Lighter(0.5f), Bottom = Palette.Coin };

    private static Box Groove(Image bar) =>
        new() { Radius = 5, Paint = Palette.Slate, Border = 1.5f, BorderColour = Palette.Ink, Children = [bar] };
}
