/*
 * Builds the trophy meshes in a static initialiser, so the work is done once and later reads of
 * Models get the same list. An entry's place in Pieces decides its metal, and its method adds
 * shapes to the kit inside a group that is then set on the plinth. Pieces of one kind share a
 * base, such as Necklace, Vase, Handbag or HeeledSole, and add their own details to it. Details on
 * the front have negative Z.
 */
using static Tumbleway.Content.Paints;

namespace Tumbleway.Content;

/// <summary>The sixteen trophies, each on its plinth: a necklace, flowers, a bag and a shoe for every tier.</summary>
public static class Trophies
{
    /// <summary>Bronze, silver, gold and crystal.</summary>
    public static readonly Colour[] TierColours =
        [Colour.Hex(0xE09058), Colour.Hex(0xC3CEE3), Gold, Colour.Hex(0x8FE9F5)];

    private static readonly Colour Pink = Colour.Hex(0xFF7DB8), Leather = Colour.Hex(0xB0693B);
    private static readonly Colour Leaf = Colour.Hex(0x3FAE55), Glass = Colour.Hex(0xBDF1FF);

    /// <summary>
    /// One row per tier and one column per kind, so moving an entry changes its metal. With four to
    /// a tier, index 6, the coin purse, gets 6 / 4 = 1, silver.
    /// </summary>
    private static readonly Action<MeshKit>[] Pieces =
    [
        HeartLocket, Daisies, Clutch, Boots,
        BlueStone, Tulips, CoinPurse, Sandal,
        SpiderEye, Bouquet, PolkaDotPurse, DevilHeel,
        Pearls, Roses, GemPurse, GlassShoe,
    ];

    /// <summary>
    /// Static initialisers run from top to bottom and the spread reads Pieces at once, so this must
    /// stay below the fields it uses.
    /// </summary>
    public static Mesh[] Models { get; } =
    [
        .. Pieces.Select((piece, i) => MeshKit.Build(kit =>
        {
            kit.Sides = 12;
            Colour metal = TierColours[i / MenuTrophies.TierSize];
            kit.Lathe(
                metal.Darker(0.2f), [(0, 0), (0.36f, 0), (0.37f, 0.04f), (0.32f, 0.07f), (0.3f, 0.12f), (0, 0.12f)], 20)
                .Gradient(metal).At(0, -0.5f, 0);
            // The plinth is 0.12 high and starts at -0.5, so its top is at -0.38, where a piece's
            // own zero height comes to rest.
            kit.Group(piece).At(0, -0.38f, 0);
        })),
    ];

    private static void HeartLocket(MeshKit kit)
    {
        Necklace(kit, Royal, Gold, 0.024f);
        kit.Extrude(Red, Outlines.Heart(0.17f), 0.08f, 0.025f).Gradient(Pink).At(0, 0.28f, -0.2f);
    }

    private static void BlueStone(MeshKit kit)
    {
        Necklace(kit, Cream, Royal, 0.026f);
        kit.Torus(Steel, 0.115f, 0.028f).Pitch(90).Scaled(1, 1.2f, 1).At(0, 0.26f, -0.19f);
        kit.Ellipsoid(Colour.Hex(0x1E62E0), 0.11f, 0.135f, 0.07f).Gradient(Glass).At(0, 0.26f, -0.2f);
    }

    private static void SpiderEye(MeshKit kit)
    {
        Necklace(kit, Magenta, Ink, 0.024f);
        kit.Group(_ =>
        {
            // The copied legs are 28 degrees apart, and mirroring the four makes eight.
            kit.Tube(Ink, 0.016f, [(0.05f, 0, 0), (0.17f, 0.06f, 0), (0.24f, -0.01f, 0)], 5).Roll(35)
                .Copies(4, (leg, i) => leg.Roll(-28 * i)).Mirrored();
            kit.Ellipsoid(Ink, 0.12f, 0.12f, 0.05f);
            kit.Ellipsoid(Green, 0.09f, 0.09f, 0.04f).Gradient(Lemon).At(0, 0, -0.035f);
            kit.Ellipsoid(Ink, 0.025f, 0.065f, 0.02f).At(0, 0, -0.07f);
        }).At(0, 0.27f, -0.2f);
    }

    private static void Pearls(MeshKit kit)
    {
        Necklace(kit, Colour.Hex(0xC22F4E), White, 0.045f);
        kit.Ball(Blush.Lighter(0.4f), 0.095f).Gradient(White).At(0, 0.28f, -0.2f);
    }

    /// <summary>A string of beads on a velvet bust.</summary>
    private static void Necklace(MeshKit kit, Colour velvet, Colour bead, float beadRadius)
    {
        (float, float)[] bust =
            [(0.1f, 0), (0.29f, 0.4f), (0.33f, 0.54f), (0.28f, 0.63f), (0.14f, 0.7f), (0.11f, 0.84f), (0, 0.86f)];
        kit.Lathe(velvet.Darker(0.15f), bust, 16).Scaled(1, 1, 0.45f).Gradient(velvet);
        // Larger beads mean fewer of them: a radius of 0.045 gives 10 steps, and so 11 beads, as
        // the loop includes both ends.
        int beads = (int)(0.48f / beadRadius);
        for (int i = 0; i <= beads; i++)
        {
            (float sin, float cos) = float.SinCosPi((float)i / beads);
            // Half a turn hangs the string from (0.2, 0.69) through (0, 0.4) to (-0.2, 0.69). The
            // root brings the beads forward quickly, to -0.165 at the lowest, to clear the bust.
            // Math.Abs keeps the root from giving NaN should the sine round to just below zero.
            kit.Ball(bead, beadRadius, 7)
                .At(0.2f * cos, 0.69f - 0.29f * sin, -0.05f - 0.115f * MathF.Sqrt(Math.Abs(sin)));
        }
    }

    private static void Daisies(MeshKit kit) => Vase(kit, Orange, 3, _ => Bloom(kit, White, Gold));

    /// <summary>
    /// The stem number indexes the colours, so there must be at least as many colours as stems.
    /// </summary>
    private static void Bouquet(MeshKit kit) =>
        Vase(kit, Royal, 5, i => Bloom(kit, ((Colour[])[Pink, Orange, Magenta, Lemon, Blue])[i], Cream));

    private static void Tulips(MeshKit kit) => Vase(kit, Blue, 3, i =>
        kit.Ellipsoid(i == 1 ? Gold : Pink, 0.06f, 0.125f, 0.06f, 8).Roll(-10).At(0.045f, 0.02f, 0).Around(4));

    private static void Roses(MeshKit kit) => Vase(kit, Gold, 5, _ => kit.Group(_ =>
    {
        kit.Ellipsoid(Red.Darker(0.2f), 0.125f, 0.115f, 0.07f);
        // The radius grows with t while the angle reaches 14 radians, a little over two turns. Z
        // goes from -0.1 to -0.05, so the heart of the rose stands out furthest.
        kit.Tube(Red, 0.024f, Curves.Sample(24, t =>
            new Vector3(0.1f * t * MathF.Sin(14 * t), 0.095f * t * MathF.Cos(14 * t), 0.05f * t - 0.1f)), 5);
    }));

    private static Shape Bloom(MeshKit kit, Colour petal, Colour heart) => kit.Group(_ =>
    {
        // The petal is moved off the centre before it is copied, so each roll carries it round the
        // heart.
        kit.Ellipsoid(petal, 0.042f, 0.065f, 0.025f, 7).At(0, 0.085f, 0)
            .Copies(7, (copy, i) => copy.Roll(360f * i / 7));
        kit.Ball(heart, 0.052f, 8).At(0, 0, -0.02f);
    });

    /// <summary>
    /// The flower function must return the shape it adds, modelled about the origin, because the
    /// vase then leans it and moves it to the stem's end.
    /// </summary>
    private static void Vase(MeshKit kit, Colour glaze, int stems, Func<int, Shape> flower)
    {
        kit.Lathe(
            glaze.Darker(0.15f),
            [(0.1f, 0), (0.18f, 0.1f), (0.18f, 0.2f), (0.1f, 0.31f), (0.14f, 0.37f), (0, 0.37f)],
            16)
            .Gradient(glaze.Lighter(0.3f));
        kit.Ellipsoid(Leaf, 0.045f, 0.13f, 0.02f, 8).Roll(-62).At(0.2f, 0.42f, 0).Mirrored();
        for (int i = 0; i < stems; i++)
        {
            // Runs from -1 to 1: three stems give -1, 0 and 1. It needs at least two stems, as one
            // would divide zero by zero.
            float across = 2f * i / (stems - 1) - 1;
            // With five stems, 1 and 3 drop to 0.53 and come forward to fill the front. The others
            // stand at 0.67, 0.78 and 0.67, as do all of a three-stem vase.
            bool low = stems > 3 && i % 2 == 1;
            var head = new Vector3(0.28f * across, low ? 0.53f : 0.78f - 0.11f * Math.Abs(across), low ? -0.12f : 0);
            // The stem starts below the rim at 0.37 and ends 0.03 behind the flower, so that it
            // doesn't poke through the front.
            kit.Tube(Leaf, 0.018f, [(0, 0.3f, 0.03f), (head.X, head.Y, head.Z + 0.03f)], 5);
            flower(i).Roll(-24 * across).At(head);
        }
    }

    private static void Clutch(MeshKit kit)
    {
        Colour teal = Colour.Hex(0x22BFAE);
        kit.RoundedBox(teal.Darker(0.15f), 0.8f, 0.5f, 0.18f, 0.07f, 2).On(0, 0, 0);
        (float, float)[] flap = [(-0.4f, 0.5f), (0.4f, 0.5f), (0.4f, 0.36f), (0, 0.17f), (-0.4f, 0.36f)];
        // The body's front is at -0.09, so the flap at -0.1 and the clasp at -0.13 each stand out
        // from what is behind them.
        kit.Extrude(teal.Lighter(0.3f), Outlines.Softened(flap, 1, 0.1f), 0.05f, 0.015f).At(0, 0, -0.1f);
        kit.Ball(Gold, 0.06f).At(0, 0.23f, -0.13f);
        kit.Torus(Gold, 0.12f, 0.02f, 16).Pitch(90).At(0.27f, 0.6f, 0);
    }

    private static void CoinPurse(MeshKit kit)
    {
        kit.Ellipsoid(Royal, 0.37f, 0.28f, 0.18f, 16).Gradient(Magenta).At(0, 0.27f, 0);
        kit.Tube(
            Gold,
            0.04f,
            Curves.Sample(10, t => new Vector3(0.33f * float.CosPi(t), 0.38f + 0.2f * float.SinPi(t), -0.04f)),
            6);
        kit.Ball(Gold, 0.06f).At(0.05f, 0.67f, -0.04f).Mirrored();
        kit.Add(Badges.Coin.Data).Scaled(0.27f).At(0, 0.26f, -0.19f);
    }

    private static void PolkaDotPurse(MeshKit kit) =>
        Handbag(kit, Pink, White, _ => kit.Ellipsoid(White, 0.045f, 0.045f, 0.012f, 8));

    private static void GemPurse(MeshKit kit) =>
        Handbag(kit, Gold, Amber, i => kit.Ball(((Colour[])[Magenta, Blue, Green, Red])[i % 4], 0.072f, 4));

    private static void Handbag(MeshKit kit, Colour cloth, Colour strap, Func<int, Shape> stud)
    {
        // The warp narrows the bag upwards: X is multiplied by 1.06 at a Y of 0 and by 0.88 at
        // 0.5.
        kit.RoundedBox(cloth.Darker(0.1f), 0.7f, 0.5f, 0.24f, 0.09f, 2).Gradient(cloth).On(0, 0, 0)
            .Warped(point => point with { X = point.X * (1.06f - 0.36f * point.Y) });
        kit.Torus(strap, 0.19f, 0.034f, 18).Pitch(90).Scaled(1, 1.4f, 1).At(0, 0.52f, 0);
        // Ten studs in rows of four, three and three from the bottom up. Subtracting the middle
        // index centres each row: stud 5 is in row 1 at column 0.
        for (int i = 0; i < 10; i++)
        {
            (int row, float column) = i < 4 ? (0, i - 1.5f) : i < 7 ? (1, i - 5f) : (2, i - 8f);
            stud(i).At(column * (row == 2 ? 0.19f : 0.16f), 0.11f + 0.135f * row, -0.122f);
        }
    }

    private static void Boots(MeshKit kit) => kit.Group(_ =>
    {
        kit.RoundedBox(Ink.Lighter(0.2f), 0.56f, 0.08f, 0.22f, 0.035f).On(0, 0, 0);
        kit.Ellipsoid(Leather, 0.27f, 0.13f, 0.11f).At(0, 0.14f, 0);
        kit.Cone(Leather, 0.125f, 0.14f, 0.52f).Gradient(Orange).On(-0.14f, 0.08f, 0);
        kit.Torus(Cream, 0.125f, 0.06f).At(-0.14f, 0.62f, 0);
        kit.Extrude(Gold, Outlines.Star(0.08f, 0.04f), 0.03f).At(-0.14f, 0.38f, -0.14f);
    }).At(-0.08f, 0, -0.12f).Repeated(2, 0.22f, 0.03f, 0.25f);

    private static void Sandal(MeshKit kit)
    {
        HeeledSole(kit, Leather, 0.07f);
        kit.Torus(Orange, 0.11f, 0.028f).Roll(70).At(0.26f, 0.1f, 0).Repeated(2, -0.14f, 0.04f, 0);
        kit.Tube(Orange, 0.028f, [(-0.33f, 0.4f, 0), (-0.33f, 0.66f, 0)], 6);
        kit.Torus(Orange, 0.12f, 0.028f).Turned(-25, 0, -12).At(-0.23f, 0.65f, 0);
        Bloom(kit, Lemon, Red).Scaled(0.8f).At(0.2f, 0.24f, -0.12f);
    }

    private static void DevilHeel(MeshKit kit)
    {
        Pump(kit, Red, Ink);
        // The horns taper from 0.05 to 0.01. They are mirrored about their own middle before the
        // pair moves to the heel.
        kit.Tube(Gold, t => 0.05f - 0.04f * t, Curves.Through([(0.04f, 0, 0), (0.12f, 0.08f, 0), (0.1f, 0.2f, 0)]), 6)
            .Mirrored().At(-0.27f, 0.62f, 0);
    }

    private static void GlassShoe(MeshKit kit)
    {
        Pump(kit, Glass, Blue.Lighter(0.3f));
        kit.Extrude(White, Outlines.Star(0.13f, 0.04f, 4), 0.03f).At(0.2f, 0.24f, -0.14f).Repeated(2, -0.05f, 0.42f, 0);
    }

    private static void Pump(MeshKit kit, Colour upper, Colour sole)
    {
        HeeledSole(kit, sole, 0.025f);
        (float, float)[] side =
        [
            (0.48f, 0.04f), (0.34f, 0.17f), (0.16f, 0.25f), (0.04f, 0.22f), (-0.14f, 0.46f), (-0.33f, 0.74f),
            (-0.42f, 0.5f), (-0.35f, 0.38f), (-0.17f, 0.3f), (0.02f, 0.04f),
        ];
        // The outline's lower edge follows the curve in HeeledSole, so change the two together.
        kit.Extrude(upper.Darker(0.12f), Outlines.Softened(side, 2), 0.22f, 0.035f).Gradient(upper.Lighter(0.2f));
    }

    private static void HeeledSole(MeshKit kit, Colour sole, float heelRadius)
    {
        // Scaling Z by 3 flattens the tube into a sole 0.21 wide, close to the 0.22 of a pump's
        // upper. Its back end is at 0.38, the height of the heel below.
        kit.Tube(
            sole,
            0.035f,
            Curves.Through([(0.4f, 0.035f, 0), (0.06f, 0.05f, 0), (-0.15f, 0.28f, 0), (-0.33f, 0.38f, 0)]),
            8)
            .Scaled(1, 1, 3);
        kit.Cone(sole, heelRadius, 0.075f, 0.38f).On(-0.29f, 0, 0);
    }
}
