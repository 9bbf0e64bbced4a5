namespace Tumbleway.Game;

// Feeling the slope ahead of and behind the runner, for its pitch and for the hop off the lip of a ramp.
public partial class PlayerMovement
{
    private const float frontOffset = 0.5f;
    private const float backOffset = 0.1f;
    private const float upOffset = 0.4f;
    private const float bikeRotSpeed = 15;
    private const float inAirMod = 0.1f;
    private const float RotModRecovery = 5;
    private const float RampHopVelocity = 5;

    public readonly List<float> playerYChange = [];
    public Vector3 frontWheelHit;
    public Vector3 backWheelHit;

    /// <summary>The heights of the two probes above the ground, added up.</summary>
    public float rampDistanceToGround;

    public bool fromJump;

    private float xRot;
    private float rotMod = 1;
    private bool wasOnRamp;
    private bool jumped;

    /// <summary>An ease from 0 to 1.</summary>
    public static float SineMe(float prop) => (float.SinPi(prop - 0.5f) + 1) * 0.5f;

    public static float GetYRotFromVec(Vector3 v1, Vector3 v2) =>
        float.RadiansToDegrees(MathF.Atan2(0.4f, v1.Y - v2.Y));

    /// <summary>The model's pitch in degrees.</summary>
    public float GetXRot() => xRot;

    public void OnJump() => playerYChange.Clear();

    /// <summary>Gives a runner who has just run off the lip of a ramp a hop.</summary>
    public void CheckRampJump(
        bool isOnGround,
        PlayerAnimation playerAnim,
        GamePlayer m_GamePlayer,
        Vector3 modPlayerPosAtJump,
        bool onRamp,
        float distanceToRamp)
    {
        bool atLip = distanceToRamp < 1 && rampDistanceToGround > 1 && !fromJump;
        if (atLip && !jumped && wasOnRamp)
        {
            m_PlayerJumpVelocity = RampHopVelocity;
            playerAnim.RampJump();
            Log.Info("RampJump");
            m_GamePlayer.resetTime();
        }

        jumped = atLip;
        wasOnRamp = onRamp;
        fromJump = false;
    }

    private void AngleBike(float dT)
    {
        rampDistanceToGround = ProbeRamp(frontOffset, ref frontWheelHit) + ProbeRamp(-backOffset, ref backWheelHit);
        rotMod = rampDistanceToGround > 1 ? inAirMod : Maths.Lerp(rotMod, 1, dT * RotModRecovery);
        xRot = Maths.Lerp(xRot, 0, bikeRotSpeed * rotMod * dT);
    }

    private float ProbeRamp(float ahead, ref Vector3 contact)
    {
        if (!CastDown(playerPosAtJump - GamePlayer.RayLift + new Vector3(0, upOffset * 1.5f, ahead), out RayHit ground))
        {
            return 0;
        }

        contact = ground.Point;
        return ground.Distance - upOffset;
    }
}
