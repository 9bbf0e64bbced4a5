/*
 * Joins a pooled mesh, a definition and a cell into one obstacle. The constructor resets the mesh,
 * hides it and places it on its first node. OnUpdate shows it and starts its sound once the runner
 * is within ObstacleSpawnDistance, then moves and rotates it, each within its own activation
 * distance. Release returns the mesh to the pool and ends the obstacle's life: OnUpdate and
 * Position throw after it.
 */
using static Tumbleway.Game.HBObstacleDefinition;

namespace Tumbleway.Game;

/// <summary>One obstacle on a cell: hidden until the runner nears, then moving as its definition says.</summary>
public sealed partial class HBObstacle
{
    private readonly stCell m_ParentCell;
    private readonly SoundSource? m_AudioSource;
    private readonly BoxCollider? m_ObjectCollider;

    public HBObstacle(QZManagedGameObject mesh, HBObstacleDefinition objDef, stCell cell)
    {
        ObjectMesh = mesh;
        ObstacleDefinition = objDef;
        m_ParentCell = cell;
        // PositionForNode reads the definition and the cell, so both are set above. The definition
        // needs at least one position node, while rotation nodes may be absent, which leaves only
        // the cell's own turn.
        m_AnimationPosition = PositionForNode(0);
        m_AnimationRotation = objDef.RotationNodes.Length > 0 ? RotationForNode(0) : RotReOrient(Vector3.Zero);

        // The object is pooled: undo whatever its last life left on it.
        SceneObject shown = mesh.gameObject;
        shown.Active = false;
        Tween.StopAll(shown);
        shown.Get<SmashObstacle>()?.Restore();
        shown.Get<ObstacleOverride>()?.Apply(objDef);
        shown.Position = cell.CellPosition + m_AnimationPosition;
        shown.Angles = m_AnimationRotation;
        m_ObjectCollider = shown.Find<BoxCollider>();
        m_AudioSource = shown.Get<SoundSource>();
        // A source left disabled here stays silent later too, because UnPause plays only one that
        // is running.
        m_AudioSource?.Enabled = objDef.idleSoundToPlay != IdleSound.DEFAULT;
        m_AudioSource?.Loop = true;
        m_AudioSource?.Volume = AudioManager.SFXMuted ? 0 : 1;
    }

    public HBObstacleDefinition ObstacleDefinition { get; }

    /// <summary>Null once released.</summary>
    public QZManagedGameObject? ObjectMesh { get; private set; }

    public Vector3 Position => Shown.Position;

    /// <summary>
    /// Measured along Z alone and without sign, so an obstacle behind the runner counts as near
    /// just like one ahead.
    /// </summary>
    public float DistanceToRunner => MathF.Abs(TempData.PlayerPosition.Z - Position.Z);

    private SceneObject Shown =>
        ObjectMesh?.gameObject ?? throw new InvalidOperationException("Obstacle was created without any mesh data!");

    public void OnUpdate()
    {
        if (Shown.IsGone)
        {
            return;
        }

        if (!Shown.Active && DistanceToRunner < GameConstants.ObstacleSpawnDistance)
        {
            Shown.Active = true;
            UnPause();
        }

        if (canMove && DistanceToRunner < ObstacleDefinition.MovementActivationDistance)
        {
            Move();
        }

        // canMove is tested again because Move clears it when it refuses the wrap mode.
        if (canMove && DistanceToRunner < ObstacleDefinition.RotationActivationDistance)
        {
            Rotate();
        }
    }

    /// <summary>The object of the first box, when that box is solid (layer 0) and contains the point.</summary>
    public SceneObject? CheckIfCollides(Vector3 position) =>
        m_ObjectCollider is { IsRunning: true, Owner.Layer: 0 } box && box.WorldBounds.Contains(position)
            ? box.Owner
            : null;

    public void Mute() => m_AudioSource?.Volume = 0;

    public void UnMute() => m_AudioSource?.Volume = 1;

    public void StopIdleSounds() => m_AudioSource?.Enabled = false;

    public void Pause() => m_AudioSource?.Pause();

    public void UnPause()
    {
        if (m_AudioSource is { IsRunning: true })
        {
            m_AudioSource.Play();
        }
    }

    public void Release()
    {
        PoolingManager.Recycle(ObjectMesh);
        // Later use then fails with an exception instead of moving a mesh that the pool may have
        // handed to another obstacle.
        ObjectMesh = null;
    }
}
