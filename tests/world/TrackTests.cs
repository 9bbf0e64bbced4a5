using static Tumbleway.Tests.TrackBench;

namespace Tumbleway.Tests;

public class TrackTests
{
    private const string Gate = "{Name:Gate,Type:AreaTransition}";

    private static string Furnished =>
        $$"""{Name:Plain,Type:Run,CoinLocations:["1.5,0.5,9"],Obstacles:[{{Obstacle()}}]}""";

    [Fact]
    public void ALongRunCrossesAreasOnAnUnbrokenTrackAndLeaksNothing() => Fresh.Run(() =>
    {
        string[] exits = ["FromCity", "FromCity2", "FromPark", "FromPark2"];
        string[] areas = ["City", "City2", "Park", "Park2", "Tutorial"];
        using Player player = Open($"{Furnished},{Gate}", string.Join(',', [
            .. areas.Select(area => Segment("Plain", $"location:{area}")),
            .. exits.Select(exit => Segment("Gate", $"location:{exit}"))]));
        player.FrameSeconds = 0.05f;
        player.BeginRun();
        HashSet<enCellSubTheme> seen = [];

        player.Drive(400, () =>
        {
            Assert.InRange(Cells.IndexOf(TempData.PlayerCurrentCell!), 0, 1);
            Assert.InRange(Cells.Count, 6, 14);
            Assert.All(Cells.Take(6), cell => Assert.True(cell.CellModel!.gameObject.ActiveInScene));
            seen.Add(TempData.PlayerCurrentCell!.CellSubTheme);
            foreach ((stCell cell, stCell next) in Cells.Zip(Cells.Skip(1)).Skip(1))
            {
                Assert.Same(next, cell.GetNextCell());
                Assert.Equal(39.99f, next.CellPosition.Z - cell.CellPosition.Z, 0.01f);
                bool isGate = cell is { CellType: enCellType.AreaTransition, HasInitialized: true };
                Assert.Equal(isGate ? cell.ToTheme : cell.CellSubTheme, next.CellSubTheme);
                Assert.Equal(next.TileDefinition!.Obstacles.Length, next.m_ObstacleList.Count);
            }
        });

        Assert.Equal(PlayerState.Running, Controller.m_GamePlayer.currentPlayerState);
        Assert.InRange(seen.Count, 4, 5);
        Assert.Equal(0, player.Errors);
        Assert.Equal(Cells.Sum(cell => cell.m_Coins.Count), Controller.m_CoinManager.Coins.Count);
        Assert.InRange(PoolingManager.Manager.Owner.Children.Count, 20, 130);
        Assert.Null(Cells[0].Previous!.Previous);
    });

    [Fact]
    public void EveryAreaHasAGateToEachAreaThatCanFollowIt() => Fresh.Run(() =>
    {
        using Player player = Open();
        foreach (enCellSubTheme area in Enum.GetValues<enCellSubTheme>())
        {
            HashSet<enCellSubTheme> reached = [];
            for (int i = 0; i < 30; i++)
            {
                TempData.CurrentSubTheme = area;
                var gate = new stCell(Vector3.Zero, enCellDir.North, enCellType.AreaTransition, null);
                Controller.InitializeTile(gate);
                Assert.EndsWith($"_{gate.ToTheme}", gate.CellModel!.name);
                reached.Add(TempData.CurrentSubTheme);
                gate.Release();
            }

            Assert.Equal(3, reached.Count);
            Assert.DoesNotContain(area, reached);
        }
    });

    [Fact]
    public void RebuildsKeepTheRunnersStretchAndItsArea() => Fresh.Run(() =>
    {
        using Player player = Open(Furnished);
        player.BeginRun();
        stCell[] kept = [.. Cells.Take(3)];

        // A gate further on had switched the area already; it goes with the rest.
        TempData.CurrentSubTheme = enCellSubTheme.Park2;
        Controller.DestroyAndCreate(endTutorial: false, fromCoinSprint: true);
        Assert.Equal(kept, Cells.Take(3));
        Assert.Equal(kept[2].CellSubTheme, Cells[3].CellSubTheme);
        Assert.Equal(kept[2].CellPosition, TempData.LastCoinBoostCellPos);

        Controller.DestroyAndCreate(endTutorial: false, fromCoinSprint: false);
        Assert.Equal(["Straight empty", "Straight empty", "Plain"], Cells[3..6].Select(cell => cell.TileName));

        csBrummaRun.waitingToReachPinata = true;
        Controller.DestroyAndCreate(endTutorial: false, fromCoinSprint: true);
        Assert.Equal(PowerUpType.Pinata, Cells[3].PowerUps.Single().type);

        Controller.CreateResurrectionCells();
        Assert.Same(Cells[0], TempData.PlayerCurrentCell);
        Assert.Equal(["", "Straight empty", "Straight empty", "Plain"], Cells[..4].Select(cell => cell.TileName));
        Assert.Empty(Cells[0].m_Coins);
    });

    [Fact]
    public void ADoublerAndASprintEndWithTheirRun() => Fresh.Run(() =>
    {
        using Player player = Open(Furnished);
        player.BeginRun();
        (TempData.ScoreMultiplier, TempData.CoinSprintEnabled) = (2, true);

        Controller.EndGame();

        Assert.Equal(Mission.CurrentRank, TempData.ScoreMultiplier);
        Assert.InRange(Cells[0].m_Coins.Count, 7, 10);
        Assert.Single(Cells[2].m_Coins);
    });

    [Fact]
    public void AFinishedLessonIsTaughtAgainOnTheNextTrack() => Fresh.Run(() =>
    {
        const string Lesson = "Tutorial Slow Swipe Left";
        using Player player = Open(
            $"{{Name:{Lesson},Type:Run}}", Segment(Lesson), () => SaveData.CompletedTutorial = false);
        player.BeginRun();
        player.WaitUntil(() => TempData.PlayerRunSpeed < 0.01f);
        player.Swipe(-Vector2.UnitX);
        player.WaitUntil(() => TempData.PlayerRunSpeed > 0.2f);
        Assert.Equal("", TempData.PlayerCurrentCell!.TileName);

        Controller.EndGame();

        Assert.Equal(Lesson, Cells[1].TileName);
    });

    [Fact]
    public void ReloadingTheSceneInMidRunStartsAtTheMenu() => Fresh.Run(() =>
    {
        using Player player = Open();
        player.BeginRun();
        (TempData.IsPaused, csBrummaRun.tokensSpawned) = (true, 1);
        TempData.TileSpawnList.Add(new QZTile { Name = "Stale" });
        (TempData.BoughtResurrectionsThisRun, TempData.CurrentSubTheme) = (3, enCellSubTheme.Park2);

        Scenes.Load("main");
        player.Step(3);

        Assert.Equal(
            (GameState.MainMenu, false, 0), (TempData.GameState, TempData.IsPaused, csBrummaRun.tokensSpawned));
        Assert.Null(TempData.PlayerCurrentCell);
        Assert.DoesNotContain(Cells, cell => cell.TileName == "Stale" || cell.CellSubTheme == enCellSubTheme.Park2);
        Assert.Equal(0, TempData.BoughtResurrectionsThisRun);
        player.BeginRun();
    });

    [Fact]
    public void TheRainbowClearsOnlyWhatLiesBeyondIt() => Fresh.Run(() =>
    {
        using Player player = Open(Furnished);
        player.BeginRun();
        player.WaitUntil(() => TempData.PlayerCurrentCell == Cells[1] && Cells[1].TileName != "Plain");
        (stCell before, stCell beyond) = (Cells[2], Cells[3]);

        Controller.ShowRainbow();
        player.Wait(0.4f);
        Assert.Single(beyond.m_ObstacleList);
        player.Wait(0.2f);

        Assert.Equal(99.975f, TempData.FirstCoinBoostCellPos.Z, 0.01f);
        Assert.Equal((1, 1), (before.m_ObstacleList.Count, before.m_Coins.Count));
        Assert.Equal((0, 0), (beyond.m_ObstacleList.Count, beyond.m_Coins.Count));
        player.Wait(2.5f);
        Assert.False(Controller.RainbowObject.Owner.Active);
    });

    [Fact]
    public void RunTimersCountPlayOnlyAndOnceAfterARestart() => Fresh.Run(() =>
    {
        using Player player = Open();
        Controller.StartNewGame();
        player.Wait(2);
        TempData.GameState = GameState.Pause;
        player.Wait(5);
        Assert.Equal(2, TempData.MaxTimeInSingleLane, 0.1f);

        Controller.RunAgain();
        player.Wait(3);

        Assert.Equal(3, TempData.CurrentTimeInSingleLane, 0.1f);
        Assert.Equal(5, TempData.CurrentTimeWithoutSpawningGiftBox, 0.1f);
    });

    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    public void APinataComesOnlyWhileThereIsRoomForIt(int held, int expected) => Fresh.Run(() =>
    {
        using Player player = Open(prepare: () => SaveData.Pinatas = held);
        player.BeginRun();
        TempData.CurrentTimeWithoutSpawningPinata = 269.5f;
        player.Wait(2);

        Assert.Equal(expected, Cells.Sum(cell => cell.PowerUps.Count));
        Assert.Equal(expected == 0, TempData.CurrentTimeWithoutSpawningPinata < 2);
    });

    [Fact]
    public void APinataOnItsWayIsNeitherLostNorDoubledByARebuild() => Fresh.Run(() =>
    {
        using Player player = Open();
        player.BeginRun();
        TempData.CurrentTimeWithoutSpawningPinata = TempData.PinataSpawnTime;

        AssertOnePinataAfter(() => player.Step(2));
        AssertOnePinataAfter(Controller.ClearUninitilized);
        AssertOnePinataAfter(Controller.CreateResurrectionCells);
        player.WaitUntil(() => TempData.PlayerCurrentCell!.GetNextCell()!.PowerUps.Count > 0, patience: 60);
        AssertOnePinataAfter(() => Controller.DestroyAndCreate(endTutorial: false, fromCoinSprint: true));

        void AssertOnePinataAfter(Action rebuild)
        {
            rebuild();
            player.Step(2);
            Assert.Equal(1, Cells.Sum(cell => cell.PowerUps.Count));
        }
    });

    [Fact]
    public void PoolsReuseTheOldestFreeObjectUntilTheyAreEmptied() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        Scenes.Add(new SceneObject { Components = [new PoolingManager()] });
        var template = new Template("Thing", () => new SceneObject());
        QZManagedGameObject[] made = [.. Enumerable.Range(0, 3).Select(_ => PoolingManager.Create(template))];
        PoolingManager.Recycle(made[2]);
        PoolingManager.Recycle(made[0]);
        Assert.Equal([false, true, false], made.Select(entry => entry.gameObject.Active));
        Assert.Equal(0, PoolingManager.GetPrefabAmount(template));

        Assert.Same(made[0], PoolingManager.Create(template, Vector3.One));
        Assert.True(made[0].gameObject.Active && made[0].transform.Position == Vector3.One);

        PoolingManager._NUKE();
        Assert.All(made, entry => Assert.True(entry.gameObject.IsGone));
        Assert.False(PoolingManager.Create(template).gameObject.IsGone);
    });
}
