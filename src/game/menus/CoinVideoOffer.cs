namespace Tumbleway.Game;

/// <summary>What every purchase says to a player who is short of coins.</summary>
public static class CoinVideoOffer
{
    public static void Show() => QZMsgBox.Show(
        "Not Enough Coins", "Watch a video to earn 1000 coins?", true, QZMsgBoxType.YES_NO, answer =>
        {
            if (answer == QZMsgBoxResponse.YES)
            {
                VideoRewardHelper.Instance.WatchVideoCoins();
            }
        });
}
