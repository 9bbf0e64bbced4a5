/*
 * Keeps a row of pooled car meshes crossing one cell. OnConstruct creates the cars with staggered
 * timers, and each OnUpdate call advances and places them. Release hands the meshes back to the
 * pool, and belongs before another OnConstruct, which replaces the array.
 */
namespace Tumbleway.Game;

/// <summary>Sends evenly spaced cars across a cell, over and over.</summary>
public sealed class CarSceneryObjectManager : Component
{
    private const float CarSpeed = 0.3f;

    public required Template CarMeshPrefab;

    public CarSceneryObject[] m_CarMeshes { get; private set; } = [];

    public stCell? CurrentCell { get; private set; }

    public void OnConstruct(int numCars, stCell cell)
    {
        CurrentCell = cell;
        float yaw = cell.CellDirection switch
        {
            enCellDir.North or enCellDir.South => 270,
            enCellDir.East or enCellDir.West => 180,
            _ => 0,
        };
        m_CarMeshes = new CarSceneryObject[numCars];
        for (int i = 0; i < numCars; i++)
        {
            QZManagedGameObject mesh = PoolingManager.Create(CarMeshPrefab, Vector3.Zero, Rotations.Euler(0, yaw, 0));
            // Four cars start at 0, 0.25, 0.5 and 0.75. Without the cast, whole-number division
            // would start them all at 0.
            m_CarMeshes[i] = new CarSceneryObject(mesh) { Speed = CarSpeed, Timer = (float)i / numCars };
        }

        OnUpdate();
    }

    public void OnUpdate()
    {
        foreach (CarSceneryObject car in m_CarMeshes)
        {
            car.Timer += Clock.Delta * car.Speed;
            SetCarPosition(car);
            if (car.Timer >= 1)
            {
                car.Timer = 0;
            }
        }
    }

    public void SetCarPosition(CarSceneryObject car)
    {
        if (CurrentCell is { } cell)
        {
            // Timer 0 is half a cell to one side of the centre, 0.5 the centre, and 1 half a cell
            // to the other.
            float across = (car.Timer - 0.5f) * GameConstants.CellSpacing;
            car.Mesh.transform.Position = cell.CellPosition + cell.CellDirection.Across() * across;
        }
    }

    public void Release()
    {
        Array.ForEach(m_CarMeshes, static car => PoolingManager.Recycle(car.Mesh));
        m_CarMeshes = [];
    }
}
