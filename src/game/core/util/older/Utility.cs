/*
 * Keeps a second set of names for helpers that live in QZUtility, so a change there shows here
 * too. Most members only pass their arguments on. The exceptions are the two tweens, which do
 * nothing, the two device checks, which have a fixed answer, and URLEscape, which does its own
 * work.
 */
using System.Net;
using Tumbleway.Game;

namespace QZSharedScripts;

/// <summary>The older face of <see cref="QZUtility"/>. It escapes addresses its own way, and does not tween.</summary>
public static class Utility
{
    public const float TARGET_DPI = QZUtility.TARGET_DPI;

    private static readonly string[] Schemes = ["http://", "https://"];

    public static Quaternion Quaternion90DegreesY => QZUtility.Quaternion90DegreesY;
    public static Quaternion Quaternion180DegreesY => QZUtility.Quaternion180DegreesY;
    public static Quaternion Quaternion270DegreesY => QZUtility.Quaternion270DegreesY;

    public static string ScrambleStringFlip(string src) => QZUtility.ScrambleStringFlip(src);
    public static string ScrambleString(string src) => QZUtility.ScrambleString(src);
    public static string NumberWithCommas(int val) => QZUtility.NumberWithCommas(val);
    public static string ShortenName(string name, int length) => QZUtility.ShortenName(name, length);
    public static string WordWrap(string text, int width) => QZUtility.WordWrap(text, width);
    public static int BreakLine(string text, int pos, int max) => QZUtility.BreakLine(text, pos, max);

    public static int RoundToNumber(int val, int target) => QZUtility.RoundToNumber(val, target);
    public static int RoundUp(float val) => QZUtility.RoundUp(val);
    public static int RoundFloatToInt(float val) => QZUtility.RoundFloatToInt(val);
    public static double Round(double value, int digits) => QZUtility.Round(value, digits);

    public static SceneObject Instantiate(Template template) => QZUtility.Instantiate(template);
    public static SceneObject CreatePlane(float size) => QZUtility.CreatePlane(size);

    public static SceneObject? CreatePlaneWithTexture(string textureName) =>
        QZUtility.CreatePlaneWithTexture(textureName);

    public static SceneObject CreateBillboardWithMaterial(Material material, float size) =>
        QZUtility.CreateBillboardWithMaterial(material, size);

    /// <summary>
    /// Callers may still call these, but the object keeps its position and scale; it does not jump
    /// to the target either.
    /// </summary>
    public static void TweenPositionEaseInOut(SceneObject obj, float duration, Vector3 position) { }
    public static void TweenScaleEaseInOut(SceneObject obj, float duration, Vector3 scale) { }

    /// <summary>
    /// False on every device, so callers take their ordinary path.
    /// </summary>
    public static bool IsIOSDeviceLowEnd() => false;
    public static bool IsIOSDeviceRetina5Inch() => false;

    /// <summary>Escapes everything between the slashes, after the scheme.</summary>
    public static string URLEscape(string url)
    {
        // The scheme is set aside because its colon would be escaped. The comparison heeds case,
        // and without a match the whole text is treated as having no scheme.
        string scheme = Array.Find(Schemes, prefix => url.StartsWith(prefix, StringComparison.Ordinal)) ?? "";
        return scheme + string.Join('/', url[scheme.Length..].Split('/').Select(WebUtility.UrlEncode));
    }
}
