using static Tumbleway.Content.Paints;

namespace Tumbleway.Content;

/// <summary>Coins and power-ups for the track: centred, about one unit across, their front towards -z.</summary>
internal static class Badges
{
    public static Mesh Coin { get; } = MeshKit.Build(CoinModel);

    public static void CoinModel(MeshKit kit) => TrackCoin(kit, Colour.Hex(0xF59300), Colour.Hex(0xFFDC45), Amber);

    public static void SpecialCoinModel(MeshKit kit) =>
        TrackCoin(kit, Colour.Hex(0xC93BDB), Magenta.Lighter(0.3f), White);

    public static Mesh Magnet { get; } = MeshKit.Build(kit => Horseshoe(kit).Roll(-18));

    public static Mesh TimesTwo { get; } = MeshKit.Build(kit =>
    {
        kit.Extrude(Royal, Outlines.Softened(Outlines.Star(0.62f, 0.46f, 8), 1, 0.2f), 0.16f, 0.04f).Gradient(Magenta);
        kit.Group(_ =>
        {
            kit.Tube(White, 0.05f, [(-0.1f, -0.11f, 0), (0.1f, 0.11f, 0)], 6).Mirrored().At(-0.21f, -0.06f, 0);
            kit.Tube(Lemon, 0.06f, Curves.Through(
                [(0.03f, 0.13f, 0), (0.15f, 0.23f, 0), (0.28f, 0.13f, 0), (0.19f, -0.04f, 0), (0.04f, -0.2f, 0)]), 6);
            kit.Tube(Lemon, 0.06f, [(0.04f, -0.2f, 0), (0.3f, -0.2f, 0)], 6);
        }).At(0, 0, -0.11f).Around(2);
    });

    /// <summary>Two arrows on a spring.</summary>
    public static Mesh DoubleJump { get; } = MeshKit.Build(kit =>
    {
        (float, float)[] chevron =
            [(0, 0.26f), (0.44f, -0.1f), (0.3f, -0.26f), (0, -0.03f), (-0.3f, -0.26f), (-0.44f, -0.1f)];
        kit.Extrude(Green, Outlines.Softened(chevron, 2, 0.2f), 0.2f, 0.03f).Gradient(Colour.Hex(0xC8FA5A))
            .At(0, 0.03f, 0).Repeated(2, 0, 0.32f, 0);
        kit.Tube(Steel, 0.036f, Curves.Sample(26, t =>
            new Vector3(0.17f * MathF.Sin(16 * t), -0.1f - 0.4f * t, 0.15f * MathF.Cos(16 * t))), 5);
    });

    public static Mesh Shield { get; } = MeshKit.Build(kit =>
    {
        (float, float)[] outline = Outlines.Softened(
            [(0, 0.54f), (0.46f, 0.4f), (0.44f, -0.2f), (0, -0.56f), (-0.44f, -0.2f), (-0.46f, 0.4f)], 2, 0.15f);
        kit.Extrude(White, outline, 0.16f, 0.04f);
        kit.Group(_ =>
        {
            for (int i = 0; i < Rainbow.Length; i++)
            {
                kit.Flat(Rainbow[i], Outlines.Scaled(outline, 0.86f - 0.13f * i)).At(0, 0, -0.085f - 0.004f * i);
            }
        }).Around(2);
    });

    public static Mesh Bolt { get; } = MeshKit.Build(kit =>
        kit.Extrude(Orange, Outlines.Softened(Outlines.Bolt(0.62f), 2, 0.12f), 0.18f, 0.03f).Gradient(Lemon));

    public static Mesh Bone { get; } = MeshKit.Build(kit => kit.Group(_ =>
    {
        kit.Capsule(Cream, 0.12f, 0.8f).Roll(90);
        kit.Ball(Cream, 0.16f).At(0.36f, -0.11f, 0).Repeated(2, 0, 0.22f, 0).Mirrored();
    }).Roll(25));

    /// <summary>The collar tag on which a letter is shown.</summary>
    public static Mesh Tag { get; } = MeshKit.Build(kit =>
    {
        kit.Ellipsoid(Blue.Darker(0.15f), 0.48f, 0.48f, 0.05f, 16).Gradient(Blue);
        kit.Torus(Gold, 0.48f, 0.065f, 22).Pitch(90).Gradient(Lemon);
        kit.Torus(Steel, 0.1f, 0.035f).Pitch(90).At(0, 0.61f, 0);
    });

    /// <summary>A magnet with its poles up.</summary>
    public static Shape Horseshoe(MeshKit kit) => kit.Group(_ =>
    {
        (float X, float Y)[] bend =
            [.. Enumerable.Range(0, 11).Select(i => (float.CosPi(i / 10f), -float.SinPi(i / 10f)))];
        kit.Extrude(
            Red,
            [(0.46f, 0.26f), .. Outlines.Scaled(bend, 0.46f), (-0.46f, 0.26f), (-0.18f, 0.26f),
                .. Outlines.Scaled(bend, 0.18f).Reverse(), (0.18f, 0.26f)],
            0.26f,
            0.05f);
        kit.RoundedBox(Steel, 0.3f, 0.25f, 0.28f, 0.06f, 2).At(0.32f, 0.35f, 0).Mirrored();
    });

    /// <summary>
    /// A hundred of these can be in view at once, so a coin is a few lathes with a flat paw on each face. The faces
    /// bulge a little and meet the chamfered rim at a crease of colour, but are lit as domes that roll into the rim,
    /// so the sun's glint slides across the face and round the rim as the coin turns, and the outline stays whole.
    /// </summary>
    private static void TrackCoin(MeshKit kit, Colour rim, Colour face, Colour stamp)
    {
        const int Sides = 24;

        // Thick enough to be seen edge-on, since a whole row turns together.
        const float Half = 0.19f;
        const float Field = 0.39f;
        const float Bulge = 0.035f;
        const float Band = 0.4f * Half;
        const float EdgeTilt = 0.5f;
        kit.Lathe(rim, [(Field, -Half), (0.5f, -Band), (0.5f, Band), (Field, Half)], Sides).Pitch(90)
            .Painted((point, _) => Colour.Lerp(rim, face, 0.3f + 0.45f * point.Y / 0.5f));
        kit.Group(_ =>
        {
            kit.Lathe(face, [(Field, Half), (0, Half + Bulge)], Sides).Pitch(-90)
                .Painted((point, _) => face.Lighter(0.3f * Curves.Ramp(-0.3f, 0.45f, point.Y)));
            kit.PawPrint(stamp, 8).Scaled(0.29f).At(0, -0.02f, 0).Warped(point =>
                point with { Z = -Half - 0.012f - Bulge * (1 - new Vector2(point.X, point.Y).Length() / Field) });
        }).Around(2);
        kit.All.Aimed((point, normal) =>
        {
            var across = new Vector2(point.X, point.Y);
            float reach = across.Length();
            if (MathF.Abs(point.Z) < Half - 0.001f || reach > Field + 0.001f)
            {
                return normal;
            }

            Vector2 outwards = across / MathF.Max(reach, 1e-6f) * (EdgeTilt * reach / Field);
            return new Vector3(outwards, MathF.Sign(point.Z));
        });
    }
}
