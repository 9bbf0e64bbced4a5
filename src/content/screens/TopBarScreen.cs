namespace Tumbleway.Content;

/// <summary>The bar over the menus: a title on the left, the balances and the close button on the right.</summary>
public static class TopBarScreen
{
    public static MenuTopBarNEW Build(MenuStage stage)
    {
        Widget money;
        Counter coins, gems;
        Label title;
        Button plus, close;
        Image play;
        var bar = new Image(Assets.Picture("kit/top-bar"))
        {
            Anchor = Anchor.Top,
            Height = MenuStage.TopBarHeight,
            KeepAspect = false,
            Active = false,
            Children =
            [
                title = new Heading { Anchor = Anchor.Left, Align = Anchor.Left, At = new(12, 2), Size = new(136, 40) },
                money = new Widget("Money")
                {
                    Anchor = Anchor.Right,
                    At = new(-58, 2),
                    Size = new(184, 28),
                    Children =
                    [
                        coins = new Counter(Icons.Coin) { Anchor = Anchor.Left, Width = 102 },
                        gems = new Counter(Icons.Gem) { Anchor = Anchor.Right, Width = 72 },
                        plus = new IconButton(Icons.Plus, Palette.Go, 24)
                        {
                            Name = "Plus",
                            Anchor = Anchor.Right,
                            At = new(8, -10),
                            TouchMargin = 8,
                        },
                    ],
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
        stage.TopBar.Add(bar);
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
