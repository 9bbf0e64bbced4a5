namespace Tumbleway.Game;

/// <summary>Takes the coins for a purchase.</summary>
public static class Checkout
{
    /// <summary>Pays if the coins suffice, and counts them towards the missions.</summary>
    public static bool TryPay(int price)
    {
        if (!TryTake(price))
        {
            return false;
        }

        Mission.AddProgressToMissions(MissionType.SpendCoins, price);
        return true;
    }

    /// <summary>The same, without telling the missions.</summary>
    public static bool TryTake(int price)
    {
        if (SaveData.Coins < price)
        {
            return false;
        }

        SaveData.Coins -= price;
        return true;
    }
}
