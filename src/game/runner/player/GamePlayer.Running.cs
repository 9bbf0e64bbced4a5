/*
 * Turns elapsed time into progress along a cell, and that progress into a place in the world.
 * UpdateRunSpeed adds to TempData.PlayerTimer, the share of the current cell already covered, and
 * UpdatePosition then derives the position from the cell and that share, so the two must run in
 * that order. UpdateDistance swaps in the next cell when the share reaches 1 and starts it again
 * from 0. The speed is a base that grows with running time, multiplied by the boost and tutorial
 * factors, which are kept between steps.
 */
namespace Tumbleway.Game;

// Forward motion: speed, score, the place along the current cell, and the camera and shadow that go with it.
public partial class GamePlayer
{
    private const float PointsPerCell = 100;
    private const float StumbleDrag = 1.3f;
    private const float BoostSpeed = 2;

    /// <summary>How fast a head start or a rocket gains and loses its speed.</summary>
    private const float RideEasing = 0.3f;

    /// <summary>A head start slows down again with this many seconds left.</summary>
    private const float HeadStartBrakingTime = 7;

    private const float CameraLean = 0.9f;
    private const float ShadowLift = 0.01f;

    /// <summary>Rebuilt on every step: the cell's centre line, then the lane, then the height.</summary>
    public Vector3 Position;

    public enCellDir m_PlayerDirection = enCellDir.North;
    public float timeRunning;
    public float boostMult = 1;
    public float tutorialMult = 1;
    public float rocketSpeed = RocketSpeed;
    public float helicopterSpeed = 5;
    public float TiltSpeed;

    /// <summary>
    /// The last compass heading, kept while the direction is not a compass point so that the model
    /// does not snap round.
    /// </summary>
    private float yRotation;
    private float lerpCameraX;

    public Vector3 Vec3Forward => m_PlayerDirection.Turn(Vector3.UnitZ);

    /// <summary>
    /// Up crossed with forward: facing +Z, this gives +X.
    /// </summary>
    public Vector3 Vec3Right => Vector3.Cross(Vector3.UnitY, Vec3Forward);

    public Vector3 Vec3Left => -Vec3Right;

    /// <summary>
    /// Needs a current cell, whereas TileName falls back to an empty name, which no lesson prefix
    /// matches.
    /// </summary>
    private static stCell Cell => TempData.PlayerCurrentCell!;

    private static string TileName => TempData.PlayerCurrentCell?.TileName ?? "";

    /// <summary>Turns a vector to the heading of the current cell.</summary>
    public Vector3 ReOrient(Vector3 vec) => Cell.CellDirection.TurnOnGround(vec);

    /// <summary>Speed is in cells per second.</summary>
    public void UpdateRunSpeed(float dTime)
    {
        if (TempData.GameState != GameState.Pause && !TempData.InCutscene)
        {
            timeRunning += dTime;
            EaseBoost(dTime);
            float speed = BaseSpeed() * tutorialMult * boostMult;
            TempData.PlayerRunSpeed = speed;
            if (!IsDead)
            {
                // A stumble slows progress but not the score, which uses the full speed: at speed
                // 2.6 the runner covers 2 cells per second and is paid for 2.6.
                float pace = m_Stumble > 0 ? speed / StumbleDrag : speed;
                TempData.PlayerTimer += PlayerUpdateTimeMultiplier * dTime * pace;
                // The multipliers are added, not multiplied: 2 and 1 make 3.
                int multiplier = TempData.ScoreMultiplier + TempData.ScoreCoinMultiplier;
                TempData.AddScoreToRun(dTime * PointsPerCell * speed * multiplier);
            }
        }

        DropStaleActions();
    }

    public void UpdatePosition(float dTime)
    {
        yRotation = m_PlayerDirection.IsCompassPoint() ? m_PlayerDirection.Yaw() : yRotation;
        Quaternion rotation = Rotations.Euler(playerMovement.GetXRot(), yRotation, 0);

        // The cell's position is its middle, so a share of 0 lies half a spacing behind it, 0.5 on
        // it and 1 half a spacing ahead.
        Position = Cell.CellPosition + Vec3Forward * ((TempData.PlayerTimer - 0.5f) * GameConstants.CellSpacing);
        Position.Z = MathF.Max(Position.Z, GameConstants.StartPosZ);
        Position.Y = 0;
        playerMovement.UpdatePlayerMovement(dTime, this, playerAnim, playerAnim.Clips);
        if (IsFlyingLow)
        {
            Position.Y = 0;
        }

        // The transform takes the lane offset before X is cleared for the camera. After a step,
        // read the runner's place from PlayerTransform, not from Position.
        PlayerTransform.Position = Position;
        PlayerTransform.Rotation = rotation;

        // The camera keeps to the centre line and only leans towards the lane.
        Position.X = 0;
        gameCamera.UpdatePosition(Position, rotation, IsOnGround(), dTime, m_CameraSmoothFollow);
        UpdateLeanCamera(dTime);
        if (TempData.IsSuperBoosting)
        {
            TakeHeadStart();
        }
    }

    public void UpdateLeanCamera(float dTime)
    {
        // The lean factor applies here and again in the translation, so a settled camera shifts by
        // 0.9 × 0.9 = 0.81 of the tilt.
        float lean = playerMovement.m_tilt * CameraLean;
        lerpCameraX = Maths.Lerp(lerpCameraX, lean, dTime * GameConstants.CameraXLevelDamping);
        gameCamera.Translate(Vector3.UnitX * lerpCameraX * CameraLean);
        if (checkSides && m_MovingLeft)
        {
            CheckLeft(PlayerTransform.Position);
        }
        else if (checkSides)
        {
            CheckRight(PlayerTransform.Position);
        }

        CastShadow(m_PlayerShadow!);
    }

    /// <summary>Moves on to the next cell once this one has been crossed.</summary>
    public void UpdateDistance()
    {
        if (TempData.PlayerTimer < 1)
        {
            return;
        }

        TempData.AddDistanceToRun(GameConstants.DistancePerTile);
        // Any overshoot is dropped: a share of 1.04 starts the next cell at 0, not 0.04.
        TempData.PlayerTimer = 0;
        if (Cell.RezUsedOnCell)
        {
            OnUsedResurrection();
        }

        // With no compass direction the runner stays on the same cell and crosses it again. With
        // no next cell it goes back to the first one, facing north.
        stCell? next = Cell.CellDirection.IsCompassPoint() ? Cell.GetNextCell() : Cell;
        TempData.PlayerCurrentCell = next ?? brummaRunClass.m_cells[0];
        if (next == null)
        {
            m_PlayerDirection = enCellDir.North;
        }
        else
        {
            next.Visited = true;
        }
    }

    public void UpdateTutorial() =>
        TempData.TutorialSpeed = tutorialMult = Lessons.Pace(TileName, TempData.PlayerTimer, tutorialMult);

    public void SmoothTiltingStart()
    {
        float gain = GameConstants.TiltSpeedIncrease * PlayerUpdateTimeMultiplier * Clock.Delta;
        // Zero until the first tile's distance has been counted, then rising each frame up to the
        // cap.
        TiltSpeed = TempData.DistanceThisRun < GameConstants.DistancePerTile
            ? 0
            : MathF.Min(TiltSpeed + gain, GameConstants.TiltSpeed);
    }

    private float BaseSpeed()
    {
        // A fixed test speed ignores both the running time and the hard mode changes.
        if (TWMain.IsInTestingMode && !TWMain.IsIncrementingSpeed)
        {
            return TWMain.TestingSpeed;
        }

        float slowest = GameConstants.MinSpeed + TempData.HardModeMinSpeedMod;
        float fastest = GameConstants.MaxSpeed + TempData.HardModeMaxSpeedMod;
        return Maths.Lerp(slowest, fastest, timeRunning / GameConstants.TimeTillMaxSpeed);
    }

    /// <summary>
    /// The braking case must stand before the general SuperBoost case, or it would never be
    /// reached. The multiplier closes a share of its gap on each step: from 1 towards 5 at rate
    /// 0.3, a step of 1/60 second adds 4 × 0.005 = 0.02.
    /// </summary>
    private void EaseBoost(float dTime)
    {
        (float target, float rate) = currentPlayerState switch
        {
            PlayerState.SuperBoost when TempData.SuperBoostTime < HeadStartBrakingTime => (1, RideEasing),
            PlayerState.SuperBoost => (helicopterSpeed, RideEasing),
            PlayerState.DeathRocket => (rocketSpeed, RideEasing),
            _ => (TempData.BoostTimeRemaining > 0 ? BoostSpeed : 1, 1),
        };
        boostMult = Maths.Lerp(boostMult, target, rate * dTime);
    }

    private void CastShadow(SceneObject shadow)
    {
        Vector3 feet = PlayerTransform.Position;
        if (!Physics.Raycast(feet + RayLift, -Vector3.UnitY, out RayHit ground, ShortRay, m_ShadowCollisionMask))
        {
            // With no ground in reach the shadow lies at height 0 and keeps its last size and
            // turn.
            shadow.Position = feet with { Y = 0 };
            return;
        }

        // Rounding can push the normal's Y just above 1, where Acos would return NaN.
        float slope = MathF.Acos(MathF.Min(ground.Normal.Y, 1)) * Maths.Degrees;
        shadow.Position = ground.Point + Vector3.UnitY * ShadowLift;
        // A hit at exactly RAY_HEIGHT gives the shadow its own size; half a unit further gives 1.5
        // times that.
        shadow.LocalScale = shadowScale * (ground.Distance - RAY_HEIGHT + 1);
        shadow.Rotation = Rotations.About(Vector3.Cross(Vector3.UnitY, ground.Normal), slope);
    }
}
