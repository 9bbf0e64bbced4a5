namespace Tumbleway.Game;

/// <summary>One piece of the track: its place, its neighbours and everything that stands on it.</summary>
public sealed partial class stCell
{
    /// <summary>The highest roll, of 0 to 99, that puts a cloud in a slot.</summary>
    public const int CloudChance = 25;

    private const int CloudSlots = 6;

    public readonly List<QZManagedGameObject> m_Clouds = [];
    public readonly List<Coin> m_Coins = [];
    public readonly List<CoinCircleGenerator> m_CoinCircles = [];
    public readonly List<HBObstacle> m_ObstacleList = [];
    public readonly List<PowerUpObject> PowerUps = [];

    /// <summary>Null for the first cell of a track.</summary>
    public QZTile? TileDefinition;

    public Vector3 CellPosition;
    public enCellDir CellDirection;
    public enCellType CellType;
    public enCellTheme CellTheme;
    public enCellSubTheme CellSubTheme;
    public stCell? NeighbourN;
    public stCell? NeighbourS;
    public stCell? NeighbourE;
    public stCell? NeighbourW;
    public HBBreakableObject[] Breakables = [];
    public CarSceneryObjectManager? CarManager;
    public bool RezUsedOnCell;
    public bool Visited;

    /// <summary>The tutorial lesson here is done. Kept on the cell: its tile will be needed again.</summary>
    public bool LessonDone;

    public stCell(Vector3 position, enCellDir direction, enCellType type, stCell? previous)
    {
        CellPosition = position;
        CellDirection = direction;
        CellType = type;
        Previous = previous;
        for (int slot = 0; slot < CloudSlots; slot++)
        {
            if (Dice.Game.Int(0, 100) <= CloudChance)
            {
                m_Clouds.Add(Clouds.SpawnCloud(position, Quaternion.Identity, slot));
            }
        }
    }

    /// <summary>The name that drives the tutorial; empty without a tile and once the lesson is done.</summary>
    public string TileName => LessonDone ? "" : TileDefinition?.Name ?? "";

    /// <summary>The area that a transition cell leads into.</summary>
    public enCellSubTheme ToTheme { get; set; }

    public bool HasInitialized { get; set; }

    public bool HasInitializedObstacles { get; set; }

    public bool HasInitializedPowerups { get; set; }

    public stCell? Previous
    {
        get => field ??= NeighbourTo(CellDirection.Opposite());
        set;
    }

    /// <summary>The track piece. Setting it mends whatever was broken off when the piece was last used.</summary>
    public QZManagedGameObject? CellModel
    {
        get;
        set
        {
            field = value;
            Breakables = value == null ? [] : [.. value.gameObject.FindAll<HBBreakableObject>()];
            Array.ForEach(Breakables, static part => part.ResetPosition());
        }
    }

    public stCell? NeighbourTo(enCellDir side) => side switch
    {
        enCellDir.North => NeighbourN,
        enCellDir.East => NeighbourE,
        enCellDir.West => NeighbourW,
        enCellDir.South => NeighbourS,
        _ => null,
    };

    public stCell? GetNextCell() => NeighbourTo(CellDirection);

    public void SetPreviousCell()
    {
        if (CellDirection.IsCompassPoint())
        {
            Previous = NeighbourTo(CellDirection.Opposite());
        }
    }

    public bool IsCorner() => CellDirection switch
    {
        enCellDir.East or enCellDir.West => NeighbourN != null || NeighbourS != null,
        enCellDir.North or enCellDir.South => NeighbourE != null || NeighbourW != null,
        _ => false,
    };

    /// <summary>Joins this cell on to the far side of another.</summary>
    public void Follow(stCell previous, enCellDir heading)
    {
        Previous = previous;
        switch (heading)
        {
            case enCellDir.North:
                (previous.NeighbourN, NeighbourS) = (this, previous);
                break;
            case enCellDir.South:
                (previous.NeighbourS, NeighbourN) = (this, previous);
                break;
            case enCellDir.East:
                (previous.NeighbourE, NeighbourW) = (this, previous);
                break;
            case enCellDir.West:
                (previous.NeighbourW, NeighbourE) = (this, previous);
                break;
        }
    }

    public void OnUpdate()
    {
        EachObstacle(static obstacle => obstacle.OnUpdate());
        for (int i = m_CoinCircles.Count - 1; i >= 0; i--)
        {
            m_CoinCircles[i].OnUpdate();
        }
    }

    public void StopSounds() => EachObstacle(static obstacle => obstacle.StopIdleSounds());

    public void StopMovement() => EachObstacle(static obstacle => obstacle.StopMovement());

    public void Mute(bool mute) =>
        EachObstacle(mute ? static obstacle => obstacle.Mute() : static obstacle => obstacle.UnMute());

    public void Pause(bool paused) =>
        EachObstacle(paused ? static obstacle => obstacle.Pause() : static obstacle => obstacle.UnPause());

    public SceneObject? CheckIfCollideWithAnObstacle(Vector3 position)
    {
        for (int i = m_ObstacleList.Count - 1; i >= 0; i--)
        {
            if (m_ObstacleList[i].CheckIfCollides(position) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private void EachObstacle(Action<HBObstacle> act)
    {
        for (int i = m_ObstacleList.Count - 1; i >= 0; i--)
        {
            act(m_ObstacleList[i]);
        }
    }
}
