/*
 * Moves an obstacle along the nodes of its definition. Move advances m_AnimationPosition by the
 * wrap mode: Once stops at the last node, Loop goes on to node 0, and PingPong walks back the way
 * it came. Nodes are offsets from the cell, turned to the cell's direction as they are read, and
 * the cell's position is added only when the result is written to the shown object. OnUpdate calls
 * Move and Rotate while canMove is set.
 */
namespace Tumbleway.Game;

// Walking the position and rotation nodes.
public sealed partial class HBObstacle
{
    public bool canMove = true;
    /// <summary>
    /// Starts at 1 because the constructor has already put the obstacle on node 0.
    /// </summary>
    public int m_CurrentMovementNode = 1;
    public Vector3 m_AnimationPosition;

    private bool m_PingPong; // True on the way back to node 0.
    private int m_CurrentRotationNode = 1;
    private Vector3 m_AnimationRotation;

    private int NodeCount => ObstacleDefinition.PositionNodes.Length;

    private int RotationCount => ObstacleDefinition.RotationNodes.Length;

    public void StopMovement() => canMove = false;

    public Vector3 PositionForNode(int index) => ReOrient(ObstacleDefinition.PositionNodes[index]);

    public Vector3 RotationForNode(int index) => RotReOrient(ObstacleDefinition.RotationNodes[index]);

    public Vector3 ReOrient(Vector3 position) => m_ParentCell.CellDirection.Turn(position);

    public Vector3 RotReOrient(Vector3 euler) => m_ParentCell.CellDirection.TurnAngles(euler);

    /// <summary>One-off moves keep pace with the runner, so that they meet it in the same place at any speed.</summary>
    public void UpdateOnce()
    {
        // With a MovementSpeed of 2 and a run speed of 10, the obstacle covers 20 units a second,
        // 2 for each unit run.
        float step = ObstacleDefinition.MovementSpeed * Clock.Delta * TempData.PlayerRunSpeed;
        // The index is tested before the node is read. With three nodes it goes 1, 2, 3 and stays
        // at 3, so the obstacle rests on the last node.
        if (m_CurrentMovementNode < NodeCount
            && Reach(ref m_AnimationPosition, PositionForNode(m_CurrentMovementNode), step))
        {
            m_CurrentMovementNode++;
        }
    }

    public void UpdateRotationOnce()
    {
        float step = ObstacleDefinition.RotationSpeed * Clock.Delta * TempData.PlayerRunSpeed;
        if (m_CurrentRotationNode < RotationCount
            && Reach(ref m_AnimationRotation, RotationForNode(m_CurrentRotationNode), step))
        {
            m_CurrentRotationNode++;
        }
    }

    public void UpdateLoop()
    {
        if (Patrol())
        {
            // With three nodes the targets are 1, 2, 0, 1 and so on.
            m_CurrentMovementNode = (m_CurrentMovementNode + 1) % NodeCount;
        }
    }

    public void UpdatePingPong()
    {
        if (!Patrol())
        {
            return;
        }

        // With three nodes the targets are 1, 2, 1, 0, 1. The direction has to flip before the
        // index moves, or arriving at node 2 would lead to node 3, past the end of the array.
        if (m_CurrentMovementNode == (m_PingPong ? 0 : NodeCount - 1))
        {
            m_PingPong = !m_PingPong;
        }

        m_CurrentMovementNode += m_PingPong ? -1 : 1;
    }

    private static bool Reach(ref Vector3 value, Vector3 target, float step)
    {
        value = Maths.Approach(value, target, step);
        // Exact equality relies on Approach landing on the target itself once it is within a step.
        return value == target;
    }

    /// <summary>A step of an endless walk, with the rotation riding on the same nodes; true on arrival.</summary>
    private bool Patrol()
    {
        int node = m_CurrentMovementNode;
        float step = ObstacleDefinition.MovementSpeed * Clock.Delta;
        bool arrived = Reach(ref m_AnimationPosition, PositionForNode(node), step);
        if (node < RotationCount)
        {
            // Before arrival the blend closes only a share of the remaining angle each frame, so
            // it may lag behind the position; the 1 on arrival puts it exactly on the node's
            // rotation.
            float blend = arrived ? 1 : Clock.Delta * ObstacleDefinition.RotationSpeed;
            m_AnimationRotation = Maths.Lerp(m_AnimationRotation, RotationForNode(node), blend);
        }

        return arrived;
    }

    private void Move()
    {
        // An obstacle with a single node stays where the constructor put it, and its wrap mode is
        // not checked here.
        if (NodeCount < 2)
        {
            return;
        }

        switch (ObstacleDefinition.NodeWrapMode)
        {
            case NodeWrapMode.Once:
                UpdateOnce();
                break;
            case NodeWrapMode.Loop:
                UpdateLoop();
                break;
            case NodeWrapMode.PingPong:
                UpdatePingPong();
                break;
            default:
                RefuseWrapMode();
                break;
        }

        // Most obstacles stand still, and setting a pose makes the colliders work theirs out again.
        Vector3 position = m_ParentCell.CellPosition + m_AnimationPosition;
        if (position != Position)
        {
            Shown.Position = position;
        }
    }

    private void Rotate()
    {
        if (RotationCount >= 2 && ObstacleDefinition.NodeWrapMode != NodeWrapMode.Once)
        {
            RefuseWrapMode();
            return;
        }

        UpdateRotationOnce();
        Quaternion rotation = Rotations.Euler(m_AnimationRotation);
        if (rotation != Shown.Rotation)
        {
            Shown.Rotation = rotation;
        }
    }

    private void RefuseWrapMode()
    {
        Log.Error($"Wrap mode not set correctly for obstacle ({Shown.Name})");
        // Clearing canMove keeps OnUpdate from calling Move or Rotate again, so the error is not
        // logged on each later frame.
        StopMovement();
    }
}
