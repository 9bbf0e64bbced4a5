/*
 * Builds the pop-ups that offer coins or gems, and the window that gives free gems. Coins and Gems
 * differ only in title, icon, pack sizes and pop-up type, so both go through Build, which lays out
 * the widgets, bundles them as ShortfallParts and lets the caller's make function wrap them before
 * the stage adds the result.
 */
namespace Tumbleway.Content;

/// <summary>Plain pop-ups for a player who is short of coins or gems. Nothing opens them.</summary>
public static class ShortfallScreens
{
    public static MenuNotEnoughCoins Coins(MenuStage stage) =>
        Build(stage, "More Coins", Icons.Coin, [5_000, 50_000, 300_000], parts => new MenuNotEnoughCoins(parts)
        {
            Panel = parts.Root,
        });

    public static MenuNotEnoughGems Gems(MenuStage stage) =>
        Build(stage, "More Gems", Icons.Gem, [30, 150, 450], parts => new MenuNotEnoughGems(parts)
        {
            Panel = parts.Root,
        });

    public static MenuFreeGemsInfoPanel FreeGems(MenuStage stage)
    {
        var window = new OfferWindow("Free Gems", Icons.Gems, "Gems save you when you crash.", new("Collect"));
        window.Amount.ShowNumber(MenuFreeGemsInfoPanel.Gift);
        return stage.Add(new MenuFreeGemsInfoPanel
        {
            Panel = window,
            ScaleParent = window.Sheet,
            ButtonGetFreeGems = window.Accept.Attach(new ButtonEventHandler()),
        });
    }

    private static T Build<T>(MenuStage stage, string title, Texture icon, int[] packs, Func<ShortfallParts, T> make)
        where T : ShortfallPopUp
    {
        // Offers stand 60 apart, at heights 36, -24 and -84. Exactly three packs are expected:
        // fewer would throw at offers[2] below, and a fourth would be shown but never reach the
        // pop-up.
        Button[] offers = [.. packs.Select((pack, i) => new PushButton($"{pack}", icon: icon).Placed(0, 36 - 60 * i))];
        Button backdrop = new(), close = new CloseButton();
        Label need = new Paragraph("", 18).Placed(0, 90, 260, 30);
        var sheet = new Panel(title) { Size = new(310, 290), Children = [need, .. offers, close] };
        var root = new Shade { Children = [backdrop, sheet] };
        return stage.Add(make(new(root, sheet, backdrop, close, offers[0], offers[1], offers[2], need)), stage.PopUps);
    }
}
