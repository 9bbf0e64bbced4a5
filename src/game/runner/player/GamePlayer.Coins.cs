/*
 * Tests points along the runner's path against the coins and coin rings held by nearby cells.
 * UpdateCollisions calls UpdateCoins and UpdateCoinRings for each probe point, so both can run
 * several times in one frame. A coin in reach leaves its cell's list and goes through Collect,
 * while one in the magnet's range is only drawn closer. CreateCoinRings works on its own timer and
 * files new rings in the lists that UpdateCoinRingsForCell walks.
 */
namespace Tumbleway.Game;

// Collecting coins, pulling them in with the magnet, and laying the rings of a coin sprint.
public partial class GamePlayer
{
    private const float SprintChimeRest = 0.5f;

    private const float RingInterval = 0.9f;
    private const int CoinsPerRing = 5;
    private const float LowRing = 0.7f;
    private const float HighRing = 1.5f;
    private const float RingLead = 55;
    private const float FastRingLead = 75;
    private const float FastRun = 0.4f;

    /// <summary>
    /// Half-sizes of a box around the runner, not a radius: IsWithin compares each axis by itself,
    /// and a coin exactly on the edge counts.
    /// </summary>
    private static readonly Vector3 CoinReach =
        new(GameConstants.CoinPickupDistance, GameConstants.CoinPickupDistanceY, GameConstants.CoinPickupDistance);

    private static readonly Vector3 RingReach =
        new(GameConstants.RingCheckDistance, GameConstants.RingCheckDistanceY, GameConstants.RingCheckDistanceZ);

    private static readonly Vector3 MagnetReach = new(GameConstants.MagnetDistance);

    private float timeSinceLastCoin;
    private float prevLane;
    /// <summary>
    /// While this is false, Collect plays neither coin sound on a sprint stretch, so a dense row of
    /// coins does not pile up chimes.
    /// </summary>
    private bool canPlayCoinBoost = true;

    public void UpdateCoins(Vector3 playerPosition)
    {
        CheckCoins(playerPosition, Cell.Previous);
        CheckCoins(playerPosition, Cell);
        CheckCoins(playerPosition, Cell.GetNextCell());
    }

    public void CheckCoins(Vector3 playerPosition, stCell? cell)
    {
        if (cell == null)
        {
            return;
        }

        // Walked from the end, because RemoveAt then shifts only entries that have been visited
        // already.
        for (int i = cell.m_Coins.Count - 1; i >= 0; i--)
        {
            Coin coin = cell.m_Coins[i];
            if (!coin.IsActive)
            {
                continue;
            }

            // From a deck the runner does not reach the coins underneath it.
            if (IsWithin(CoinReach, playerPosition, coin.Position)
                && (playerPosition.Y <= coin.Position.Y || !IsOnGround()))
            {
                // Taken out of the list before it is credited, so the next probe point of the same
                // frame cannot collect it again.
                cell.m_Coins.RemoveAt(i);
                Collect(coin, playerPosition.Z);
            }
            else if (IsUnderMagnet(playerPosition, coin.Position))
            {
                // A coin refused above for lying under the deck can still end up here while the
                // magnet runs.
                coin.PullTowards(playerPosition);
            }
        }
    }

    public void UpdateCoinRings(Vector3 playerPosition)
    {
        stCell? next = Cell.GetNextCell();
        UpdateCoinRingsForCell(playerPosition, Cell);
        UpdateCoinRingsForCell(playerPosition, next);
        // CreateCoinRings files a ring two cells ahead, so the scan has to reach that far. A
        // missing cell arrives as null and is skipped.
        UpdateCoinRingsForCell(playerPosition, next?.GetNextCell());
    }

    public void UpdateCoinRingsForCell(Vector3 playerPosition, stCell? cell)
    {
        if (cell == null)
        {
            return;
        }

        foreach (CoinCircleGenerator? ring in cell.m_CoinCircles)
        {
            // The pattern skips null entries as well as inactive rings.
            if (ring is not { active: true })
            {
                continue;
            }

            if (IsUnderMagnet(playerPosition, ring.GetRingPos()))
            {
                ring.ApplyMagnet(playerPosition);
            }
            else if (IsWithin(RingReach, playerPosition, ring.GetRingPos()))
            {
                ring.CollectAllCoins(CoinManager);
                CoinParticles.Emit(1);
            }
        }
    }

    /// <summary>Lays a ring far ahead at every interval, at most one lane away from the last.</summary>
    public void CreateCoinRings()
    {
        timeSinceLastCoin += Clock.Delta;
        if (timeSinceLastCoin <= RingInterval)
        {
            return;
        }

        // Reset before the cells are checked, so an attempt that finds no cell to use waits a
        // whole interval before the next.
        timeSinceLastCoin = 0;
        if (TempData.PlayerCurrentCell?.TileDefinition == null || Cell.GetNextCell()?.GetNextCell() is not { } home)
        {
            return;
        }

        // From the middle, a draw of 0.8 rounds to 1 and gives LaneWidth, while 0.3 rounds to 0
        // and stays. Taking only the sign keeps a ring from landing beyond one LaneWidth on either
        // side.
        float shifted = prevLane + MathF.Round(Dice.Game.Float(-1.5f, 1.5f));
        prevLane = MathF.Abs(shifted) >= 1 ? MathF.Sign(shifted) * LaneWidth : 0;
        float height = Dice.Game.Float(0f, 3f) < 1 ? HighRing : LowRing;
        float ahead = TempData.PlayerPosition.Z + (TempData.PlayerRunSpeed > FastRun ? FastRingLead : RingLead);

        var ring = new CoinCircleGenerator();
        ring.OnStart(home, CoinManager, CoinsPerRing, new Vector3(prevLane, height, ahead));
        home.m_CoinCircles.Add(ring);
    }

    public IEnumerator<Wait> CoinSFXCooldown()
    {
        canPlayCoinBoost = false;
        yield return Wait.RealSeconds(SprintChimeRest);
        canPlayCoinBoost = true;
    }

    private static bool IsWithin(Vector3 reach, Vector3 a, Vector3 b) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(a - b), reach);

    private static bool IsUnderMagnet(Vector3 runner, Vector3 coin) =>
        TempData.MagnetTimeRemaining > 0 && IsWithin(MagnetReach, runner, coin);

    private void Collect(Coin coin, float z)
    {
        coin.Credit();
        NMenuManager.manager.UpdateCoinDisplay();

        // During a sprint the stretch is what lies beyond the first position; afterwards it is
        // what lies short of the last one. Revive sets that last Z to -100, so with the sprint
        // over a coin taken at Z 0 gets the ordinary sound.
        bool onSprintStretch =
            TempData.CoinSprintEnabled ? z > TempData.FirstCoinBoostCellPos.Z : z < TempData.LastCoinBoostCellPos.Z;
        if (!onSprintStretch)
        {
            GameAudioController.PlayCoin(coin.FromCurve);
        }
        else if (canPlayCoinBoost)
        {
            Run(CoinSFXCooldown());
            GameAudioController.PlayCoinBoostCoin();
        }

        CoinManager.DestroyCoin(coin, CoinDestroyReason.PLAYER_PICKUP);
        CoinParticles.Emit(1);
    }
}
