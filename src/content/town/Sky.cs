/*
 * Supplies the light and fog settings, a painted skyline and three cloud templates. Backdrop and
 * the templates wrap meshes built through MeshKit, and both use the Painted material, which
 * ignores light and fog so that the colours stay as chosen. Puffs draws the cloud shape for the
 * templates and for the skyline alike. Fixed Dice seeds drive the shapes, so the order of draws is
 * part of the picture.
 */
using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>The light, the far skyline and the clouds.</summary>
public static class Sky
{
    private const float SkylineReach = 66;

    /// <summary>Clouds are placed above the top of the picture, so their meshes hang this far below.</summary>
    private const float CloudDrop = 7;

    /// <summary>
    /// Must stay above Atmosphere, because static initialisers run in the order written and the
    /// horizon copies this colour.
    /// </summary>
    private static readonly Colour Haze = Colour.Hex(0xCDEEFF);
    /// <summary>
    /// At 120 ahead the skyline would otherwise be deep in the fog, which runs from 45 to 140.
    /// </summary>
    private static readonly Material Painted = new() { Lit = false, Fogged = false };
    private static readonly Mesh Skyline = MeshKit.Build(PaintSkyline);

    /// <summary>
    /// ToSun points up and back towards -z, so fronts that face -z catch the sun.
    /// </summary>
    public static Atmosphere Atmosphere { get; } = new()
    {
        ToSun = new Vector3(0.4f, 0.72f, -0.57f).Normalised(),
        Sun = new(0.38f, 0.35f, 0.26f),
        SkyLight = new(0.75f, 0.77f, 0.84f),
        GroundLight = new(0.7f, 0.64f, 0.68f),
        Zenith = Colour.Hex(0x2B9BF2),
        Horizon = Haze,
        FogStart = 45,
        FogEnd = 140,
    };

    public static Template[] Clouds { get; } = [Cloud(1), Cloud(2), Cloud(3)];

    /// <summary>The skyline that travels ahead of the camera, at its height, and hides the end of the track.</summary>
    public static SceneObject Backdrop() => new("Backdrop")
    {
        LocalPosition = new(0, 1.89f, 120),
        Components = [new MeshView(Skyline, Painted)],
    };

    private static Template Cloud(int seed)
    {
        // Built outside the factory, so the objects made from one template share a single mesh.
        Mesh mesh = MeshKit.Build(kit => Puffs(kit, new Dice(seed)));
        return new Template("Cloud", () => new SceneObject
        {
            Children =
            [
                new SceneObject("Puffs")
                {
                    LocalPosition = new(0, -CloudDrop, 0),
                    Components = [new MeshView(mesh, Painted), new Billow()],
                },
            ],
        });
    }

    /// <summary>A flat-bottomed cloud, cut from paper: it is only seen from the front and from afar.</summary>
    private static Shape Puffs(MeshKit kit, Dice dice) => kit.Group(_ =>
    {
        for (int i = -2; i <= 2; i++)
        {
            float radius = (2.5f - 0.6f * Math.Abs(i)) * dice.Float(0.85f, 1.15f);
            // The circle is raised by 0.55 of its radius and whatever is still below 0 is pressed
            // onto that line, which makes the flat bottom. A radius of 2 gives a puff about 3.1
            // high.
            var puff = Outlines.Circle(radius, 14).Select(p => (p.X, Math.Max(p.Y + radius * 0.55f, 0))).ToArray();
            kit.Flat(Snow, puff).At(2 * i, 0, 0.05f * i);
        }
    }).Painted((point, white) => Colour.Lerp(Colour.Hex(0xD9ECFF), white, point.Y / 1.8f));

    private static void PaintSkyline(MeshKit kit)
    {
        var dice = new Dice(4);
        // 132 divided by 3.4 rounds to 39 steps, each about 3.38 wide.
        foreach ((int number, float x, float width) in Markings.Steps(-SkylineReach, SkylineReach, 3.4f))
        {
            Colour wall = Colour.Hex(number % 2 == 0 ? 0x9CC8F5u : 0xB0CDFAu);
            (float half, float top) = (width * 0.56f, dice.Float(5, 10.5f));
            float peak = number % 3 == 0 ? dice.Float(1.5f, 3) : 0.01f;
            float z = 0.3f * (number % 2);
            kit.Flat(Haze, [(-half, 0), (-half, top), (0, top + peak), (half, top), (half, 0)]).Gradient(wall)
                .At(x, 0, z);
            if (Math.Abs(x) < 26)
            {
                // Makes two columns and two rows of windows, at top - 1 and top - 2.3; the lowest
                // possible top of 5 keeps them above the ground line.
                kit.Panel(Haze, 0.5f, 0.6f).At(x - 0.6f, top - 1, z - 0.1f).Repeated(2, 1.2f, 0, 0)
                    .Repeated(2, 0, -1.3f, 0);
            }
        }

        // Fills from y = -8 to 0 beneath the buildings, across the full width.
        kit.Panel(Haze, 2 * SkylineReach, 8).At(0, -4, 0);
        foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(-13, 10), (8, 13.5f), (27, 9)])
        {
            Puffs(kit, dice).At(x, y, 2);
        }
    }
}
