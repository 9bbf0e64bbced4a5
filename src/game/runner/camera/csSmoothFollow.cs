namespace Tumbleway.Game;

/// <summary>Keeps a camera behind and above its target, and can first swing it to a given pose.</summary>
public class csSmoothFollow : Component
{
    public SceneObject? target;
    public float TargetDistance = 0.6f;
    public float MaxDistance = 4;
    public float height = 5;
    public float heightDamping = 2;
    public float rotationDamping = 3;
    public float distanceDamping = 5;

    private float m_Distance = 0.6f;
    private bool lerping;
    private float lerpTime;
    private Vector3 startLerpPos;
    private Vector3 lerpPos;
    private Quaternion startLerpRot;
    private Quaternion lerpRot;

    public void SetNewTarget(SceneObject? camTarget) => target = camTarget;

    /// <summary>Swings the camera to a pose in one second, during which the run is held.</summary>
    public void SetLerp(Vector3 LerpPos, Vector3 Rotation)
    {
        startLerpPos = Owner.Position;
        startLerpRot = Owner.Rotation;
        lerpPos = LerpPos;
        lerpRot = Rotations.Euler(Rotation);
        lerpTime = 0;
        lerping = true;
        TempData.InCutscene = true;
    }

    /// <summary>Abandons the swing, which would otherwise carry the camera away from the next menu's pose.</summary>
    public void StopLerp()
    {
        lerping = false;
        TempData.InCutscene = false;
    }

    protected override void OnFirstFrame() => m_Distance = TargetDistance;

    protected override void OnLateFrame()
    {
        if (lerping)
        {
            Swing();
        }

        if (!lerping && target is { IsGone: false })
        {
            Follow(target);
        }
    }

    private void Swing()
    {
        lerpTime += Clock.Delta;
        Owner.Position = Maths.Lerp(startLerpPos, lerpPos, lerpTime);
        Owner.Rotation = Rotations.Lerp(startLerpRot, lerpRot, lerpTime);
        if (lerpTime >= 1)
        {
            StopLerp();
        }
    }

    private void Follow(SceneObject followed)
    {
        float yaw = Maths.LerpAngle(Owner.Angles.Y, followed.Angles.Y, rotationDamping * Clock.Delta);
        m_Distance = MathF.Min(Maths.Lerp(m_Distance, TargetDistance, distanceDamping * Clock.Delta), MaxDistance);
        Vector3 ahead = Vector3.UnitZ.Rotated(Rotations.Euler(0, yaw, 0));
        Owner.Position = followed.Position - ahead * m_Distance + Vector3.UnitY * height;
        Owner.LookAt(followed.Position);
    }
}
