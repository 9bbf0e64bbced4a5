namespace Tumbleway.Game;

// Taking off and landing: jumps, early jumps kept for the landing, springs, water and the ground test.
public partial class GamePlayer
{
    public const float SpringRest = 0.5f;

    // How far the feet may be above the ground and still be on it. A slide holds on to them from further off.
    public const float GroundedReach = 0.56f;
    public const float SlideGroundedReach = 0.75f;

    public readonly List<QueueableAction> m_ActionQueue = [];
    public float JumpStartTime;
    public float timeInAir;
    public bool canDoubleJump = true;
    public bool canSpring = true;

    /// <summary>The runner has been high enough for its landing to be heard.</summary>
    public bool canJumpLand;

    /// <summary>The ground below is a playground slide, where swipes do nothing.</summary>
    public bool onSlide;

    public void OnJump()
    {
        bool onGround = IsOnGround();
        if (!onGround && !(playerPowerups.CanDoubleJump && canDoubleJump))
        {
            if (playerMovement.m_PlayerJumpVelocity < 0)
            {
                TempData.ResetTimeWithoutJumping = true;
                m_ActionQueue.Add(new QueueableAction(QueueableActionType.JUMP, Clock.Time));
            }

            return;
        }

        GameAudioController.PlayJump();
        TempData.ResetTimeWithoutJumping = true;
        EndTrail();
        if (NoJumpZone.IsInNoJumpZone(PlayerTransform.Position))
        {
            Log.Info("Was in no jump zone!");
            return;
        }

        ApplyJumpForce(doubleJump: !onGround, jumpMod: 1);
        canDoubleJump &= onGround;
        gameCamera.jumpUp = true;
    }

    public void ApplyJumpForce(bool doubleJump, float jumpMod)
    {
        resetTime();
        EndTrail();
        float velocity = GameConstants.PlayerJumpForce * jumpMod;
        playerMovement.m_PlayerJumpVelocity = MathF.Max(playerMovement.m_PlayerJumpVelocity, velocity);
        playerMovement.m_PlayerSlide = 0;
        playerMovement.OnJump();
        GameAudioController.PlayJump();
        if (doubleJump)
        {
            playerAnim.DoubleJump();
            return;
        }

        playerAnim.Jump();
        Mission.AddProgressToMissions(MissionType.Jumps, 1);
        Mission.AddProgressToMissions(MissionType.JumpSlide, 1);
        Mission.AddProgressToMissions(MissionType.JumpsRabbit, 1);
    }

    /// <summary>The apex of a jump under the runner's own gravity, whatever <paramref name="gravity"/> says.</summary>
    public static float WorkOutMaxJumpHeight(float velocity, float gravity) =>
        (float)((double)velocity * velocity / (-2.0 * GameConstants.PlayerJumpGravity));

    public void resetTime()
    {
        JumpStartTime = Clock.Time;
        timeInAir = 0;
    }

    /// <summary>Called on every step that ends on the ground, not only on the first.</summary>
    public void OnJumpLanded(SceneObject rayTran, RayHit m_RaycastHit)
    {
        canDoubleJump = true;
        if (currentPlayerState == PlayerState.DeathRocket)
        {
            timeInAir = 0;
            return;
        }

        if (!IsDead)
        {
            playerAnim.JumpLand();
        }

        if (m_ActionQueue.Count > 0)
        {
            m_ActionQueue.RemoveAt(m_ActionQueue.Count - 1);
            ApplyJumpForce(doubleJump: false, jumpMod: 1);
            return;
        }

        if (rayTran.Tag == Tags.Spring)
        {
            Spring();
        }
        else if (rayTran.Tag == Tags.Water && currentPlayerState != PlayerState.SuperBoost)
        {
            Drown(m_RaycastHit.Point);
        }
        else if (canJumpLand && !IsDead)
        {
            GameAudioController.PlayLand(timeInAir);
        }

        canJumpLand = false;
        timeInAir = 0;
    }

    public bool IsOnGround()
    {
        float reach = ShouldInstaDrop() ? SlideGroundedReach : GroundedReach;
        bool onGround = playerMovement.m_GroundRayCast.Distance <= reach;
        if (!onGround)
        {
            EndTrail();
        }

        return onGround;
    }

    public bool ShouldInstaDrop() => onSlide = playerMovement.m_GroundRayCast.Collider?.Owner.Tag == Tags.Slide;

    /// <summary>The trail draws itself; all that is left to do here is to break it off in the air.</summary>
    public void EmitTrail(float length, float xOffset) => IsOnGround();

    public IEnumerator<Wait> ResetSpring() => Timeline((SpringRest, () => canSpring = true));

    private void Spring()
    {
        if (!canSpring)
        {
            return;
        }

        GameAudioController.PlaySpring();
        ApplyJumpForce(doubleJump: false, GameConstants.SpringMultiplyer);
        canSpring = false;
        Mission.AddProgressToMissions(MissionType.UseSlides, 1);
        Run(ResetSpring());
    }

    private void Drown(Vector3 where)
    {
        deathAnim = HBObstacleDefinition.AnimationType.SWIM;
        KillPlayer(forceDeath: false, hitObject: null, instantKill: true);
        foreach (Particles splash in SplashParticles)
        {
            splash.Owner.Position = where;
            splash.Play();
        }
    }

    private void DropStaleActions() => m_ActionQueue.RemoveAll(
        static action => Clock.Time - action.TimeOfArrival > GameConstants.ActionMaxTimeAllowed);

    private void EndTrail()
    {
        if (trailEmmiter is { Owner.Active: true })
        {
            trailEmmiter.Clear();
        }
    }
}
