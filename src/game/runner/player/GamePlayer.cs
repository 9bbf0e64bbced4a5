/*
 * Drives the runner from creation through every frame. CreatePlayer builds fresh helpers, the
 * model and its effects, and relies on OnFirstFrame having found the camera follower. From then on
 * OnUpdate sets the camera, has UpdatePlayer move the runner, and last places whatever follows it.
 * UpdatePlayer cuts the frame into short steps for speed and position, then handles collisions,
 * lessons and stumbles once for the whole frame. Much of the run's state sits in the static
 * TempData, so the order of resets and writes matters.
 */
namespace Tumbleway.Game;

/// <summary>The runner. This file builds it for a run and steps it; its other files each hold one concern.</summary>
public partial class GamePlayer : Component
{
    /// <summary>A frame is cut into steps no longer than this, so a jump is the same at any frame rate.</summary>
    private const float LongestStep = 1f / 60;

    /// <summary>
    /// The share of the first cell already covered at the start, a little short of its middle at
    /// 0.5.
    /// </summary>
    private const float StartProgress = 0.348f;
    private const float MenuYaw = 70;
    private const float BackdropDistance = 130;

    /// <summary>The distance at which the start of a run is over.</summary>
    private const int SettledDistance = 30;

    private static readonly Vector3 ModelStart = new(0, 0.02f, GameConstants.StartPosZ);
    private static readonly Vector3 OutOfSight = new(-10000);
    private static readonly Vector3 HelmetStart = new(0, 0.25f, 0);
    private static readonly Vector3 JustAboveFeet = new(0, 0.05f, 0);
    private static readonly Vector3 CoinBurstTurn = new(320, 290, 180);
    private static readonly Vector3 CameraStart = new(0, 1.89f, -9.67848f);
    private static readonly Vector3 CameraStartTurn = new(12.54398f, 0, 0);

    public required InputManager m_InputManager;
    public required SceneObject HUD;
    public required SceneObject backPlane;
    public required Template ShadowPrefab;
    public required Template MagnetHelmetPrefab;
    public required Template shieldObj;
    public required Template scoreMultiObj;
    public required Template pickupEffectObj;
    public required Template boostParticles;
    public required Particles CoinParticles;
    public required Particles[] SplashParticles;
    public required Particles m_Smoke;
    /// <summary>
    /// Optional. It is lent to the model for a run and taken back before the model is recycled.
    /// </summary>
    public Trail? trailEmmiter;

    public PlayerState currentPlayerState = PlayerState.Dead;

    /// <summary>Scales the runner's clock, slide and stumble alike.</summary>
    public float PlayerUpdateTimeMultiplier = 1;

    // Each run gets its own.
    public GameCamera gameCamera = new();
    public PlayerMovement playerMovement = new();
    public PlayerPowerups playerPowerups = new();
    public PlayerAnimation playerAnim = null!;
    public SceneObject? m_PlayerObject;
    /// <summary>
    /// The same object as m_PlayerObject while there is a model. RemoveModel clears only
    /// m_PlayerObject, so test that one to learn whether a model exists.
    /// </summary>
    public SceneObject PlayerTransform = null!;

    private csSmoothFollow m_CameraSmoothFollow = null!;
    private SceneObject? m_PlayerShadow;
    /// <summary>
    /// The shadow's size as spawned; CastShadow scales from this, not from the last result, so that
    /// changes do not pile up.
    /// </summary>
    private Vector3 shadowScale;
    private bool createdMenuPlayer;

    public static GamePlayer Manager { get; private set; } = null!;

    /// <summary>
    /// For callers that may run before OnCreate has set Manager.
    /// </summary>
    public static GamePlayer? m_GamePlayer => Manager;

    /// <summary>
    /// Reports Running while there is no runner yet.
    /// </summary>
    public static PlayerState GamePlayerPlayerState => m_GamePlayer?.currentPlayerState ?? PlayerState.Running;

    // The run controller is wired to the runner, so the way back cannot be wired as well.
    public csBrummaRun brummaRunClass => csBrummaRun.Instance;

    public GameCoinManager CoinManager => brummaRunClass.m_CoinManager;

    public bool IsDead => currentPlayerState == PlayerState.Dead;

    // Both count: regaining focus clears the paused flag while the pause menu and its countdown still hold the run.
    private static bool IsInPlay => TempData.GameState == GameState.Playing && !TempData.IsPaused;

    /// <summary>Builds the runner on the first cell and starts the camera's swing to its back.</summary>
    public void CreatePlayer()
    {
        // New helpers come first, because ResetGameValues writes into playerMovement.
        gameCamera = new GameCamera();
        playerMovement = new PlayerMovement();
        playerPowerups = new PlayerPowerups();
        ResetGameValues();
        // Sets PlayerTransform, which the animation, the camera target and the effects below all
        // take.
        CreateCharacterModel(fromMenu: false);
        TempData.CharacterUsedOnRun = SaveData.CurrentCharacter;
        TempData.CharacterCostumeUsedOnRun = TempData.CurrentCharacterCostume;
        playerAnim = new PlayerAnimation(this, PlayerTransform, boostParticles);
        gameCamera.CreateNewCameraTarget(PlayerTransform);
        // Cell and progress are written after ResetGameValues, so its TempData.ResetData cannot
        // undo them.
        TempData.PlayerCurrentCell = brummaRunClass.m_cells[0];
        TempData.PlayerTimer = StartProgress;
        m_PlayerDirection = enCellDir.North;
        AttachEffects();

        brummaRunClass.ApplyInstantCameraTransform(CutsceneCameraTransform.HBR2_MAINMENU, false);
        m_CameraSmoothFollow.SetLerp(CameraStart, CameraStartTurn);
        m_CameraSmoothFollow.SetNewTarget(gameCamera.cameraTran);
    }

    public void CreateCharacterModel(bool fromMenu)
    {
        // The model is kept only if the menu made it and the chosen look is that of the last run.
        // A model built for a run is replaced when the menu asks for one, and a run always builds
        // its own.
        bool sameLook = SaveData.CurrentCharacter == TempData.CharacterUsedOnRun
            && TempData.CurrentCharacterCostume == TempData.CharacterCostumeUsedOnRun;
        if (m_PlayerObject != null && fromMenu && createdMenuPlayer && sameLook)
        {
            return;
        }

        RemoveModel();
        createdMenuPlayer = fromMenu;
        Template model = CharacterData.Instance.GetDataForID(SaveData.CurrentCharacter).gamePrefab;
        m_PlayerObject = PlayerTransform = model.Spawn();
        PlayerTransform.Position = ModelStart;
        if (fromMenu)
        {
            PlayerTransform.LocalRotation = Rotations.Euler(0, MenuYaw, 0);
        }
    }

    /// <summary>
    /// Covers position, lane, jump and slide. Running time, stumble, boost and tutorial pace are
    /// cleared by ResetPlayerData instead, so a new per-run field belongs in one of the two.
    /// </summary>
    public void ResetGameValues()
    {
        AudioManager.Manager.StopAll();
        inPipe = false;
        canSpring = true;
        ResetPlayerHeight();
        Position = Vector3.Zero;
        playerMovement.m_tilt = playerMovement.m_TargetTilt = 0;
        playerMovement.m_PlayerSlide = 0;
        ForgetPath();
        currentPlayerState = PlayerState.Running;
        m_InputManager.ClearSwipeData();
        TempData.ResetData();
    }

    public void ResetPlayerHeight()
    {
        Position.Y = 0;
        playerMovement.m_PlayerJumpHeight = 0;
        playerMovement.m_PlayerJumpVelocity = 0;
        // The ramp probes start from this point, so it must not keep a place from an earlier run.
        playerMovement.playerPosAtJump = Vector3.Zero;
    }

    /// <summary>One frame of a run that is not paused, called by the run controller.</summary>
    public void OnUpdate()
    {
        // Holds on each frame from this distance on, so the hiding call is repeated and must bear
        // that.
        if (TempData.DistanceThisRun >= SettledDistance)
        {
            NMenuManager.manager.OnHideStartingConsumables();
            m_CameraSmoothFollow.rotationDamping = GameConstants.CameraEndDamping;
        }

        // Written again each frame, so a value set elsewhere lasts only until the next update.
        m_CameraSmoothFollow.distanceDamping = GameConstants.CameraDistanceEndDamping;
        m_CameraSmoothFollow.TargetDistance = GameConstants.CameraNormalDistance;
        SmoothTiltingStart();
        UpdatePlayer();
        // Read after the steps, and from the transform, because UpdatePosition leaves Position.X
        // at 0.
        TempData.PlayerPosition = PlayerTransform.Position;
        CoinParticles.Owner.Rotation = Rotations.Euler(PlayerTransform.Angles + CoinBurstTurn);
        CoinParticles.Owner.Position = PlayerTransform.Position + JustAboveFeet;
        m_Smoke.Owner.Position = PlayerTransform.Position;
        playerAnim.CheckRightAnimationPlaying(IsOnGround(), currentPlayerState);
        CheckState();
        UpdateBackPlanePosition();
    }

    public void UpdatePlayer()
    {
        // Counted before the early returns, so air time also grows while the runner is dead or the
        // resurrection menu is open.
        if (!IsOnGround())
        {
            timeInAir += Clock.Delta;
        }

        if (m_IsInResurrectionMenu)
        {
            return;
        }

        // A dead runner is only brought down to the ground; it makes no steps and has no
        // collisions.
        if (IsDead)
        {
            SettleOnGround();
            return;
        }

        Mission.UpdateCurrentTile();
        CalculateStep();
        if (inPipe)
        {
            // Tests the earlier position as well as the new one, as the steps between them may
            // have carried the runner some way.
            CheckInPipe(previousPlayerPos);
            CheckInPipe(PlayerTransform.Position);
        }

        UpdateCollisions();
        playerAnim.UpdateAnimationSpeeds(PlayerUpdateTimeMultiplier);
        // Reads the progress just made, so a change of pace takes effect in the next frame's
        // steps.
        UpdateTutorial();
        UpdateStumble();
        UpdateResurrectionTimers();
    }

    public void CalculateStep()
    {
        // A frame of 0.04 seconds makes two steps of 1/60 and one of about 0.0067; a frame of zero
        // length makes none. Death during a step drops the remaining ones.
        for (float left = Clock.Delta; left > 0 && !IsDead; left -= LongestStep)
        {
            IterativeUpdate(MathF.Min(left, LongestStep));
        }
    }

    public void IterativeUpdate(float dT)
    {
        // Speed goes first because it advances PlayerTimer, from which the position is worked out.
        UpdateRunSpeed(dT);
        UpdatePosition(dT);
    }

    public void CheckState()
    {
        if (TempData.CoinSprintTime > 0)
        {
            CreateCoinRings();
        }
    }

    /// <summary>
    /// Follows the camera at a fixed offset along world Z, whichever way the runner faces.
    /// </summary>
    public void UpdateBackPlanePosition() =>
        backPlane.Position = m_CameraSmoothFollow.Owner.Position + Vector3.UnitZ * BackdropDistance;

    // The runner has no sound of its own, and its input arrives by event.
    public void MuteRocket(bool mute)
    {
    }

    public void CheckAudio()
    {
    }

    public void UpdateInput()
    {
    }

    protected override void OnCreate() => Manager = this;

    protected override void OnFirstFrame()
    {
        Run(CheckForInternetReachability());
        m_CameraSmoothFollow = Camera.Main!.Owner.Get<csSmoothFollow>()!;
        // Subscribed once here and not in CreatePlayer, which would add the handlers again with
        // each run.
        m_InputManager.TouchSwipe += OnSwipeReceived;
        m_InputManager.TouchTap += OnTapReceived;
        m_InputManager.TouchDoubleTap += OnDoubleTap;
        lerpCameraX = Position.X;
    }

    private void AttachEffects()
    {
        if (trailEmmiter != null)
        {
            trailEmmiter.Owner.MoveUnder(PlayerTransform);
            trailEmmiter.Owner.LocalPosition = JustAboveFeet;
        }

        m_PlayerShadow = ShadowPrefab.Spawn();
        // Kept far away until the first CastShadow puts it under the feet.
        m_PlayerShadow.Position = OutOfSight;
        shadowScale = m_PlayerShadow.LocalScale;

        MagnetController? magnetController = PlayerTransform.Find<MagnetController>();
        // A model without a magnet controller gets no helmet, and the powerups are then started
        // with null in its place.
        if (magnetController != null)
        {
            SceneObject helmet = MagnetHelmetPrefab.Spawn();
            helmet.Position = HelmetStart;
            magnetController.Setup(helmet, PlayerTransform);
        }

        playerPowerups.Start(PlayerTransform, magnetController, shieldObj, scoreMultiObj, pickupEffectObj);
    }

    private void RemoveModel()
    {
        // The trail belongs to the scene, and would be destroyed along with the model.
        trailEmmiter?.Owner.MoveUnder(null);
        PoolingManager.Recycle(m_PlayerObject);
        m_PlayerObject = null;
    }
}
