/*
 * Keeps the track supplied in two stages: tiles are queued, then turned into linked cells at the
 * far end and set up. CreateCells lays the first track, and CreateNewCellsIfNeeded does the later
 * upkeep. The list m_cells runs from the rearmost cell to the farthest and must hold at least one
 * cell when new ones are made, because they continue from the last. The queue and the current area
 * live in TempData, so a change to either affects the cells made next.
 */
using static Tumbleway.Game.enCellSubTheme;

namespace Tumbleway.Game;

// Keeping a short track around the runner: new cells ahead, old ones released behind.
public sealed partial class csBrummaRun
{
    /// <summary>The queue is topped up to this many tiles whenever the track has fewer cells.</summary>
    private const int TrackLength = 7;

    /// <summary>Bounds a top-up whose segments turn out to hold no tiles.</summary>
    private const int MaxTopUps = 100;

    /// <summary>Past this much of a cell, the one before it is out of the camera's sight.</summary>
    private const float ReleaseProgress = 0.5f;

    /// <summary>
    /// No area leads to itself, to Default or to Tutorial. An area without an entry here would make
    /// the lookup in CreateCellModel throw.
    /// </summary>
    private static readonly Dictionary<enCellSubTheme, enCellSubTheme[]> NextAreas = new()
    {
        [Default] = [Park1, City2, Park2],
        [City1] = [Park1, City2, Park2],
        [Park1] = [City1, City2, Park2],
        [City2] = [Park2, City1, Park1],
        [Park2] = [Park1, City2, City1],
        [Tutorial] = [Park1, City2, Park2],
    };

    private static List<QZTile> TileQueue => TempData.TileSpawnList;

    /// <summary>Builds a fresh track from the start cell on.</summary>
    public void CreateCells()
    {
        // The cell list is not cleared here, so an old track has to be dropped first, as
        // RecreateCells does.
        PoolingManager._NUKE();
        TempData.CurrentTheme = enCellTheme.NewYork;
        SKVEnvironmentManager.Instance.LoadEnvironment(TempData.CurrentTheme);
        m_cells.Add(new stCell(Vector3.Zero, enCellDir.North, enCellType.StartTile, null));
        Atmosphere.Current = HollywoodPack.SkyboxMaterial;
        if (TempData.CurrentSubTheme != Tutorial)
        {
            // Queued ahead of the top-up, so this empty straight comes directly after the start
            // cell.
            QueueStraights(1);
        }

        CreateNewCellsIfNeeded(true);
    }

    public void CreateNewCellsIfNeeded(bool ForceCreate)
    {
        // Tiles queued here wait until a cell is released, unless creation is forced. With 5 cells
        // left after a release and 7 tiles waiting, the track grows to 12.
        TopUpQueue();
        if (!ForceCreate && !ReleaseCellsBehindRunner())
        {
            return;
        }

        // Marks where the new cells begin, for the obstacle pass below.
        int firstNew = m_cells.Count;
        CreateNextCell(m_cells[^1], firstNew);

        // Setting up a transition rebuilds the list behind it, so the count is read afresh each time round.
        for (int i = 0; i < Math.Min(m_cells.Count, GameConstants.MaxCells); i++)
        {
            // Cells beyond MaxCells stay without a model for now, which lets ClearUninitilized
            // replace them if the area changes.
            InitializeTile(m_cells[i]);
            if (!spawnedStartingSet)
            {
                spawnedStartingSet = true;
                SpawnStartingCoins(m_cells[i]);
            }
        }

        for (int i = firstNew; i < m_cells.Count; i++)
        {
            // A rebuild started by a transition has already run this pass for its own cells; the
            // flag on the cell makes a second visit harmless.
            InitializeTileObstacles(m_cells[i]);
        }
    }

    /// <summary>Turns every queued tile into a cell; false when the queue was empty.</summary>
    public bool CreateNextCell(stCell previous, int cellCount)
    {
        foreach (QZTile tile in TileQueue)
        {
            enCellDir heading = previous.CellDirection;
            // Positions build on the cell before, so the third queued tile lands three spacings
            // beyond the starting cell.
            Vector3 position = previous.CellPosition + heading.Forward() * GameConstants.CellSpacing;
            var cell = new stCell(position, heading, tile.Type, previous)
            {
                TileDefinition = tile,
                CellTheme = TempData.CurrentTheme,
                CellSubTheme = TempData.CurrentSubTheme,
            };
            // Links both cells to each other; CreateCellModel later follows the forward link to
            // see what comes next.
            cell.Follow(previous, heading);
            m_cells.Add(cell);
            previous = cell;
        }

        // Has to be read before the queue is cleared, or the result would be false each time.
        bool madeAny = TileQueue.Count > 0;
        TileQueue.Clear();
        return madeAny;
    }

    public void InitializeTile(stCell cell)
    {
        // The upkeep loop revisits cells that are already set up, and a second pass would
        // duplicate their models and coins.
        if (cell.HasInitialized)
        {
            return;
        }

        // Marked first, so that a transition cell survives the rebuild that its own model starts.
        cell.HasInitialized = true;
        CreateCellModel(cell);
        CreateCoins(cell);
        InitializeTilePowerups(cell);
    }

    public void InitializeTilePowerups(stCell cell)
    {
        if (!cell.HasInitializedPowerups)
        {
            CreatePowerups(cell);
            cell.HasInitializedPowerups = true;
        }
    }

    public void InitializeTileObstacles(stCell cell)
    {
        if (!cell.HasInitializedObstacles)
        {
            CreateObstacles(cell);
            cell.HasInitializedObstacles = true;
        }
    }

    public void CreateCellModel(stCell cell)
    {
        // The farthest cell has no next one yet and counts as not followed by a straight.
        bool nextIsStraight = cell.GetNextCell()?.CellType == enCellType.Run;
        switch (cell.CellType)
        {
            case enCellType.StartTile:
                ShowModel(cell, SKVEnvironmentHelper.GetStartTile(cell));
                break;
            case enCellType.Run:
                ShowModel(cell, SKVEnvironmentHelper.GetRandomStraightTile(cell, nextIsStraight));
                break;
            case enCellType.CrossRoad:
                ShowModel(cell, SKVEnvironmentHelper.GetRandomCrossroadTile(cell, nextIsStraight));
                break;
            case enCellType.AreaTransition:
                // The choice depends on the area being left: from Park1 it is City1, City2 or
                // Park2.
                cell.ToTheme = Dice.Game.Pick(NextAreas[TempData.CurrentSubTheme]);
                ShowModel(cell, SKVEnvironmentHelper.GetTransition(cell, cell.ToTheme));
                // The area must switch before the rebuild, since new cells copy it from TempData.
                // The cells dropped there were made for the old area.
                TempData.CurrentSubTheme = cell.ToTheme;
                ClearUninitilized();
                break;
        }
    }

    private static void ShowModel(stCell cell, Template? piece)
    {
        if (piece != null)
        {
            Quaternion heading = Rotations.Euler(0, cell.CellDirection.Yaw(), 0);
            cell.CellModel = PoolingManager.Create(piece, cell.CellPosition, heading);
        }
    }

    private static void QueueStraights(int count) => TileQueue.AddRange(Enumerable.Repeat(QZTile.StraightEmpty, count));

    private void TopUpQueue()
    {
        // A segment can add several tiles, so the queue may end up longer than TrackLength. The
        // cell count does not change in this loop.
        for (int i = 0; i < MaxTopUps && TileQueue.Count < TrackLength && m_cells.Count < TrackLength; i++)
        {
            if (TempData.CoinSprintEnabled || m_GamePlayer.currentPlayerState == PlayerState.DeathRocket)
            {
                QueueStraights(1);
            }
            else
            {
                HBSegmentManager.AddSegments(1);
            }
        }
    }

    private bool ReleaseCellsBehindRunner()
    {
        // A missing current cell gives 0 and one that is not in the list gives -1; both mean there
        // is nothing to release.
        int behind = TempData.PlayerCurrentCell is { } current ? m_cells.IndexOf(current) : 0;
        if (behind < 1 || TempData.PlayerTimer <= ReleaseProgress)
        {
            return false;
        }

        for (int i = behind - 1; i >= 0; i--)
        {
            RecycleCell(m_cells[i]);
        }

        // The runner's cell moves to the front: at index 2 with a progress of 0.6, cells 1 and 0
        // are released and it becomes index 0.
        m_cells.RemoveRange(0, behind);
        return true;
    }
}
