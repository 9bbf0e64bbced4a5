/*
 * Fills a track cell with the obstacles, coins and pick-ups that its tile lists. What is spawned
 * also goes into lists on the cell, from which the cell hands its contents back when it is
 * released. CreateCoins and CreatePowerups run while a cell is being set up, and CreateObstacles
 * follows in a later pass over the new cells. The kind of a pick-up is settled by a fixed order of
 * claims, which share timers in TempData and the static count tokensSpawned.
 */
namespace Tumbleway.Game;

// Filling a cell from its tile: obstacles, coins and pick-ups.
public sealed partial class csBrummaRun
{
    private const float SecondsBetweenTokens = 90;
    private const float SecondsBetweenGiftBoxes = 200;
    /// <summary>
    /// Rolls run from 0 to 9, so a 0 or a 1 leaves the slot empty.
    /// </summary>
    private const int EmptySlotsInTen = 2;

    // A pick-up that something has grown around is lifted clear of it.
    private const int SettleChecks = 4;
    private const float SettleRayHeight = 2;
    private const float SettleRayLength = 5;
    /// <summary>
    /// The ray starts 2 above the pick-up, so a surface level with it is hit at 2. A hit at 1.99 or
    /// less means that something reaches at least 0.01 above it.
    /// </summary>
    private const float BuriedDistance = 1.99f;

    /// <summary>The lines of coins that open a run, as (x, z).</summary>
    private static readonly (float X, float Z)[][] StartingCoins =
    [
        [(0, 10), (1.5f, 15), (0, 20), (-1.5f, 25), (0, 30), (1.5f, 35), (0, 40)],
        [(0, 10), (0, 13), (1.5f, 16), (1.5f, 19), (0, 22), (0, 25), (-1.5f, 28), (-1.5f, 31), (0, 34), (0, 37)],
        [(0, 10), (-1.5f, 14), (0, 18), (-1.5f, 22), (0, 26), (1.5f, 30), (0, 34), (-1.5f, 38), (0, 42)],
    ];

    private readonly PowerUpType[] randomPowerupsForSpawn =
        [PowerUpType.Magnet, PowerUpType.ScoreMultiplier, PowerUpType.DoubleJump];

    public void CreateObstacles(stCell cell)
    {
        foreach (HBObstacleDefinition definition in cell.TileDefinition?.Obstacles ?? [])
        {
            // Without a template for this type and area the obstacle is skipped together with its
            // coins, which need its mesh as their parent.
            if (CreateMeshForObstacleType(definition.Type, cell.CellSubTheme) is not { } mesh)
            {
                continue;
            }

            cell.m_ObstacleList.Add(new HBObstacle(mesh, definition, cell));
            foreach (Vector3 location in definition.CoinLocations)
            {
                CreateCoinsFromObstacle(cell, mesh.gameObject, location);
            }
        }
    }

    public QZManagedGameObject? CreateMeshForObstacleType(
        HBObstacleType type, enCellSubTheme area = enCellSubTheme.Default) =>
        Obstacles[type, area] is { } template ? PoolingManager.Create(template) : null;

    public void CreateCoinsFromObstacle(stCell cell, SceneObject parent, Vector3 position) =>
        cell.m_Coins.Add(m_CoinManager.SpawnCoin(position, parent));

    public void CreateCoins(stCell? cell)
    {
        // The start cell has no tile, so it gets no coins here.
        if (cell?.TileDefinition is not { } tile || TempData.CoinSprintEnabled)
        {
            return;
        }

        foreach (Vector3 location in tile.CoinLocations)
        {
            cell.m_Coins.Add(m_CoinManager.SpawnCoin(cell.CellPosition + location));
        }

        // A boost will be over by the time the runner jumps here, so arcs are sized for the plain speed.
        float boost = m_GamePlayer.boostMult;
        // Dividing by the boost takes it back out of the run speed: at a speed of 20 with a boost
        // of 2, the arc is sized for 10.
        float length = m_GamePlayer.PlayerUpdateTimeMultiplier * (TempData.PlayerRunSpeed / boost)
            * GameConstants.DistancePerTile;
        foreach (QZCoinCurveDefinition curve in tile.CoinCurves)
        {
            CoinCurveGenerator.GenerateCurve(
                cell.CellPosition + curve.Position, length, cell, m_CoinManager,
                curve.MinCoins, curve.MaxCoins, curve.JumpType, curve.FromCenter, boost);
        }
    }

    public void CreatePowerups(stCell? cell)
    {
        // The caller marks the cell's pick-ups as done even after this early return, so a cell set
        // up before spawning is allowed stays without them.
        if (cell?.TileDefinition is not { } tile || TempData.CoinSprintEnabled || !canStartSpawningObjects)
        {
            return;
        }

        foreach (QZPowerupDefinition slot in tile.Powerups)
        {
            Vector3 position = cell.CellPosition + slot.Position;
            // A daily letter goes first, then a token, a gift box and a random roll. The chain
            // stops at the first claim that succeeds, so a token leaves the gift box timer
            // untouched.
            if (DailyTaskManager.Manager.LetterCanSpawn())
            {
                Log.Info("Spawning Daily Word");
                DailyTaskManager.Manager.SpawnLetter(cell, position);
            }
            else if ((ClaimToken() ?? ClaimGiftBox() ?? RollPowerup()) is not { } kind)
            {
                // An empty roll ends the whole tile: if the first of three slots rolls nothing,
                // the other two are not tried.
                return;
            }
            else if (PlacePowerup(cell, kind, position) is { } pickUp)
            {
                Run(raycastwaitplz(pickUp));
            }
        }
    }

    public Template? GetPowerupGameObject(PowerUpType type) => PowerupPrefabs[type];

    public PowerUpType GetRandomPowerupIndexFromArray() => Dice.Game.Pick(randomPowerupsForSpawn);

    /// <summary>Watches a new pick-up for a few seconds, since obstacles wake up and move after it is placed.</summary>
    public IEnumerator<Wait> raycastwaitplz(PowerUpObject pickUp)
    {
        for (int check = 0; check < SettleChecks; check++)
        {
            yield return Wait.RealSeconds(1);
            // The pick-up may be collected or recycled between two checks, which ends the watch.
            if (pickUp.mesh is not { activeInScene: true, transform: var shown })
            {
                yield break;
            }

            Vector3 above = shown.Position + Vector3.UnitY * SettleRayHeight;
            if (Physics.Raycast(above, -Vector3.UnitY, out RayHit hit, SettleRayLength)
                && hit.Distance <= BuriedDistance)
            {
                // One lift ends the watch, so a pick-up rises by 1 at most. An obstacle top 1.2
                // above it is hit at 0.8 and triggers this.
                shown.Position += Vector3.UnitY;
                Log.Info($"Resetting position on {check} raycast hit");
                yield break;
            }
        }
    }

    public void SpawnStartingCoins(stCell cell)
    {
        if (!SaveData.CompletedTutorial)
        {
            return;
        }

        foreach ((float x, float z) in Dice.Game.Pick(StartingCoins))
        {
            // Only z is relative to the cell; x and the height are used as world coordinates.
            var position = new Vector3(x, GameConstants.CoinHeight, cell.CellPosition.Z + z);
            cell.m_Coins.Add(m_CoinManager.SpawnCoin(position));
        }
    }

    /// <summary>
    /// A successful claim restarts the timer at once, so call this only when a slot is ready to be
    /// filled.
    /// </summary>
    private static PowerUpType? ClaimGiftBox()
    {
        if (TempData.CurrentTimeWithoutSpawningGiftBox < SecondsBetweenGiftBoxes)
        {
            return null;
        }

        Log.Info("Spawning Gift Box");
        TempData.CurrentTimeWithoutSpawningGiftBox = 0;
        return MenuDailyEvent.isSuperSunday() ? PowerUpType.MegaMysteryBox : PowerUpType.MysteryBox;
    }

    /// <summary>
    /// Limits tokens to one on the track at a time, and holds them back once the player has reached
    /// the token limit.
    /// </summary>
    private PowerUpType? ClaimToken()
    {
        bool due = TempData.CurrentTimeWithoutSpawningLadyBird >= SecondsBetweenTokens
            && MTH.GetTokens() < MTH.CheckTokenLimit()
            && PoolingManager.GetPrefabAmount(PowerupPrefabs.TreasureHuntToken) == 0
            && tokensSpawned <= 0;
        if (!due)
        {
            return null;
        }

        Log.Info("Spawning Ladybird Token");
        // The count returns to 0 in KillToken, when the cell lets go of the token; until then no
        // other token is due.
        tokensSpawned++;
        TempData.CurrentTimeWithoutSpawningLadyBird = 0;
        return PowerUpType.TreasureHuntToken;
    }

    private PowerUpType? RollPowerup()
    {
        Log.Info($"Gift box wait time = {TempData.CurrentTimeWithoutSpawningGiftBox}");
        if (Dice.Game.Int(0, 10) < EmptySlotsInTen)
        {
            Log.Info("Spawning nothing");
            return null;
        }

        Log.Info("Spawning power up");
        return GetRandomPowerupIndexFromArray();
    }

    /// <summary>
    /// Returns null when the kind has no template. CreatePinataCell also places its pinata through
    /// here.
    /// </summary>
    private PowerUpObject? PlacePowerup(stCell cell, PowerUpType kind, Vector3 position)
    {
        if (GetPowerupGameObject(kind) is not { } template)
        {
            return null;
        }

        var pickUp = new PowerUpObject(PoolingManager.Create(template, position), kind);
        // The cell's list is what gets the pick-up released, and where IsPinataLost looks for the
        // pinata.
        cell.PowerUps.Add(pickUp);
        return pickUp;
    }
}
