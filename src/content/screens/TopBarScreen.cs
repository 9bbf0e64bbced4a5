/*
 * Builds the bar once, puts it in the stage's TopBar and attaches the menu component that controls
 * it. The bar starts hidden and its texts are filled through the component's fields. A motion on
 * the balances follows the plus button's Active flag, so code that toggles the button need not
 * move them itself.
 */
namespace Tumbleway.Content;

/// <summary>The bar over the menus: a title on the left, the balances and the close button on the right.</summary>
public static class TopBarScreen
{
    /// <summary>
    /// PlusRight clears the close button, which ends 6 + 42 = 48 from the right edge. With the plus
    /// shown the balances stand 52 + 40 + 4 = 96 from that edge, without it 58.
    /// </summary>
    private const float PlusSize = 40, PlusRight = 52;

    public static MenuTopBarNEW Build(MenuStage stage)
    {
        Widget money;
        Counter coins, gems;
        Label title;
        Button plus, close;
        // Lies over the close button: both are centred 27 from the right edge.
        Image play;
        var bar = new Image(Assets.Picture("kit/top-bar"))
        {
            Anchor = Anchor.Top,
            Height = MenuStage.TopBarHeight,
            KeepAspect = false,
            Active = false,
            Children =
            [
                title = new Heading { Anchor = Anchor.Left, Align = Anchor.Left, At = new(12, 2), Size = new(104, 40) },
                money = new Widget("Money")
                {
                    Anchor = Anchor.Right,
                    Size = new(184, 28),
                    Children =
                    [
                        coins = new Counter(Icons.Coin) { Anchor = Anchor.Left, Width = 102 },
                        gems = new Counter(Icons.Gem) { Anchor = Anchor.Right, Width = 72 },
                    ],
                },
                plus = new IconButton(Icons.Plus, Palette.Go, PlusSize)
                {
                    Name = "Plus",
                    Anchor = Anchor.Right,
                    At = new(-PlusRight, 0),
                },
                close = new IconButton(Icons.Close, Palette.Alert, 42)
                {
                    Name = "Close",
                    Anchor = Anchor.TopRight,
                    At = new(-6, -4),
                },
                play = new Icon(Icons.Play, 26) { Anchor = Anchor.TopRight, At = new(-14, -11) },
            ],
        };

        // The balances close up to the close button when there is no plus between them.
        money.Attach(new Motion(_ => money.At = new(plus.Active ? -PlusRight - PlusSize - 4 : -PlusRight - 6, 2)));
        stage.TopBar.Add(bar);
        // The component sits on the stage's TopBar rather than on the bar, so its owner is not the
        // object that starts inactive. The single plus button fills both plusButton and plusBtns.
        return stage.TopBar.Attach(new MenuTopBarNEW
        {
            panel = bar,
            moneyWindow = money,
            coinsText = coins.Label,
            gemsText = gems.Label,
            titleText = title,
            plusButton = plus,
            closeButton = close,
            playImage = play,
            plusBtns = [plus],
        });
    }
}
