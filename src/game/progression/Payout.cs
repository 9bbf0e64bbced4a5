namespace Tumbleway.Game;

/// <summary>What the calendar's rewards are paid in.</summary>
public enum Goods { Coins, Gems, Shields, HeadStarts, GiftBoxes, MegaGiftBoxes }

/// <summary>An amount of one kind of goods.</summary>
public readonly record struct Payout(int Amount, Goods Goods)
{
    public void Pay() => _ = Goods switch
    {
        Goods.Coins => SaveData.Coins += Amount,
        Goods.Gems => SaveData.Gems += Amount,
        Goods.Shields => SaveData.Helmet += Amount,
        Goods.HeadStarts => SaveData.SuperBoost += Amount,
        Goods.GiftBoxes => SaveData.UnopenedBoxes += Amount,
        _ => SaveData.UnopenedMegaBoxes += Amount,
    };
}
