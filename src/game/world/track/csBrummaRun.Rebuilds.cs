namespace Tumbleway.Game;

// Replacing the track ahead when the game needs a different one.
public sealed partial class csBrummaRun
{
    /// <summary>Empty straights that give the player a breath after a revival or as a rocket ride starts.</summary>
    private const int BreatherCells = 2;

    /// <summary>A pinata was sent, and has left the track without being collected.</summary>
    private bool IsPinataLost => waitingToReachPinata
        && !m_cells.Exists(static cell => cell.PowerUps.Exists(static pickUp => pickUp.type == PowerUpType.Pinata));

    public void RecycleCell(stCell cell) => cell.Release();

    public void DestroyAllCells() => DropCellsExcept(static _ => false);

    public void RecreateCells()
    {
        DestroyAllCells();
        CreateCells();
    }

    /// <summary>Rebuilds everything beyond the next two cells, for a rocket ride or after a coin sprint.</summary>
    public void DestroyAndCreate(bool endTutorial, bool fromCoinSprint)
    {
        if (endTutorial)
        {
            TempData.CurrentSubTheme = enCellSubTheme.Default;
        }

        stCell? current = TempData.PlayerCurrentCell;
        stCell? next = current?.GetNextCell();
        stCell? afterNext = next?.GetNextCell();
        DropCellsExcept(cell => cell == current || cell == next || cell == afterNext);
        if (fromCoinSprint)
        {
            ContinueAreaOf(m_cells[^1], endTutorial);
        }

        if (IsPinataLost)
        {
            CreatePinataCell();
            return;
        }

        if (fromCoinSprint)
        {
            TempData.LastCoinBoostCellPos = m_cells[^1].CellPosition;
        }
        else
        {
            QueueStraights(BreatherCells);
        }

        CreateNewCellsIfNeeded(true);
    }

    /// <summary>Starts a new track at the origin for a revived runner.</summary>
    public void CreateResurrectionCells()
    {
        DestroyAllCells();
        m_cells.Add(new stCell(Vector3.Zero, enCellDir.North, enCellType.Run, null)
        {
            CellTheme = TempData.PlayerCurrentCell?.CellTheme ?? TempData.CurrentTheme,
        });
        QueueStraights(BreatherCells);
        CreateNewCellsIfNeeded(true);
        TempData.PlayerCurrentCell = m_cells[0];
    }

    /// <summary>Adds an empty straight with a pinata on it to the far end of the track.</summary>
    public void CreatePinataCell()
    {
        Log.Info("Creating Pinata Cell!");
        TileQueue.Clear();
        QueueStraights(1);
        int index = m_cells.Count;
        CreateNewCellsIfNeeded(true);
        PlacePowerup(m_cells[index], PowerUpType.Pinata, m_cells[index].CellPosition);
        Log.Info("Pinata Cell Created!");
    }

    /// <summary>Replaces the cells that are not yet set up, since they were drawn for the area just left.</summary>
    public void ClearUninitilized()
    {
        DropCellsExcept(static cell => cell.HasInitialized || cell == TempData.PlayerCurrentCell);
        CreateNewCellsIfNeeded(true);
    }

    /// <summary>A dropped transition may already have switched the area, so the last kept cell decides.</summary>
    private static void ContinueAreaOf(stCell last, bool endTutorial)
    {
        Log.Info("COIN SPRINT");
        if (last.CellType == enCellType.AreaTransition)
        {
            Log.Info("Area Transition");
            TempData.CurrentSubTheme = last.ToTheme;
        }
        else if (!endTutorial)
        {
            Log.Info("correcting area Transition");
            TempData.CurrentSubTheme = last.CellSubTheme;
        }
    }

    private void DropCellsExcept(Predicate<stCell> keep)
    {
        TileQueue.Clear();
        HBTrashDumperManager.Release();
        for (int i = m_cells.Count - 1; i >= 0; i--)
        {
            if (!keep(m_cells[i]))
            {
                RecycleCell(m_cells[i]);
                m_cells.RemoveAt(i);
            }
        }
    }
}
