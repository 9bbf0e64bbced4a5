/*
 * Runs a dumper through static calls, which pass to the component in m_Instance and do nothing
 * when there is none. CreateDumper places the dumper and turns Route into world positions.
 * OnUpdate then waits for the runner to reach the start cell, and from there moves the dumper and
 * its trash. SpawnObstacle runs beside this as a coroutine and paces the throws through
 * m_CanSpawnObstacle. After the last node, _Release recycles the objects and restores the state
 * that the next CreateDumper starts from.
 */
using static Tumbleway.Game.GameConstants;

namespace Tumbleway.Game;

/// <summary>A dumper that drives four cells ahead of the runner, flinging trash, and then turns off.</summary>
public sealed partial class HBTrashDumperManager : Component
{
    private const float TurnRate = 15;
    /// <summary>
    /// Must match the nodes of Route before the corner: 5 rolls and 2 corner angles make 7
    /// rotations for 7 positions, and one index reads both arrays.
    /// </summary>
    private const int StraightNodes = 5;
    private const int MaxRoll = 5;
    private const float LaneSpread = 0.24f;
    /// <summary>
    /// The corner is cut, not driven square: with a CellSpacing of 1, the straight ends at z =
    /// 3.857 and the next node is x = 0.1, z = 4.
    /// </summary>
    private const float CornerLength = CellSpacing / 7;
    private const float CornerWidth = CellSpacing / 10;

    /// <summary>The drive from a northbound start cell.</summary>
    private static readonly Vector3[] Route =
    [
        new(0, 0, 0),
        new(0, 0, CellSpacing),
        new(0, 0, 2 * CellSpacing),
        new(0, 0, 3 * CellSpacing),
        new(0, 0, 4 * CellSpacing - CornerLength),
        new(CornerWidth, 0, 4 * CellSpacing),
        new(CornerWidth + CellSpacing, 0, 4 * CellSpacing),
    ];

    private static readonly Vector3[] CornerAngles = [new(0, 60, 0), new(0, 120, 0)];

    private static HBTrashDumperManager? m_Instance;

    public required Template DumperPrefab;
    public required Template[] TrashItemPrefabs;
    public required Particles DustParticles;
    public float Speed = 6.6f;

    private readonly List<TrashObstacle> m_ObstacleObjects = [];
    private QZManagedGameObject? m_DumperGameObject;
    private stCell? m_StartCell;
    private bool m_HasHitPlayerCell;
    private bool m_CanSpawnObstacle = true;
    /// <summary>
    /// The dumper is placed at node 0, so the drive aims for node 1 first.
    /// </summary>
    private int m_CurrentNode = 1;
    private Vector3 m_AnimationPosition;
    private Vector3 m_AnimationRotation;

    public Vector3[] PositionNodes { get; private set; } = [];

    public Vector3[] RotationNodes { get; private set; } = [];

    private enCellDir Heading => m_StartCell?.CellDirection ?? enCellDir.North;

    public static void CreateDumper(stCell cell) => m_Instance?.CreateInternalDumper(cell);

    public static void OnUpdate() => m_Instance?.OnInternalUpdate();

    public static void Release() => m_Instance?._Release();

    public Vector3 ReOrient(Vector3 v) => Heading.TurnOnGround(v);

    public Vector3 RotReOrient(Vector3 euler) => Heading.TurnAngles(euler);

    public Vector3 PositionForNode(int index) => ReOrient(PositionNodes[index]);

    public Vector3 RotationForNode(int index) => RotReOrient(RotationNodes[index]);

    public void CreateInternalDumper(stCell cell)
    {
        m_HasHitPlayerCell = false;
        // Set before the nodes are built, because ReOrient and RotReOrient take their heading from
        // it.
        m_StartCell = cell;
        m_DumperGameObject = PoolingManager.Create(DumperPrefab, cell.CellPosition);
        m_AnimationPosition = cell.CellPosition;
        m_AnimationRotation = m_DumperGameObject.transform.Angles;
        m_ObstacleObjects.Clear();

        IEnumerable<Vector3> rolls =
            Enumerable.Range(0, StraightNodes).Select(_ => Vector3.UnitZ * Dice.Game.Int(-MaxRoll, MaxRoll));
        PositionNodes = [.. Route.Select(node => cell.CellPosition + ReOrient(node))];
        RotationNodes = [.. rolls.Concat(CornerAngles).Select(RotReOrient)];
    }

    public void OnInternalUpdate()
    {
        // Once set, this holds until _Release, so the drive goes on after the runner leaves the
        // start cell. The null test keeps a missing start cell from counting as a match.
        m_HasHitPlayerCell |= m_DumperGameObject != null && TempData.PlayerCurrentCell == m_StartCell;
        if (m_HasHitPlayerCell)
        {
            OnUpdateDumper();
            m_ObstacleObjects.ForEach(static trash => trash.Update());
        }
    }

    public void OnUpdateDumper()
    {
        // Arriving at the last node raises m_CurrentNode to the array's length, so the following
        // call ends the drive and recycles the landed trash along with the dumper.
        if (m_DumperGameObject == null || m_CurrentNode >= PositionNodes.Length)
        {
            _Release();
            return;
        }

        // Movement and turning both scale with the run speed. At speed 0.5 and a delta of 0.02,
        // pace is 0.01: the dumper moves up to 0.066 and turns 0.15 of the remaining way.
        float pace = TempData.PlayerRunSpeed * Clock.Delta;
        m_AnimationPosition = Maths.Approach(m_AnimationPosition, PositionNodes[m_CurrentNode], pace * Speed);
        // On arrival the rotation snaps to the node's exact angles and the index moves on; before
        // that it eases towards them. The comparison relies on Approach ending exactly on its
        // target.
        m_AnimationRotation = m_AnimationPosition == PositionNodes[m_CurrentNode]
            ? RotationNodes[m_CurrentNode++]
            : Maths.Lerp(m_AnimationRotation, RotationNodes[m_CurrentNode], pace * TurnRate);
        m_DumperGameObject.transform.Position = m_AnimationPosition;
        m_DumperGameObject.transform.Angles = m_AnimationRotation;
        if (m_CanSpawnObstacle)
        {
            Run(SpawnObstacle());
        }
    }

    /// <summary>Throws one piece out of the back, then rests for a moment.</summary>
    public IEnumerator<Wait> SpawnObstacle()
    {
        // Cleared before the wait, so that OnUpdateDumper starts no further throw until the rest
        // is over.
        m_CanSpawnObstacle = false;
        Dice dice = Dice.Game;
        QZManagedGameObject mesh = PoolingManager.CreateRandom(TrashItemPrefabs);
        Vector3 from = m_AnimationPosition;
        // The curve bends towards this middle point without reaching it: a lift of 0.8 raises the
        // piece 0.4 at its highest.
        Vector3 peak = from + Vector3.UnitY * dice.Float(0.2f, 0.8f);
        // Backwards is measured along the start cell's heading, even while the dumper is turning
        // the corner.
        Vector3 landing = from - ReOrient(new Vector3(dice.Int(-1, 2) * LaneSpread, 0, dice.Float(0.25f, 1)));
        m_ObstacleObjects.Add(new TrashObstacle
        {
            ObstacleMesh = mesh,
            DustParticles = DustParticles,
            BezierControlPoints = [from, peak, landing],
            Speed = dice.Float(2, 3),
        });
        mesh.transform.Angles = new Vector3(-90, dice.Int(0, 360), 0);
        // The negative x mirrors the mesh, and one random factor keeps its proportions.
        mesh.transform.LocalScale = new Vector3(-5, 5, 5) * dice.Float(0.75f, 1.5f);
        yield return Wait.Seconds(dice.Float(0.25f, 1));
        m_CanSpawnObstacle = true;
    }

    public void _Release()
    {
        // The objects go back to the pool before the references to them are dropped.
        PoolingManager.Recycle(m_DumperGameObject);
        m_ObstacleObjects.ForEach(static trash => PoolingManager.Recycle(trash.ObstacleMesh));
        m_ObstacleObjects.Clear();
        m_DumperGameObject = null;
        m_StartCell = null;
        m_AnimationPosition = m_AnimationRotation = Vector3.Zero;
        PositionNodes = RotationNodes = [];
        m_CurrentNode = 1;
        m_CanSpawnObstacle = true;
        m_HasHitPlayerCell = false;
    }

    public void DrawGuides()
    {
        var cyan = new Colour(0, 1, 1);
        Guides.Path(PositionNodes, cyan);
        Array.ForEach(PositionNodes, node => Guides.Sphere(node, 0.01f, cyan));
        m_ObstacleObjects.ForEach(static trash => trash.DrawGuides());
    }

    protected override void OnCreate() => m_Instance = this;

    protected override void OnDestroy() => m_Instance = null;
}
