/*
 * Places a look-at object from the runner's position, then layers offsets for slides, bridges,
 * head starts, hills, ramps and grinding on it. CreateNewCameraTarget must come first, as it makes
 * the object that the rest moves. UpdatePosition overwrites position and rotation on each call, so
 * the shifts and turns of the hill, ramp and grind methods show only when made after it. They do
 * not pile up, since each eased amount is kept in a field and added to a fresh pose.
 */
namespace Tumbleway.Game;

/// <summary>Moves the point that the run's camera looks at. It keeps level, so jumps do not rock it.</summary>
public class GameCamera
{
    public const float runningFOV = 45;

    private const float RiseRate = 3.6f;
    private const float FallRate = 6;
    private const float DeepestDuck = -1.7f;

    // A head start pushes the point ahead, and lets go of it between these two times before its end.
    private const float BoostPush = 0.8f;
    private const float BoostFadeStart = 2;
    private const float BoostFadeEnd = 1.5f;

    private const float HILL_CAM_SPEED = 3;
    private const float RAMP_START_CAM_SPEED = 1;
    private const float GRIND_CAM_ROTATION_SPEED = 3;
    private const float GRIND_CAM_POS_SPEED = 1;
    private const float GRIND_CAM_HEIGHT_SPEED = 1;
    private const float GRIND_CAM_HEIGHT = 0.5f;

    private static readonly Vector3 StartOffset = new(0, 0.25f, 0.1f);
    private static readonly Vector3 HILL_TARGET = new(-0.34f, -0.06f, 1.58f);
    private static readonly Vector3 HILL_CAMERA_ROTATION = new(0, -13, 0);
    private static readonly Vector3 RAMP_START_TARGET = new(0, -1.3f, 0);
    /// <summary>
    /// Zero, so grinding turns the view without shifting the point.
    /// </summary>
    private static readonly Vector3 GRIND_TARGET = Vector3.Zero;
    private static readonly Vector3 GRIND_CAMERA_ROTATION = new(0, 5, 0);

    public QZManagedGameObject? cameraTarget;
    public SceneObject cameraTran = null!;
    /// <summary>
    /// Lasts for one call of Level, which clears it.
    /// </summary>
    public bool jumpUp;
    public bool m_UsingCameraLevels = true;
    public float slideMod;
    public float bridgeMod;
    public Vector3 BoostMod;

    private float playerHeight;
    private float prevGround;
    private float m_CurrentCameraHeight;
    private float camHeight;
    private Vector3 currentHill;
    private Vector3 currentHillCameraRotation;
    private Vector3 currentRampStartCamera;
    private Vector3 currentGrind;
    private Vector3 currentGrindCameraRotation;
    private float currentGrindCamHeight;

    public void CreateNewCameraTarget(SceneObject PlayerTransform)
    {
        cameraTran = Scenes.Add(new SceneObject("Camera Lookat"));
        cameraTran.Position = PlayerTransform.Position + StartOffset;
        cameraTarget = new QZManagedGameObject(cameraTran);
    }

    public void UpdatePosition(
        Vector3 Position, Quaternion newRotation, bool IsOnGround, float dTime, csSmoothFollow smoothFollow)
    {
        camHeight = 0;
        // Set before the Translate below, which measures its offset along this rotation.
        cameraTran.Rotation = newRotation;
        // Without levels the point follows each jump exactly, and the heights that Level keeps
        // stand still.
        float height = m_UsingCameraLevels ? Level(Position.Y, IsOnGround, dTime) : Position.Y;
        cameraTran.Position = Position with { Y = height };

        // With 1.75 left on the head start the fraction is 0.5 and the push 0.4.
        float push = Maths.Fraction(BoostFadeEnd, BoostFadeStart, TempData.SuperBoostTime);
        BoostMod = new Vector3(0, 0, push * BoostPush);
        // Slide and bridge add up but duck no deeper than the limit: -1.2 and -0.9 give -1.7, not
        // -2.1.
        float up = GameConstants.CameraTargetOffsetUp + MathF.Max(slideMod + bridgeMod, DeepestDuck);
        Translate(BoostMod + new Vector3(0, up, GameConstants.CameraTargetOffsetForward));
        smoothFollow.height = camHeight + GameConstants.SMOOTH_START_HEIGHT;
    }

    /// <summary>Moves the look-at point along its own axes.</summary>
    public void Translate(Vector3 translateBy) =>
        cameraTran.Position += translateBy.Rotated(cameraTran.Rotation);

    public void SetJumpUp(bool jumpUp) => this.jumpUp = jumpUp;

    public void Cleanup()
    {
        PoolingManager.Recycle(cameraTarget?.gameObject);
        cameraTarget = null;
    }

    public void UpdateCameraForHill(float dTime, bool onHill)
    {
        Translate(Ease(ref currentHill, HILL_TARGET, onHill, dTime));
        Rotate(Ease(ref currentHillCameraRotation, HILL_CAMERA_ROTATION, onHill, dTime * HILL_CAM_SPEED));
    }

    public void UpdateCameraForRampStart(float dTime, bool onRampStart) =>
        Translate(Ease(ref currentRampStartCamera, RAMP_START_TARGET, onRampStart, dTime * RAMP_START_CAM_SPEED));

    public void UpdateCameraForGrind(float dTime, bool isGrinding)
    {
        float lift = isGrinding ? GRIND_CAM_HEIGHT : 0;
        currentGrindCamHeight = Maths.Lerp(currentGrindCamHeight, lift, dTime * GRIND_CAM_HEIGHT_SPEED);
        camHeight += currentGrindCamHeight;
        Translate(Ease(ref currentGrind, GRIND_TARGET, isGrinding, dTime * GRIND_CAM_POS_SPEED));
        float turn = dTime * GRIND_CAM_ROTATION_SPEED;
        Rotate(Ease(ref currentGrindCameraRotation, GRIND_CAMERA_ROTATION, isGrinding, turn));
    }

    /// <summary>
    /// Writes the eased offset back through the ref and returns it. With applies false it shrinks
    /// towards zero, so callers must go on calling after a hill or grind ends for the effect to
    /// fade out. A dTime of 0.02 at speed 3 closes 6% of the remaining gap.
    /// </summary>
    private static Vector3 Ease(ref Vector3 offset, Vector3 goal, bool applies, float fraction) =>
        offset = Maths.Lerp(offset, applies ? goal : Vector3.Zero, fraction);

    private void Rotate(Vector3 euler) => cameraTran.Rotate(euler.X, euler.Y, euler.Z);

    /// <summary>Eases towards the ground last stood on, or faster towards a runner who has dropped below it.</summary>
    private float Level(float runnerHeight, bool isOnGround, float dTime)
    {
        float rate = RiseRate;
        // The call after a take-off keeps the last target, even if the runner still counts as
        // grounded.
        if (jumpUp)
        {
            jumpUp = false;
        }
        else if (isOnGround)
        {
            prevGround = playerHeight = runnerHeight;
        }
        else
        {
            // With the last ground at 2, a runner at 3.5 leaves the target at 2, while one at 0.5
            // pulls it down to 0.5 at the faster rate.
            playerHeight = MathF.Min(runnerHeight, prevGround);
            rate = runnerHeight < prevGround ? FallRate : RiseRate;
        }

        m_CurrentCameraHeight = Maths.Lerp(m_CurrentCameraHeight, playerHeight, rate * dTime);
        return m_CurrentCameraHeight;
    }
}
