namespace Tumbleway.Engine;

/// <summary>Looks along its object's +z and draws into the screen or a texture.</summary>
public sealed class Camera : Tracked<Camera>
{
    /// <summary>The running camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in Running)
            {
                if (camera.IsMain)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    public bool IsMain { get; init; }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 250;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>Orders meshes by their depth along the line of sight, not by their distance.</summary>
    public bool SortsByDepth { get; set; }

    public int LayerMask { get; set; } = Layers.All;

    /// <summary>Cameras with a higher depth draw later.</summary>
    public int Depth { get; set; }

    public Backdrop Backdrop { get; set; } = Backdrop.Sky;

    public Colour BackdropColour { get; set; } = Colour.Clear;

    /// <summary>Light, fog and sky for this camera; null takes the scene's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>Null draws into the screen.</summary>
    public CameraTexture? Target { get; set; }

    /// <summary>A material that the finished picture is passed through, for its tint and its greyness.</summary>
    public Material? Effect { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);

    /// <summary>Depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfHeight * Aspect, 2 * HalfHeight, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.Radians, Aspect, Near, Far);

    private Vector2 PictureSize => Target?.Size ?? Screen.Size;

    private float Aspect => PictureSize.X / PictureSize.Y;

    /// <summary>Where a point shows in the picture, in pixels with y up; z is its distance ahead.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        Vector3 seen = Vector3.Transform(worldPoint, View);
        Vector4 clip = Vector4.Transform(seen, Projection);
        return new((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * PictureSize, seen.Z);
    }

    /// <summary>The line of sight through a pixel.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        Vector2 offset = (pixel / PictureSize * 2 - Vector2.One) * new Vector2(Aspect, 1);
        Vector3 across = Owner.Right * offset.X + Owner.Up * offset.Y;
        return Orthographic
            ? new(Owner.Position + across * HalfHeight, Owner.Forward)
            : new(Owner.Position, (Owner.Forward + across * MathF.Tan(FieldOfView / 2 * Maths.Radians)).Normalised());
    }
}

/// <summary>What a camera draws behind its objects.</summary>
public enum Backdrop { Sky, Colour, None }
