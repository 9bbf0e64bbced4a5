/*
 * Gathers the numbers that the editor's panels, object keys and grid are built on. The constants
 * are fixed at compile time, while the properties after them can be set as the editor runs. Of
 * those, only Gridstep corrects what it is given. The setters of the coin values raise nothing
 * themselves, so a change stays unannounced until the caller invokes OnCoinSettingsChanged.
 */
namespace Tumbleway.Game;

/// <summary>The editor's sizes, speeds and limits, and the few values that a designer can adjust.</summary>
public static partial class TWSettings
{
    public const int HierarchyWidth = 240;
    public const int InspectorWidth = 270;
    /// <summary>
    /// Includes the header, so the inspector's body gets 800 - 32 = 768.
    /// </summary>
    public const int InspectorHeight = 800;
    public const int HeirarchyTabSize = 20;
    public const int ToolboxWidth = 75;
    public const int WindowHeaderHeight = 32;
    public const int ExplorerWidth = 270;
    public const int ExplorerHeight = 400;
    public const int DialogWidth = 400;
    public const int DialogHeight = 150;
    public const int CoinDialogWidth = 200;
    public const int NumberFieldWidth = 46;

    public const float CameraHeightDamping = 20;
    public const float CameraDistanceDamping = 20;
    public const float CameraRotationDamping = 20;
    public const float CameraDefaultHeight = 30;
    public const float CameraDefaultDistance = 30;
    public const float CameraRotationSpeed = 140;
    public const float CameraZoomSpeed = 1;

    /// <summary>
    /// Units per second, as ObjectKeys multiplies by the frame's time: half a second on W moves an
    /// object by 4 along Z.
    /// </summary>
    public const float ObjectMoveSpeedZ = 8;
    public const float ObjectMoveSpeedY = 2;
    public const float ObjectMoveSpeedX = 4;
    public const float ObjectMoveSpeedRot = 50;
    /// <summary>
    /// ChangeLane uses it to put an object at X -1.5, 0 or 1.5.
    /// </summary>
    public const float LaneWidth = 1.5f;
    public const float TileLength = 39.99f;

    public const int PolyCountWarning = 25000;
    public const int PolyCountError = 30000;
    public const int NumTilesToCheckForLimits = 6;
    public const float GridStepDefault = 1.5f;
    public const float SmallestGridStep = 0.1f;
    public const int MaxDebugLogs = 5000;

    /// <summary>Held while a child is created, it selects that child.</summary>
    public static Key CreateAndSelectModifier { get; set; } = Key.Shift;

    /// <summary>
    /// A step of 0 or below is raised to 0.1, as is any other that is smaller. The default is
    /// written straight to the field, without passing the setter.
    /// </summary>
    public static float Gridstep { get; set => field = MathF.Max(value, SmallestGridStep); } = GridStepDefault;

    public static Colour GridColor { get; set; } = new(0.5f, 0.5f, 0.5f, 0.5f);

    public static Colour LineObstaclePositionColor { get; set; } = new(1, 1, 0.5f);

    public static Colour BoundsColor { get; set; } = new(0, 1, 0.5f);

    public static float CoinHeightCurve { get; set; } = 0.8f;

    public static float CoinLength { get; set; } = 8;

    public static int CoinNumberPerSpawn { get; set; } = 4;

    /// <summary>To be raised after one of the three coin values has changed.</summary>
    public static Action? OnCoinSettingsChanged { get; set; }
}
