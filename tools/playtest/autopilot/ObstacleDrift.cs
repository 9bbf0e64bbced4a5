namespace Tumbleway.Playtest;

/// <summary>Works out how far an obstacle will have moved from where it stands now.</summary>
internal static class ObstacleDrift
{
    /// <summary>Follows the nodes in order. A loop or a turn back is left for a later plan to see.</summary>
    public static void Predict(HBObstacle obstacle, Moment[] moments, Span<Vector3> drift)
    {
        HBObstacleDefinition route = obstacle.ObstacleDefinition;
        int node = obstacle.m_CurrentMovementNode;
        drift.Clear();
        if (!obstacle.canMove || node >= route.PositionNodes.Length)
        {
            return;
        }

        float startZ = obstacle.Position.Z;
        Vector3 start = obstacle.m_AnimationPosition, place = start;
        for (int step = 0; step < moments.Length; step++)
        {
            Moment moment = moments[step];
            bool awake = MathF.Abs(startZ + place.Z - start.Z - moment.Z) < route.MovementActivationDistance;
            if (awake && node < route.PositionNodes.Length)
            {
                float pace = route.NodeWrapMode == NodeWrapMode.Once ? moment.Speed : 1;
                Vector3 goal = obstacle.PositionForNode(node);
                place = Maths.Approach(place, goal, route.MovementSpeed * pace * Forecast.Step);
                node += place == goal ? 1 : 0;
            }

            drift[step] = place - start;
        }
    }
}
