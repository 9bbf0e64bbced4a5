/*
 * Pairs a position and a turn with a field of view, and holds shared poses for several menus. The
 * fields can be written, so a change to a shared pose reaches all code that uses it.
 */
namespace Tumbleway.Game;

/// <summary>A camera pose for a menu. Applying one moves and turns the camera but leaves its field of view.</summary>
public class CutsceneCameraTransform(Vector3 position = default, Vector3 rotation = default, float fieldOfView = 34.71f)
{
    public static readonly CutsceneCameraTransform HBR2_MAINMENU = new(new(2, 0.86f, -6.2f), new(10, 280, 0), 45);
    /// <summary>
    /// The same object as HBR2_MAINMENU, which has to be declared first or this would be null.
    /// </summary>
    public static readonly CutsceneCameraTransform MAIN_MENU_FIRST_PLAY = HBR2_MAINMENU;
    public static readonly CutsceneCameraTransform HBR2_STORE = new(new(0.23f, 0.58f, -1.5f), new(17, 134, 0));
    /// <summary>
    /// Takes the defaults: at the origin, unturned, with a field of view of 34.71.
    /// </summary>
    public static readonly CutsceneCameraTransform HBR2_MORECOINS = new();
    public static readonly CutsceneCameraTransform HBR2_OPTIONS = new(new(0.1f, 0.71f, 0.33f), new(14, 180, 0));

    public static readonly CutsceneCameraTransform HBR2_COSTUMES =
        new(new(0.2563308f, 0.4140425f, -1.957166f), new(15, 245, 0));

    public static readonly CutsceneCameraTransform HBR2_MISSIONS =
        new(new(-0.25f, 0.416f, -1.48f), new(28, -58, -1.481f));

    public static readonly CutsceneCameraTransform HBR2_ACHIEVEMENTS =
        new(new(-0.72f, 0.55f, -1.2f), new(27, 243, -1.2f));

    public Vector3 CamPosition = position;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 CamRotation = rotation;

    public float CamFOV = fieldOfView;
}
