/*
 * Looks up the running device's model in a fixed table and answers questions about it from the
 * entry found. A device without an entry gets the screen's own density and false for both flags.
 */
namespace Tumbleway.Game;

/// <summary>Devices that misreport their screen density, or are known to be fast or slow.</summary>
public static class DeviceProfiles
{
    public static readonly Device[] Profiles =
    [
        new("Macmini5,1", 0, true),
        new("asus Nexus 7", 75, true),
        new("Sony Ericsson ST25i", 282.622f),
        new("samsung GT-I9000", 235.3703f),
        new("motorola MotoA953", 144, false, true),
        new("samsung GT-I9300", 200, true),
        new("samsung GT-I9100", 300, true),
    ];

    /// <summary>
    /// The name must match exactly, case included. The table is searched again at each use, and no
    /// match gives null, on which the fallbacks below rely.
    /// </summary>
    private static Device? Current => Array.Find(Profiles, device => device.Name == App.Host.DeviceModel);

    public static float GetDeviceDPI() => Current?.DPI ?? Screen.PixelsPerInch;

    public static bool IsCurrentDeviceHighEnd() => Current?.IsDeviceHighEnd ?? false;

    public static bool IsCurrentDeviceRequiringFPSThrottle() => Current?.ThrottleLowFrameRate ?? false;

    public sealed record Device(
        string Name, float DPI, bool IsDeviceHighEnd = false, bool ThrottleLowFrameRate = false);
}
