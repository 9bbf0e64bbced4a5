using static Tumbleway.Game.HBObstacleDefinition;

namespace Tumbleway.Game;

// The probes that test the stretch covered since the last frame, and what meeting an obstacle does.
public partial class GamePlayer
{
    /// <summary>A rising runner is probed this much higher, which forgives a late jump.</summary>
    public const float RisingLift = 0.25f;

    /// <summary>Further than this from its lane, the runner counts as changing lanes.</summary>
    public const float LaneChangeSlack = 0.15f;

    public const float TouchingDistance = 0.2f;
    private const float PipeMouth = 0.1f;
    private const float SideLookAhead = 0.9f;
    private const float SecondsPerProbe = 0.016f;

    /// <summary>In a pipe swipes do nothing and a slide does not run out.</summary>
    public bool inPipe;

    public AnimationType deathAnim = AnimationType.DEFAULT;
    public HitSound obsHitSound;

    private Collider? pipeCollider;
    private Vector3 previousPlayerPos;
    private Vector3 m_PreviousPositionForCoinCalc;
    private RayHit m_FrontRayCast;
    private bool hasPath;

    public bool IsUnharmable =>
        currentPlayerState is PlayerState.DeathRocket or PlayerState.SuperBoost
        || TempData.InvincibilityTimeRemaining > 0;

    /// <summary>Probes from where the last frame ended; where this one ends is the next frame's first point.</summary>
    public void UpdateCollisions()
    {
        Vector3 end = PlayerTransform.Position;
        if (!hasPath)
        {
            m_PreviousPositionForCoinCalc = previousPlayerPos = end;
            hasPath = true;
        }

        int points = Math.Max(1, QZUtility.RoundFloatToInt(Clock.Delta / SecondsPerProbe));
        for (int i = 0; i < points && !IsDead; i++)
        {
            Vector3 point = Vector3.Lerp(m_PreviousPositionForCoinCalc, end, (float)i / points);
            UpdateCoins(point);
            UpdateCoinRings(point);
            playerPowerups.UpdatePowerUpCollisions(point.X, point.Y, point.Z);
            CalculateForwardCollisionForPosition(point);
        }

        playerPowerups.UpdatePowerups(Clock.Delta);
        m_PreviousPositionForCoinCalc = end;
        UpdateDistance();
    }

    public void CalculateForwardCollisionForPosition(Vector3 playerPosition)
    {
        if (TempData.IsSuperBoosting)
        {
            return;
        }

        Vector3 lift = playerMovement.m_PlayerJumpVelocity > 0 ? Vector3.UnitY * RisingLift : Vector3.Zero;
        int mask = playerMovement.m_PlayerSlide > 0 ? m_SlidingCollisionMask : m_ForwardCollisionMask;
        SceneObject? obstacle = brummaRunClass.CheckIfCollides(playerPosition + PLAYER_RAY_OFFSET + lift)
            ?? Sweep(playerPosition, lift, mask, TouchingDistance);

        if (!IsUnharmable)
        {
            if (obstacle != null)
            {
                CheckFrontRayTran(obstacle, canHarm: true, IsHeadOn(playerPosition + lift));
            }

            SlideIntoPipe(playerPosition);
        }
        else if (obstacle?.Parent?.Tag == Tags.SlideStart)
        {
            playerMovement.OnSlide(playerAnim, onBelly: true);
        }

        previousPlayerPos = playerPosition;
    }

    /// <summary>Meets an obstacle: head on when <paramref name="hitBoth"/>, else with a glancing blow.</summary>
    public void CheckFrontRayTran(SceneObject frontRayTran, bool canHarm, bool hitBoth)
    {
        bool harms = !TryUse(frontRayTran) && canHarm;
        if (frontRayTran.Tag == Tags.Harmless)
        {
            return;
        }

        if (!hitBoth)
        {
            if (harms && frontRayTran.Tag != Tags.Grind)
            {
                Stumble(leftOrRight: true, playAnim: true);
            }

            return;
        }

        frontRayTran.Parent?.Get<SmashObstacle>()?.OnHit(true);
        ObstacleOverride? reaction = frontRayTran.Parent?.Get<ObstacleOverride>();
        deathAnim = reaction?.animationToPlay ?? AnimationType.DEFAULT;
        obsHitSound = reaction?.hitSoundToPlay ?? HitSound.DEFAULT;
        if (harms)
        {
            GameAudioController.PlayObstacleHit(obsHitSound);
            Mission.AddProgressToMissions(MissionType.Crash, 1);
            KillPlayer(forceDeath: false, hitObject: null, instantKill: false);
        }
    }

    public void CheckLeft(Vector3 pos) => CheckSide(pos, left: true);

    public void CheckRight(Vector3 pos) => CheckSide(pos, left: false);

    public void CheckInPipe(Vector3 playerPos) =>
        inPipe &= pipeCollider?.WorldBounds.Contains(playerPos + Vector3.UnitZ * PipeMouth) ?? false;

    /// <summary>Steers along a grind rail, changing lanes with it.</summary>
    public void CheckGrindCurve()
    {
        Vector3 origin = PlayerTransform.Position + PLAYER_RAY_OFFSET_GRIND;
        if (!IsOnGround()
            || !Physics.Raycast(origin, Vec3Right, out RayHit rail, ShortRay, m_GrindCurveCheckCollisionMask))
        {
            return;
        }

        float railX = rail.Point.X + 0.01f;
        float offLane = railX - playerMovement.m_TargetTilt;
        if (MathF.Abs(offLane) > LaneWidth / 2)
        {
            playerMovement.m_TargetTilt += MathF.Sign(offLane) * LaneWidth;
        }

        playerMovement.grindMod = railX - playerMovement.m_TargetTilt;
    }

    public bool CheckFutureGrind() =>
        Physics.Raycast(PlayerTransform.Position + new Vector3(0, 1, 1), -Vector3.UnitY, out RayHit hit, 4, Layers.All)
        && hit.Object.Tag == Tags.Grind;

    /// <summary>The runner has been put somewhere else, and did not run through what lies between.</summary>
    private void ForgetPath() => hasPath = false;

    /// <summary>What touches the last probe, or is no further from this one than the two are apart.</summary>
    private SceneObject? Sweep(Vector3 position, Vector3 lift, int mask, float touching)
    {
        Vector3 origin = previousPlayerPos + PLAYER_RAY_OFFSET + lift;
        if (!Physics.Raycast(origin, Vec3Forward, out m_FrontRayCast, LongRay, mask))
        {
            return null;
        }

        Vector3 probe = position + PLAYER_RAY_OFFSET;
        bool reached = m_FrontRayCast.Distance < touching
            || Vector3.Distance(m_FrontRayCast.Point, probe) < Vector3.Distance(previousPlayerPos, probe);
        return reached ? m_FrontRayCast.Object : null;
    }

    /// <summary>A runner on its way into a free lane only clips what it meets.</summary>
    private bool IsHeadOn(Vector3 position)
    {
        if (MathF.Abs(playerMovement.m_tilt - playerMovement.m_TargetTilt) <= LaneChangeSlack)
        {
            return true;
        }

        Vector3 side = m_MovingLeft ? PLAYER_RAY_OFFSET_LEFT : PLAYER_RAY_OFFSET_RIGHT;
        return brummaRunClass.CheckIfCollides(position + side + Vector3.UnitZ * SideLookAhead) != null;
    }

    /// <summary>Springs, pipes and slides are there to be used, and do no harm.</summary>
    private bool TryUse(SceneObject obstacle)
    {
        if (obstacle.Tag == Tags.Spring)
        {
            Spring();
        }
        else if (obstacle.Parent?.Tag == Tags.Pipe && IsOnGround())
        {
            EnterPipe(obstacle);
        }
        else if (obstacle.Parent?.Tag == Tags.SlideStart)
        {
            playerMovement.OnSlide(playerAnim, onBelly: true);
        }
        else
        {
            return false;
        }

        return true;
    }

    private void SlideIntoPipe(Vector3 position)
    {
        if (playerMovement.m_PlayerSlide > 0
            && Sweep(position, Vector3.Zero, m_ForwardCollisionMask, PipeMouth) is { Parent.Tag: Tags.Pipe } pipe)
        {
            EnterPipe(pipe);
        }
    }

    private void EnterPipe(SceneObject pipe)
    {
        inPipe = true;
        pipeCollider = pipe.Get<BoxCollider>();
    }

    /// <summary>A wall right beside the runner throws it back into the lane it came from.</summary>
    private void CheckSide(Vector3 pos, bool left)
    {
        Vector3 sideways = left ? Vec3Left : Vec3Right;
        Vector3 front = pos + PLAYER_RAY_OFFSET_SIDE, rear = pos + PLAYER_RAY_OFFSET_SIDE2;
        bool found = Physics.Raycast(front, sideways, out RayHit wall, ShortRay, m_SideCheckCollisionMask)
            || Physics.Raycast(rear, sideways, out wall, ShortRay, m_SideCheckCollisionMask);
        if (!found || wall.Distance >= GameConstants.STUMBLE_DISTANCE)
        {
            return;
        }

        if (left == m_MovingLeft)
        {
            // Two quick swipes aim beyond the wall's lane, and both are taken back.
            float back = left ? LaneWidth : -LaneWidth;
            do
            {
                playerMovement.m_TargetTilt += back;
            }
            while ((wall.Point.X - playerMovement.m_TargetTilt) * back > 0);
        }

        Stumble(left, playAnim: true);
        checkSides = false;
    }
}
