namespace Tumbleway.Game;

/// <summary>The runner's motion across and above the track: its lane, its height and its slide.</summary>
public partial class PlayerMovement
{
    public const float SlideLength = 1.5f;

    /// <summary>A slide with no more than this left can be renewed.</summary>
    public const float SlideRenewal = 0.2f;

    /// <summary>A slide begun in the air slams the runner down.</summary>
    public const float SlamVelocity = -10;

    /// <summary>Keeps the runner pressed to the slope of a playground slide.</summary>
    public const float ClingVelocity = -16.2f;

    /// <summary>Ground that rises further than this above the feet catches even a rising runner.</summary>
    public const float SinkDepth = 0.1f;

    private const float AudibleFall = 1;
    private const float RocketSteering = 7.3f * 3;

    /// <summary>The offset from the centre line.</summary>
    public float m_tilt;

    /// <summary>The offset of the lane that the runner is heading for.</summary>
    public float m_TargetTilt;

    public float grindMod;
    public float m_PlayerJumpHeight;
    public float m_PlayerJumpVelocity;

    /// <summary>Runs down from <see cref="SlideLength"/> during a slide.</summary>
    public float m_PlayerSlide;

    public RayHit m_GroundRayCast;
    public Vector3 playerPosAtJump;

    private float m_GliderTilt;

    /// <summary>Sideways speed grows with forward speed, so a lane change always takes the same stretch.</summary>
    public static float LateralSpeed(float runSpeed) => GameConstants.TiltSpeed * (runSpeed / GameConstants.MinSpeed);

    /// <summary>Looks for the ground below a point.</summary>
    public static bool CastDown(Vector3 origin, out RayHit hit) =>
        Physics.Raycast(origin, -Vector3.UnitY, out hit, GamePlayer.LongRay, GamePlayer.m_BreakableLayerMask);

    public void UpdatePlayerMovement(float dTime, GamePlayer m_GamePlayer, PlayerAnimation playerAnim, ClipPlayer anim)
    {
        UpdateLean(dTime, m_GamePlayer);
        UpdateJump(dTime, m_GamePlayer, playerAnim);
        UpdateSlide(dTime, m_GamePlayer, playerAnim, anim);
    }

    public void OnSlide(PlayerAnimation playerAnim, bool onBelly)
    {
        if (m_PlayerSlide > SlideRenewal)
        {
            return;
        }

        GameAudioController.PlaySlide();
        m_PlayerJumpVelocity = SlamVelocity;
        m_PlayerSlide = SlideLength;
        playerAnim.Slide(onBelly);
        Mission.AddProgressToMissions(MissionType.Slide, 1);
        Mission.AddProgressToMissions(MissionType.JumpSlide, 1);
    }

    /// <summary>Fires the death rocket, if one is armed.</summary>
    public bool CheckDeathRocket(ref PlayerState currentState, PlayerAnimation playerAnim)
    {
        if (currentState == PlayerState.DeathRocket || !TempData.ShouldDeathRocket)
        {
            return false;
        }

        TempData.ShouldDeathRocket = false;
        currentState = PlayerState.DeathRocket;
        playerAnim.StartDeathRocket();
        return true;
    }

    public void EndDeathRocket(PlayerState currentState, PlayerAnimation playerAnim) => playerAnim.StopDeathRocket();

    private void UpdateLean(float dT, GamePlayer player)
    {
        if (player.currentPlayerState == PlayerState.DeathRocket)
        {
            UpdateTilt(dT, player);
        }
        else
        {
            m_TargetTilt = Math.Clamp(m_TargetTilt, -GameConstants.TiltRange, GameConstants.TiltRange);
            float target = m_TargetTilt + grindMod;
            player.checkSides &= m_tilt != target;
            m_tilt = Maths.Approach(m_tilt, target, dT * LateralSpeed(TempData.PlayerRunSpeed));
        }

        player.Position.X += m_tilt;
    }

    /// <summary>The rocket is steered by tilting, free of the lanes.</summary>
    private void UpdateTilt(float dT, GamePlayer player)
    {
        float wanted = Maths.Lerp(m_GliderTilt, Input.Tilt.X * RocketSteering, Clock.Delta);
        m_GliderTilt = Math.Clamp(wanted, -GameConstants.TiltRange, GameConstants.TiltRange);
        m_tilt = Maths.Approach(m_tilt, m_GliderTilt, dT * GameConstants.TiltSpeed * player.PlayerUpdateTimeMultiplier);
    }

    private void UpdateJump(float dT, GamePlayer player, PlayerAnimation playerAnim)
    {
        playerPosAtJump = player.PlayerTransform.Position with { Z = player.Position.Z } + GamePlayer.RayLift;
        if (!CastDown(playerPosAtJump, out m_GroundRayCast))
        {
            return;
        }

        float aboveGround = m_GroundRayCast.Distance - GamePlayer.RAY_HEIGHT;
        bool onGround = player.IsOnGround();
        if (onGround)
        {
            grindMod = 0;
        }

        AngleBike(dT);
        if (onGround && m_PlayerJumpVelocity <= 0)
        {
            Land(player);
        }
        else
        {
            Fly(dT, player, aboveGround);
        }

        player.Position.Y += m_PlayerJumpHeight;
        playerAnim.JumpDrop(m_PlayerJumpVelocity, player.IsDead, aboveGround);
        player.canJumpLand |= aboveGround > AudibleFall;
    }

    private void Fly(float dT, GamePlayer player, float aboveGround)
    {
        float flightTime = dT * GameConstants.JumpSpeedMod * TempData.HelicopterMod;
        m_PlayerJumpHeight += m_PlayerJumpVelocity * flightTime;
        if (aboveGround < -SinkDepth || m_PlayerJumpHeight < m_GroundRayCast.Point.Y)
        {
            Land(player);
        }
        else if (player.currentPlayerState != PlayerState.DeathRocket || m_PlayerJumpVelocity > 0)
        {
            // The rocket hovers at the top of its climb.
            m_PlayerJumpVelocity += GameConstants.PlayerJumpGravity * flightTime;
        }
    }

    private void Land(GamePlayer player)
    {
        m_PlayerJumpHeight = m_GroundRayCast.Point.Y;
        if (m_PlayerJumpVelocity <= 0)
        {
            m_PlayerJumpVelocity = player.ShouldInstaDrop() ? ClingVelocity : 0;
        }

        player.OnJumpLanded(m_GroundRayCast.Object, m_GroundRayCast);
    }

    private void UpdateSlide(float dT, GamePlayer player, PlayerAnimation playerAnim, ClipPlayer anim)
    {
        if (m_PlayerSlide <= 0 || player.inPipe)
        {
            return;
        }

        float used = MathF.Min(player.PlayerUpdateTimeMultiplier, 1) * dT * GameConstants.SlideMultiplier;
        m_PlayerSlide -= used;
        if (m_PlayerSlide > 0)
        {
            return;
        }

        if (anim.IsPlaying(PlayerAnimation.SLIDE1))
        {
            m_PlayerSlide += used;
        }
        else if (player.IsOnGround() && m_PlayerJumpVelocity <= 0 && !player.IsDead)
        {
            m_PlayerSlide = 0;
            playerAnim.CheckSlide();
        }
    }
}
