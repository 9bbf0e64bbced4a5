namespace Tumbleway.Game;

// Handing back what stands on the cell.
public sealed partial class stCell
{
    /// <summary>Takes the cell off the track for good.</summary>
    public void Release()
    {
        CleanUpCellSets();
        RemoveObstacles();
        Remove(m_Clouds, PoolingManager.Recycle);
        CarManager?.Release();
        PoolingManager.Recycle(CellModel);
        CellModel = null;
        HasInitialized = false;
        HasInitializedObstacles = false;

        // Without this the links would keep every cell of a long run in memory.
        Previous = NeighbourN = NeighbourS = NeighbourE = NeighbourW = null;
    }

    /// <summary>Clears pick-ups, obstacles and coins; the track piece and its clouds stay.</summary>
    public void RemoveObstacles()
    {
        Remove(PowerUps, ReleasePowerUp);
        Remove(m_ObstacleList, static obstacle => obstacle.Release());
        Remove(m_CoinCircles, static ring => ring.Release());
        Remove(m_Coins, static coin => GameCoinManager.RecycleCoin(coin, CoinDestroyReason.RECYCLING_TILE));
    }

    public void RemoveObstaclesIfNear() => Remove(
        m_ObstacleList,
        static obstacle => obstacle.Release(),
        static obstacle => obstacle.DistanceToRunner < GameConstants.ObstacleRemoveAfterDropDistance);

    public void RemoveObstaclesIfPastRainbow(Vector3 position)
    {
        Remove(m_ObstacleList, static obstacle => obstacle.Release(), obstacle => obstacle.Position.Z > position.Z);
        Remove(
            m_Coins,
            static coin => GameCoinManager.RecycleCoin(coin, CoinDestroyReason.DEFAULT),
            coin => coin.Position.Z > position.Z);
        Remove(PowerUps, ReleasePowerUp, pickUp => pickUp.mesh?.transform.Position.Z > position.Z);
    }

    public void RemoveTooManyTokens() =>
        Remove(PowerUps, ReleasePowerUp, static pickUp => pickUp.type == PowerUpType.TreasureHuntToken);

    /// <summary>A token that leaves the track makes room for the next one.</summary>
    public void KillToken(PowerUpObject p)
    {
        if (p.type == PowerUpType.TreasureHuntToken)
        {
            csBrummaRun.tokensSpawned = 0;
        }
    }

    private static void Remove<T>(List<T> items, Action<T> release, Predicate<T>? only = null)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (only == null || only(items[i]))
            {
                release(items[i]);
                items.RemoveAt(i);
            }
        }
    }

    private void ReleasePowerUp(PowerUpObject pickUp)
    {
        if (pickUp.type == PowerUpType.DailyTaskLetter)
        {
            DailyTaskManager.Manager.KillLetter();
        }

        KillToken(pickUp);
        pickUp.Release();
    }
}
