/*
 * Follows a run from the crash through the revival offer to the results. Player.Crash leads to the
 * MenuResurrection offer, Player.FinishRun goes on to MenuDeath, and the tests then check gems,
 * coins and the figures on screen. BeforeTheFirstPinata prepares a save in which the pinata
 * tutorial is still to come, and Figures reads the three texts of the tally at once.
 */
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class RunEndTests
{
    [Fact]
    public void EachRevivalCostsDoubleAndTheOfferRunsOutUnlessAMessageHoldsIt() => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.Gems = 4);
        player.StartRun();
        // Revivals cost 1, 2 and then 4 gems: 4 - 1 = 3, 3 - 2 = 1, and the third cannot be paid
        // with 1, so the gem stays.
        foreach (int left in (int[])[3, 1, 1])
        {
            player.Tap(player.Crash().ButtonSaveMe);
            Assert.Equal(left, SaveData.Gems);
        }

        player.Wait(5);
        // The message stops the offer's clock, so after five seconds the offer is still there.
        Assert.True(Player.Shows("Not Enough Gems") && MenuResurrection.InResMenu);
        player.Tap("OK");
        player.WaitFor<MenuDeath>(patience: 4.5f);
        Assert.Equal(("MenuDeath MenuMain2", 1), (Stack, SaveData.TotalRuns));
    });

    [Fact]
    public void TheTallyCountsUpToWhatWasSaved() => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.Coins = 1000);
        player.StartRun();
        MenuDeath results = player.FinishRun(coins: 120, score: 1234.6f);
        Assert.Equal(("0", "+0", "1,000"), Figures(results));
        player.WaitUntil(() => TempData.HasSeenDeathScreenThisRun);
        // The score is cut off, not rounded: 1234.6 shows as 1,234.
        Assert.Equal(("1,234", "+120", "1,120"), Figures(results));

        player.Tap(Menus.topBar.closeButton);
        Assert.Equal(("MenuMain2", GameState.MainMenu), (Stack, TempData.GameState));
    });

    [Fact]
    public void ATallyThatIsCutShortDoesNotMarkTheNextRun() => Fresh.Run(() =>
    {
        using Player player = Launch(BeforeTheFirstPinata);
        player.StartRun();
        MenuResurrection offer = player.Crash();
        (SaveData.Pinatas, TempData.CoinsCollectedOnRun) = (0, 500);
        player.Tap(offer.SpeedUp);
        player.Tap(Menus.menuDeath.PlayButton);
        Assert.Equal("MenuPlay MenuMain2", Stack);
        // Long enough for an abandoned tally to finish and set the flag if it were still counting.
        player.Wait(3);
        Assert.False(TempData.HasSeenDeathScreenThisRun);
    });

    [Fact]
    public void AFirstPinataIsTheOnlyWayOn() => Fresh.Run(() =>
    {
        using Player player = Launch(BeforeTheFirstPinata);
        player.StartRun();
        MenuDeath results = player.FinishRun(coins: 0, score: 10);
        player.Wait(3);
        player.Press(Key.Escape);
        // Neither the wait nor Escape may open another way out.
        Assert.Equal([results.pinataButton], Player.ButtonsInReach());
        Assert.Equal(0.8f, results.Tut_Img.Colour.A);
    });

    private static void BeforeTheFirstPinata() =>
        SaveData.CompletedPinataTutorialHalf = SaveData.CompletedPinataTutorial = false;

    private static (string, string, string) Figures(MenuDeath results) =>
        (results.ScoreValue.Text, results.CoinsValue.Text, results.TotalCoins.Text);
}
