/*
 * Eases a target point towards the middle of the selection, and turns arrow keys and wheel into
 * the angle, distance and height at which a follow component holds the main camera. SetUpCamera
 * joins that component to the camera; until it has found one, UpdateCamera still moves the target
 * but chooses no projection. UpdateCamera has to run before SelectScheduledObject clears
 * HasInteractedWithGUILastFrame, or a wheel turned over the controls would zoom the scene.
 */
using static Tumbleway.Game.TWSettings;

namespace Tumbleway.Game;

// The camera circles the selection.
public sealed partial class TWMain
{
    private const float FarthestCamera = 100;
    private const float CameraPanRate = 10;
    private const float ZoomPerWheelUnit = -0.00003f;

    /// <summary>Zooming is in proportion, but must not get stuck when close up.</summary>
    private const float SmallestZoomStep = 0.1f;
    private const float ClosestZoom = 0.01f;

    private readonly SceneObject m_CameraTarget = new("Camera Target");
    private readonly csSmoothFollow m_SmoothFollowCamera = new()
    {
        MaxDistance = FarthestCamera,
        rotationDamping = CameraRotationDamping,
        heightDamping = CameraHeightDamping,
        distanceDamping = CameraDistanceDamping,
    };

    private Camera? m_MainCamera;
    private Vector3 m_CameraTargetPosition;
    private Vector3 m_CameraTargetTargetPosition;
    private float m_CameraZoom = 1;
    private float m_CameraHeight = 1;

    public void SetCameraTarget(Vector3 pos) => m_CameraTargetTargetPosition = pos;

    public void UpdateCamera()
    {
        // With nothing selected the last target stays, and the division below never meets a count
        // of zero.
        if (Selection.Count > 0)
        {
            Vector3 total = Selection.Aggregate(Vector3.Zero, (sum, obj) => sum + obj._GetWorldPosition());
            SetCameraTarget(total / Selection.Count);
        }

        float dt = Clock.Delta;
        // Each frame covers a share of the way that is left: at 0.02 seconds it is 0.02 * 10, a
        // fifth.
        m_CameraTargetPosition = Maths.Lerp(m_CameraTargetPosition, m_CameraTargetTargetPosition, dt * CameraPanRate);
        m_CameraTarget.Position = m_CameraTargetPosition;
        m_CameraTarget.Rotate(0, TWUtility.Axis(Key.Right, Key.Left) * CameraRotationSpeed * dt, 0);

        float change = TWUtility.Axis(Key.Up, Key.Down) * CameraZoomSpeed * dt;
        change += HasInteractedWithGUILastFrame ? 0 : Gui.WheelUnits * ZoomPerWheelUnit;
        // With Control or Command held the distance stays and the height alone changes, which
        // tilts the view.
        m_CameraZoom = Zoomed(m_CameraZoom, TWUtility.CommandControlHeld() ? 0 : change);
        m_CameraHeight = Zoomed(m_CameraHeight, change);
        m_SmoothFollowCamera.height = m_CameraHeight * CameraDefaultHeight;
        m_SmoothFollowCamera.TargetDistance = m_CameraZoom * CameraDefaultDistance;
        if (m_MainCamera is { } camera)
        {
            ChooseProjection(camera);
        }
    }

    /// <summary>
    /// A step is a share of the factor: 2 with a change of 0.1 becomes 2.2. Below 0.1 the share is
    /// taken of 0.1 instead, so 0.05 becomes 0.06.
    /// </summary>
    private static float Zoomed(float factor, float change) =>
        MathF.Max(ClosestZoom, factor + change * MathF.Max(factor, SmallestZoomStep));

    private void SetUpCamera()
    {
        m_MainCamera = Camera.Main;
        m_SmoothFollowCamera.target = Scenes.Add(m_CameraTarget);
        m_MainCamera?.Owner.Attach(m_SmoothFollowCamera);
    }

    private void ChooseProjection(Camera camera)
    {
        // O wins when both keys are pressed; with neither, the projection stays as it was.
        camera.Orthographic = TWUtility.Pressed(Key.O) || (camera.Orthographic && !TWUtility.Pressed(Key.P));

        // Either way the selection shows at the same size, so zooming works in both.
        float distance = Vector3.Distance(camera.Owner.Position, m_CameraTarget.Position);
        camera.HalfHeight = MathF.Max(ClosestZoom, distance * MathF.Tan(camera.FieldOfView / 2 * Maths.Radians));
    }
}
