using static Tumbleway.Tests.TrackBench;

namespace Tumbleway.Tests;

/// <summary>What a run hands on to the daily word, the hunt and the awards.</summary>
public class RunRewardTests
{
    [Fact]
    public void ATokenAndALetterThatTheTrackPlacedCountOnceTaken() => Fresh.Run(() =>
    {
        // A letter hangs a unit above its slot, so the first slot is sunk to bring it within reach.
        using Player player = Open("""
            {Name:Plain,Type:Run,Powerups:[{type:Random,location:"0,-0.5,0"},{type:Random,location:"0,0.4,9"}]}
            """);
        player.BeginRun();
        player.WaitUntil(() => Controller.canStartSpawningObjects, patience: 40);
        TempData.CurrentTimeWithoutSpawningLadyBird = 90;

        player.WaitUntil(() => SaveData.TotalTreasureHuntTokensCollected > 0, patience: 40);

        Assert.Equal((1, 0), (Controller.MTH.GetTokens(), csBrummaRun.tokensSpawned));
        Assert.Single(DailyTaskManager.Manager.GetCurrentProgress().Trim());
    });

    [Theory]
    [InlineData(160, 1)]
    [InlineData(161, 0)]
    public void TheAccuracyAwardTakesExactlyItsCoins(int coins, int state) => Fresh.Run(() =>
    {
        using Player player = Open();
        player.BeginRun();
        TempData.CoinsCollectedOnRun = coins;

        GamePlayer.Manager.SendToDeathMenu();

        AwardsPanel awards = NMenuManager.manager.menuAwards.awardPanel;
        Assert.Equal((new Vector3(state, 0, 0), coins), (awards.GetAwardComplete(Awards.Accuracy), SaveData.Coins));
    });
}
