/*
 * Builds simple square objects for the scene, starts eased tweens and reports facts about the
 * device. The plane makers all go through AddSquare, which puts the object into the scene, with
 * Square supplying the mesh data.
 */
namespace Tumbleway.Game;

/// <summary>Helpers shared by the whole game. This file has those for objects, tweens and the device.</summary>
public static partial class QZUtility
{
    public const float TARGET_DPI = 300;

    /// <summary>
    /// Holds the sine and cosine of half the angle. For 90 degrees both are about 0.7071, rounded
    /// here to 0.7, so the length is about 0.99.
    /// </summary>
    public static readonly Quaternion Quaternion90DegreesY = new(0, 0.7f, 0, 0.7f);
    public static readonly Quaternion Quaternion180DegreesY = new(0, 1, 0, 0);
    public static readonly Quaternion Quaternion270DegreesY = new(0, 0.7f, 0, -0.7f);

    /// <summary>
    /// Measured from the middle to an edge, so 5 gives a square ten units wide.
    /// </summary>
    private const float GroundPlaneSize = 5;

    /// <summary>
    /// Read once, when the class is first initialised.
    /// </summary>
    private static readonly float m_CurrentDPI = DeviceProfiles.GetDeviceDPI();

    /// <summary>
    /// Scales touch movement to a 300 DPI screen: 150 gives 2 and 600 gives 0.5. An unknown DPI of
    /// 0 gives 1, which avoids dividing by zero.
    /// </summary>
    public static float TouchInputModifier => m_CurrentDPI == 0 ? 1 : TARGET_DPI / m_CurrentDPI;

    public static bool IsIOSDeviceGash() => false;

    public static bool IsIOSDeviceRetina5Inch() => false;

    public static bool IsIOSDeviceIPad() => false;

    public static void TweenPositionEaseInOut(SceneObject obj, float duration, Vector3 position) =>
        Tween.Position(obj, position, duration, Ease.InOut);

    public static void TweenScaleEaseInOut(SceneObject obj, float duration, Vector3 scale) =>
        Tween.Scale(obj, scale, duration, Ease.InOut);

    public static SceneObject Instantiate(Template template) => template.Spawn();

    /// <summary>An upright square that reaches <paramref name="size"/> from its middle.</summary>
    public static SceneObject CreatePlane(float size) => AddSquare(
        "New_Plane_Fom_Script", new Mesh(() => Square(size)) { Name = "Scripted_Plane_New_Mesh" }, new Material());

    public static SceneObject CreateBillboardWithMaterial(Material mat, float size)
    {
        SceneObject plane = CreatePlane(size);
        plane.Attach(new BillboardPlane { rotated = false });
        // Replaces the blank material from CreatePlane. The view is known to be there because
        // AddSquare attaches it.
        plane.Get<MeshView>()!.Material = mat;
        return plane;
    }

    /// <summary>A level square, ten units across, showing the texture at a resource path if there is one.</summary>
    public static SceneObject? CreatePlaneWithTexture(string textureName)
    {
        // A failure is logged and returned as null, so callers must test the result.
        try
        {
            var material = new Material { Texture = Resources.Load<Texture>(textureName) };
            SceneObject plane = AddSquare("Plane", new Mesh(() => Square(GroundPlaneSize)), material);
            // Square builds an upright shape, and this quarter turn about x lays it flat.
            plane.LocalAngles = new(-90, 0, 0);
            return plane;
        }
        catch (Exception failure)
        {
            Log.Error($"QZUtility: CreatePlaneWithTexture({textureName}) - * Exception occurred:\n{failure.Message}*");
            return null;
        }
    }

    private static SceneObject AddSquare(string name, Mesh mesh, Material material) =>
        Scenes.Add(new SceneObject(name) { Components = [new MeshView(mesh, material)] });

    private static MeshData Square(float size)
    {
        // Each corner is a sign times the size, so size 5 runs from -5 to 5.
        Vertex Corner(int x, int y, float u, float v) =>
            new(new(x * size, y * size, 0.01f), Vector3.UnitZ, new(u, v), Colour.White);

        // The texture's u follows y and its v follows x.
        Vertex[] corners = [Corner(-1, -1, 0, 0), Corner(1, -1, 0, 1), Corner(1, 1, 1, 1), Corner(-1, 1, 1, 0)];
        // Two triangles share the diagonal from corner 0 to corner 2 and go round the same way,
        // which keeps them facing the same side.
        return new(corners, [0, 1, 2, 0, 2, 3]);
    }
}
