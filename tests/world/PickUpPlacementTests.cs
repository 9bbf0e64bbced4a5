/*
 * Checks how pick-ups, coin arcs, coin rings and the coin count behave, by calling the game's own
 * generators in a real scene. Open builds that scene, and LooseCell gives a cell off the track for
 * a test to fill and update by hand. Run speed, spawn timers and the current cell are static state
 * in TempData, so a test sets them before the call that depends on them. Results are read back
 * from the cell, the coin manager or the scene object.
 */
using static Tumbleway.Game.CoinCurveGenerator;
using static Tumbleway.Tests.TrackBench;

namespace Tumbleway.Tests;

public class PickUpPlacementTests
{
    [Fact]
    public void SlotsStayEmptyAtFirstAndThenTakeWhatIsDueInOrder() => Fresh.Run(() =>
    {
        using Player player = Open();
        var tile = new QZTile { Powerups = [new(), new(), new(), new()] };
        player.BeginRun();
        (TempData.CurrentTimeWithoutSpawningLadyBird, TempData.CurrentTimeWithoutSpawningGiftBox) = (90, 200);
        Assert.Empty(Fill(tile).PowerUps);
        player.WaitUntil(() => Controller.canStartSpawningObjects, patience: 31);

        stCell first = Fill(tile);
        // Letters are dropped first, as one in an early slot would push the token away from index
        // 0.
        PowerUpType[] kinds = [.. first.PowerUps.Select(pickUp => pickUp.type).Where(IsNoLetter)];
        Assert.Equal(Controller.MTH.CheckTokenLimit() > 0, kinds[0] == PowerUpType.TreasureHuntToken);
        Assert.Single(kinds, PowerUpType.MysteryBox);

        // The first cell is still held here, and neither its box nor a token turns up again in 200
        // more cells. Order sorts by enum value, so the expected list must follow the enum.
        PowerUpType[] later =
            [.. Enumerable.Range(0, 200).SelectMany(_ => Fill(tile).PowerUps).Select(pickUp => pickUp.type)];
        Assert.Equal(
            [PowerUpType.Magnet, PowerUpType.ScoreMultiplier, PowerUpType.DoubleJump], later.Distinct().Order());
        // With four slots the mean is 0.8 + 0.64 + 0.512 + 0.41, about 2.36 a cell; the bounds
        // leave room for chance.
        Assert.InRange(later.Length / 200f, 2.05f, 2.7f); // Each slot ends the cell two times in ten.

        first.Release();
        Assert.Equal(0, csBrummaRun.tokensSpawned);

        static bool IsNoLetter(PowerUpType kind) => kind != PowerUpType.DailyTaskLetter;

        static stCell Fill(QZTile tile)
        {
            stCell cell = LooseCell(tile);
            Controller.CreatePowerups(cell);
            return cell;
        }
    });

    [Theory]
    [InlineData(0.6f, false, 1.4f)]
    [InlineData(0.2f, false, 0.4f)]
    [InlineData(0.6f, true, 0.4f)]
    public void ABuriedPickUpIsLiftedUnlessItsObjectHasMovedOn(float top, bool reused, float height) => Fresh.Run(() =>
    {
        using Player player = Open();
        var place = new Vector3(100, 0.4f, 0);
        Scenes.Add(new SceneObject { Components = [new BoxCollider { Centre = place with { Y = top - 0.5f } }] });
        var pickUp = new PowerUpObject(PoolingManager.Create(PickUps.Magnet, place), PowerUpType.Magnet);
        QZManagedGameObject shown = pickUp.mesh!;
        Controller.Run(Controller.raycastwaitplz(pickUp));
        if (reused)
        {
            // The routine is already under way when the pool hands the same object to a new user,
            // so it must leave that object at 0.4.
            pickUp.Release();
            Assert.Same(shown, PoolingManager.Create(PickUps.Magnet, place));
        }

        player.Wait(5);
        Assert.Equal(height, shown.transform.Position.Y, 0.001f);
    });

    [Fact]
    public void ArcsFollowTheSpeedAndTheJump() => Fresh.Run(() =>
    {
        using Player player = Open();
        // The counts fit 30 × speed − 3, and a boost of 2 halves the first. As 21 and 3 lie
        // outside 6 to 12, min and max do not bound the final count.
        Assert.Equal([6, 9, 12, 21, 3], [Arc(0.3f).Length, Arc(0.4f).Length, Arc(0.5f).Length, Arc(0.8f).Length,
            Arc(0.3f, boost: 2).Length]);

        Vector3[] spring = Arc(0.3f, JumpType.SPRING, centred: true);
        AssertNear(new(0, 2.544f, -7.5f), spring[0], 0.15f);
        AssertNear(new(0, 2.544f, 7.5f), spring[^1], 0.15f);
        AssertNear(new(0, 0.9375f, 5), Arc(0.3f, min: 1, max: 1).Single(), 0.05f);

        static Vector3[] Arc(
            float speed, JumpType jump = default, bool centred = false, float boost = 1, int min = 6, int max = 12)
        {
            stCell cell = LooseCell();
            TempData.PlayerRunSpeed = speed;
            GenerateCurve(Vector3.Zero, 10, cell, Controller.m_CoinManager, min, max, jump, centred, boost);
            return [.. cell.m_Coins.Select(coin => coin.Position)];
        }
    });

    [Fact]
    public void ARingOpensAndLetsGoOfCoinsThatAreReused() => Fresh.Run(() =>
    {
        using Player player = Open();
        GameCoinManager coins = Controller.m_CoinManager;
        (stCell cell, var ring, var centre) = (LooseCell(), new CoinCircleGenerator(), new Vector3(100, 1, 0));
        ring.OnStart(cell, coins, 5, centre);
        cell.m_CoinCircles.Add(ring);
        player.Drive(2, cell.OnUpdate);
        Assert.Equal(
            [0, 0.5, 0.5, 0.5, 0.5, 0.5], cell.m_Coins.Select(c => Math.Round((c.Position - centre).Length(), 2)));

        Coin taken = ring.coins[0];
        cell.m_Coins.Remove(taken);
        coins.DestroyCoin(taken);
        // The second return is refused with a log entry; a double entry in the free list would
        // hand one coin to two owners.
        coins.DestroyCoin(taken);
        Assert.True(player.HasLogged("Inactive coins already has this coin!"));
        Coin[] free = [.. Enumerable.Range(0, 96).Select(_ => coins.SpawnSpecialCoin(Vector3.One))];
        Assert.Same(taken, free[^2]);
        // The ring still runs after its coin has gone to someone else. It must neither move that
        // coin from Vector3.One nor give it back on release, hence 5 inactive coins and not 6.
        player.Drive(0.1f, cell.OnUpdate);
        cell.Release();

        AssertNear(Vector3.One, taken.Owner.Position);
        Assert.Equal((96, 5), (coins.SpecialCoins.Count, coins.InactiveSpecialCoins.Count));
        Assert.DoesNotContain(coins.InactiveSpecialCoins, coin => coin.IsGone);
    });

    [Fact]
    public void OnlyPlainCoinsOutsideASprintFillTheMeter() => Fresh.Run(() =>
    {
        using Player player = Open();
        SaveData.CoinDoubler = 1;
        TempData.ResetData();
        TempData.PlayerCurrentCell = LooseCell();
        // Four coins, doubled, make 8 on the run, and only the one added during the sprint counts
        // for the boost, as 2.
        TempData.AddCoinsToRun(1, isShiny: false);
        TempData.AddCoinsToRun(1, isShiny: true);
        TempData.PlayerCurrentCell.CellSubTheme = enCellSubTheme.Tutorial;
        TempData.AddCoinsToRun(1, isShiny: false);
        TempData.CoinSprintEnabled = true;
        TempData.AddCoinsToRun(1, isShiny: false);

        Assert.Equal(
            (10, 8, 2), (TempData.CoinSprint, TempData.CoinsCollectedOnRun, TempData.CoinsCollectedDuringCoinBoost));
    });
}
