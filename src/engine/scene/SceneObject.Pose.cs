namespace Tumbleway.Engine;

public partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private bool poseStale = true;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    /// <summary>Pitch, yaw and roll in degrees; they read back in 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world; exact unless an unevenly scaled ancestor skews the object.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        private set
        {
            Vector3 local = value / (Parent?.Scale ?? Vector3.One);
            LocalScale = float.IsFinite(local.Length()) ? local : LocalScale;
        }
    }

    public Vector3 Forward => Vector3.UnitZ.Rotated(Rotation);

    public Vector3 Right => Vector3.UnitX.Rotated(Rotation);

    public Vector3 Up => Vector3.UnitY.Rotated(Rotation);

    /// <summary>Carries row vectors from the object's space into the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (poseStale)
            {
                ComputeWorldMatrix();
            }

            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever <see cref="WorldMatrix"/> does, so that what derives from it can be cached.</summary>
    internal int PoseVersion
    {
        get
        {
            if (poseStale)
            {
                ComputeWorldMatrix();
            }

            return poseVersion;
        }
    }

    /// <summary>The point of the parent's space that <see cref="LocalPosition"/> counts from.</summary>
    protected virtual Vector3 Origin => Vector3.Zero;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(pitch, yaw, roll));

    public void LookAt(Vector3 worldPoint)
    {
        if (worldPoint != Position)
        {
            Rotation = Rotations.Facing(worldPoint - Position);
        }
    }

    /// <summary>To be called when <see cref="Origin"/> changes, here or in a child.</summary>
    protected void InvalidatePose()
    {
        // Below a stale object everything is stale already.
        if (poseStale)
        {
            return;
        }

        poseStale = true;
        foreach (SceneObject child in children)
        {
            child.InvalidatePose();
        }
    }

    private void ComputeWorldMatrix()
    {
        Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = Origin + LocalPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        poseStale = false;
        poseVersion++;
    }
}
