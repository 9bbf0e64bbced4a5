namespace Tumbleway.Game;

/// <summary>What an award asks of the player at each of its three levels.</summary>
/// <param name="Total">The lifetime value that earns it. An award without one is tested when a run ends.</param>
/// <param name="Again">The wording of the later levels, if they are told as so many more.</param>
internal sealed record AwardRule(
    string Name, string Wording, Vector3 Thresholds, Func<int>? Total = null, string? Again = null)
{
    /// <summary>In the order of <see cref="Awards"/>.</summary>
    public static readonly AwardRule[] All =
    [
        new("Regular Runner", "Run {0} times", new(100, 600, 5600), () => SaveData.TotalRuns, "Run another {0} times"),
        new("Coin Collector", "Collect {0} coins", new(10000, 60000, 310000),
            () => SaveData.CoinsCollected, "Collect another {0} coins"),
        new("Long Distance", "Run {0} metres in one run", new(4000, 10000, 40000)),
        new("Gift Box Bonanza", "Open {0} gift boxes", new(30, 280, 1280),
            () => SaveData.TotalGiftBoxesOpened, "Open another {0} gift boxes"),
        new("Treasure Hunter", "Collect {0} tokens", new(50, 250, 850),
            () => SaveData.TotalTreasureHuntTokensCollected, "Collect another {0} tokens"),
        new("Headstart Hero", "Use {0} headstarts", new(10, 60, 310),
            () => SaveData.TotalHeadstartsUsed, "Use another {0} headstarts"),
        new("One Lane Wonder", "Stay in the same lane for {0} seconds", new(40, 60, 120)),
        new("Don't Jump", "Don't jump for {0} seconds", new(40, 60, 120)),
        new("Pet Friends", "Unlock {0} pets", new(2, 3, 5), () => SaveData.TotalPetsUnlocked),
        new("Powerup Paradise", "Collect {0} powerups", new(500, 3000, 18000),
            () => SaveData.TotalPowerupsCollected, "Collect another {0} powerups"),
        new("Accuracy", "Collect exactly {0} coins in one run", new(160, 500, 1234)),
        new("Upgrader", "Upgrade all powerups to level {0}", new(1, 3, 5), () => UpgradeLevels.Min()),
        new("Winning with Words", "Collect {0} daily words in a row", new(3, 9, 29), () => DailyTaskManager.StoredDay),
        new("IndestructoPet", "Revive {0} times in one run", new(2, 4, 8)),
        new("Mission Master", "Complete {0} missions", new(10, 30, 60), AwardsPanel.CurrentMissionsComplete),
        new("Magnet Mad", "Collect {0} magnets in one run", new(8, 16, 30)),
        new("Coin Boost Bounty", "Collect {0} coins from coin boost in one run", new(200, 800, 1400)),
        new("Mega Magic Mysteries", "Open {0} Mega Gift Boxes", new(5, 30, 130),
            () => SaveData.TotalMegaGiftBoxesOpened, "Open another {0} Mega Gift Boxes"),
        new("Trophy Collector", "Collect {0} trophies", new(4, 4, 4)),
    ];

    public static int[] UpgradeLevels =>
        [SaveData.Magnet, SaveData.DoubleJump, SaveData.DoubleScore, SaveData.CoinBoost];

    /// <summary>The numbers that the descriptions name.</summary>
    public Vector3 Shown => Again is null ? Thresholds : Thresholds - new Vector3(0, Thresholds.X, Thresholds.Y);

    public static AwardRule? Of(Awards award) => All.ElementAtOrDefault((int)award);
}
