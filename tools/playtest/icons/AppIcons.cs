namespace Tumbleway.Playtest;

/// <summary>The icon files that the builds for Windows and macOS carry, drawn from the art that the window shows.</summary>
public static class AppIcons
{
    public static readonly int[] WindowsSides = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The entries of the macOS file with their pictures' sides: one for "@2x" has the next size's.</summary>
    public static readonly (string Type, int Side)[] MacEntries =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256),
        ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    // The art of other Mac apps is 824 pixels of 1024, centred, so that the Dock shows them all the same size.
    private const float MacMargin = 100 / 1024f;

    /// <summary>Windows shows the art filling its square.</summary>
    public static IconImage ForWindows(int side) => IconImage.Draw(Icons.App, side);

    /// <summary>The margin is whole pixels, so that the art's edge stays as sharp as in the window.</summary>
    public static IconImage ForMac(int side) => IconImage.Draw(Icons.App, side, (int)MathF.Round(side * MacMargin));

    public static byte[] Ico() => IcoFile.Encode([.. WindowsSides.Select(ForWindows)]);

    public static byte[] Icns()
    {
        Dictionary<int, byte[]> pngs = MacEntries.Select(entry => entry.Side).Distinct()
            .ToDictionary(side => side, side => ForMac(side).Png());
        return IcnsFile.Encode([.. MacEntries.Select(entry => (entry.Type, pngs[entry.Side]))]);
    }
}
