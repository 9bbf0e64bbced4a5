/*
 * Describes the five pets as data: colours, proportions and delegates that model their distinctive
 * parts. Creating a look builds no geometry; the delegates run later, when a PetRig is constructed
 * and passes them a MeshKit and the look. A factory sets only what it needs and leaves the rest to
 * PetLook's defaults. Tails and ears are modelled around their own joints with the pet facing +z,
 * while noses and muzzles stand out towards -z. The shared helpers at the end add to the kit they
 * are given.
 */
using static Tumbleway.Content.Paints;
using static Tumbleway.Content.PetHead;

namespace Tumbleway.Content;

// The five pets, in the order of their ids.
public static partial class Pets
{
    /// <summary>
    /// These three are read only inside model delegates, so they are looked up when a mesh is built
    /// and not while Looks is being initialised.
    /// </summary>
    private static readonly Colour Toffee = Colour.Hex(0xC9772B);
    private static readonly Colour Rust = Colour.Hex(0xCF5518);
    private static readonly Colour Mouth = Colour.Hex(0x7A2440);

    /// <summary>
    /// The position in this list is the id that Runner and Idle index by, so a new pet belongs at
    /// the end.
    /// </summary>
    public static IReadOnlyList<PetLook> Looks { get; } = [Brumma(), PinkLightning(), Greenjay(), Catman(), Supercat()];

    /// <summary>
    /// The tail's radius starts at 0.034, swells to 0.06 about two thirds of the way along (t =
    /// 0.68) and narrows to about 0.027 at the tip.
    /// </summary>
    private static PetLook Brumma() => new()
    {
        Name = "Brumma",
        Fur = Colour.Hex(0xF9BC52),
        Pale = Colour.Hex(0xFFF0CC),
        Suit = Red,
        Trim = Lemon,
        Iris = Colour.Hex(0xA85E22),
        EarAngles = (47, 138),
        Ear = (kit, _) => kit.Tube(
                Toffee,
                t => 0.05f + 0.045f * MathF.Sin(2.1f * t),
                Curves.Through([(0, 0, 0), (-0.05f, 0.05f, 0), (-0.035f, 0.19f, 0)]),
                12)
            .Scaled(0.62f, 1, 1).Yaw(-25),
        Tail = (kit, look) => Tail(
            kit, look.Fur, look.Pale, t => 0.034f + 0.026f * MathF.Sin(3.4f * t * t),
            [(0, 0, 0), (0.02f, 0, -0.13f), (0.1f, 0.07f, -0.23f), (0.16f, 0.2f, -0.23f)]),
        Features = (kit, look) =>
        {
            kit.Ellipsoid(look.Pale, 0.066f, 0.05f, 0.075f, 14).At(0.04f, -0.098f, -0.005f).Mirrored();
            kit.Ellipsoid(Ink, 0.036f, 0.024f, 0.028f).At(0, -0.064f, -0.075f);
            kit.Ellipsoid(Blush, 0.03f, 0.04f, 0.014f, 8).Pitch(25).At(0, -0.172f, -0.035f);
            // Each curl is raised before it is rolled, so it pivots near its root. The first leans
            // -40 and the copies add 40 and 80, giving a fan of -40, 0 and 40.
            kit.Ellipsoid(look.Fur, 0.03f, 0.05f, 0.03f, 10).At(0, 0.035f, 0).Roll(-40)
                .Copies(3, (curl, i) => curl.Roll(40 * i)).Pitch(-55).At(0, 0.225f, 0);
        },
        Markings = (kit, _) =>
        {
            kit.Oval(Mouth, 0.058f, 0.052f).At(0, -0.148f, 2 * Coat);
            // The glint lies at the very front of the nose: centre -0.075 less depth 0.028 is
            // -0.103. Move the two together.
            kit.Oval(White, 0.012f, 0.006f, 8).At(-0.008f, -0.055f, -0.103f);
        },
        Emblem = (kit, colour) => kit.PawPrint(colour),
        Hem = across => 1 - 0.14f * across * across,
    };

    private static PetLook PinkLightning() => new()
    {
        Name = "Pink Lightning",
        Fur = Colour.Hex(0xFF9CC8),
        Pale = Colour.Hex(0xFFF0F6),
        Suit = Colour.Hex(0x7C55EE),
        Trim = Lemon,
        Iris = Blue,
        Head = new(0.255f, 0.228f, 0.228f),
        Size = 0.83f,
        MaskWings = 0.03f,
        HasLashes = true,
        EarAngles = (27, 19),
        Ear = (kit, look) => kit.Group(_ =>
        {
            // The ear is raised before it is warped, because the warp reads height above the
            // joint. Width is multiplied by 0.8 at the joint and by about 1.14 at the top, y =
            // 0.335, where the ear also bends about 0.056 outwards.
            kit.Ellipsoid(look.Fur, 0.072f, 0.19f, 0.042f, 16);
            // Reaches z = 0.05 against the fur's 0.042, so the lining shows on the front only.
            kit.Ellipsoid(look.Pale, 0.04f, 0.135f, 0.025f, 8).At(0, 0.01f, 0.025f);
        }).At(0, 0.145f, 0).Warped(p => p with { X = p.X * (0.8f + p.Y) + 0.5f * p.Y * p.Y }),
        Tail = (kit, look) => kit.Group(_ =>
        {
            kit.Ball(look.Pale, 0.08f);
            kit.Ball(look.Pale, 0.05f, 8).At(0.055f, 0.01f, 0).Around(5).Pitch(-90);
        }).At(0, 0, -0.13f),
        Features = (kit, look) =>
        {
            SmallMuzzle(kit, look, Colour.Hex(0xF0508C));
            // The teeth share their height, -0.136, with the mouth in Markings, so both must move
            // together.
            kit.RoundedBox(White, 0.042f, 0.045f, 0.016f, 0.008f).At(0, -0.136f, -0.016f);
        },
        Markings = (kit, _) => kit.Oval(Mouth, 0.04f, 0.046f).At(0, -0.136f, 2 * Coat),
        Emblem = (kit, colour) => kit.Flat(colour, Outlines.Bolt(1.1f)),
        Hem = across => 0.8f + 0.2f * Math.Abs(across),
    };

    /// <summary>
    /// The hem is scalloped: Hem gives 1.04 at the middle, about 0.90 at a third of the way across,
    /// 0.99 at two thirds and 0.79 at the edge.
    /// </summary>
    private static PetLook Greenjay() => new()
    {
        Name = "Greenjay",
        Fur = Colour.Hex(0x3F4460),
        Pale = Colour.Hex(0xC4CBE2),
        Suit = Colour.Hex(0x3FC846),
        Trim = Colour.Hex(0xE2FA6A),
        Iris = Gold,
        Head = new(0.25f, 0.22f, 0.225f),
        Size = 0.87f,
        Girth = 0.9f,
        MaskWings = 0.075f,
        EarAngles = (36, 20),
        Ear = (kit, look) => CatEar(kit, look.Fur, look.Suit.Lighter(0.35f), 0.092f, 0.23f),
        Tail = (kit, look) => Tail(
            kit, look.Fur, look.Suit, _ => 0.03f,
            [(0, 0, 0), (0.02f, 0, -0.14f), (0.12f, 0.1f, -0.22f), (0.17f, 0.27f, -0.2f), (0.27f, 0.33f, -0.2f),
                (0.31f, 0.25f, -0.2f)]),
        Features = (kit, look) =>
        {
            SmallMuzzle(kit, look, Blush);
            kit.Ellipsoid(look.Suit, 0.026f, 0.085f, 0.014f, 8).At(0, 0.07f, 0).Roll(-30)
                .Copies(3, (feather, i) => feather.Roll(30 * i)).Gradient(look.Trim).Pitch(-30).At(0, 0.1f, -0.008f);
        },
        Markings = (kit, look) => CatMarkings(kit, look.Pale),
        Emblem = (kit, colour) => kit.Oval(colour, 0.24f, 0.72f, 10).At(0, 0.8f, 0).Roll(-36)
            .Copies(3, (feather, i) => feather.Roll(36 * i)).At(0, -0.75f, 0),
        Hem = across => 1.04f - 0.12f * across * across - 0.13f * Math.Abs(float.SinPi(1.5f * across)),
    };

    /// <summary>
    /// The tail passes its fur colour as the tip too, so Tail's own tinting changes nothing, and
    /// the stripes are painted afterwards. They follow height, not length: sin(52y) repeats every
    /// 0.12 or so, which gives about two bands on a tail 0.27 high.
    /// </summary>
    private static PetLook Catman() => new()
    {
        Name = "Catman",
        Fur = Colour.Hex(0xFF9035),
        Pale = Colour.Hex(0xFFEBCB),
        Suit = Colour.Hex(0x169FB0),
        Trim = Cream,
        Iris = Green,
        Head = new(0.295f, 0.222f, 0.24f),
        Girth = 1.25f,
        EarAngles = (40, 30),
        Ear = (kit, look) => CatEar(kit, look.Fur, Blush, 0.095f, 0.16f),
        Tail = (kit, look) => Tail(
                kit, look.Fur, look.Fur, t => 0.042f + 0.016f * t,
                [(0, 0, 0), (-0.01f, 0, -0.12f), (-0.08f, 0.05f, -0.21f), (-0.17f, 0.14f, -0.22f),
                    (-0.2f, 0.27f, -0.2f)])
            .Painted((point, fur) => Colour.Lerp(fur, Rust, Curves.Ease(-0.3f, 0.3f, MathF.Sin(52 * point.Y)))),
        Features = (kit, look) =>
        {
            SmallMuzzle(kit, look, Colour.Hex(0xE8566A));
            Tuft(kit, look.Fur, 0.04f, 0.06f).Roll(-90).At(0.37f, -0.055f, 0.008f).Repeated(2, -0.01f, -0.06f, 0.005f)
                .Mirrored();
        },
        Markings = (kit, _) =>
        {
            CatMarkings(kit, Ink);
            Stripe(0, 0.2f, 0.02f, 0.075f).Copies(2, (back, _) => back.At(Nape, -0.02f, 0));
            // Mirroring comes before copying, so the second pair stays together around Nape. The
            // other way round, its stripes would part to opposite sides.
            Stripe(0.085f, 0.2f, 0.018f, 0.055f).Mirrored().Copies(2, (back, _) => back.At(Nape, -0.04f, 0));

            Shape Stripe(float x, float y, float width, float height) =>
                kit.Oval(Rust, width, height, 10).At(x, y, 1.4f * Coat);
        },
        Emblem = (kit, colour) =>
        {
            // The body spans x from -1 to 0.44 and the tail fin starts at 0.25, so they overlap
            // and read as one fish.
            kit.Oval(colour, 0.72f, 0.52f).At(-0.28f, 0, 0);
            kit.Flat(colour, [(0.25f, 0), (1, 0.55f), (0.82f, 0), (1, -0.55f)]);
        },
        Hem = across => 0.95f - 0.08f * Math.Abs(float.SinPi(across)),
    };

    /// <summary>
    /// The tail is bushy in the middle: its radius is 0.03 at both ends and peaks at 0.092 where t
    /// is about 0.71.
    /// </summary>
    private static PetLook Supercat() => new()
    {
        Name = "Supercat",
        Fur = Colour.Hex(0xF6F5FF),
        Pale = White,
        Suit = Colour.Hex(0x2F7FF5),
        Trim = Gold,
        Iris = Magenta,
        MaskWings = 0.05f,
        HasLashes = true,
        EarAngles = (40, 26),
        Ear = (kit, look) => CatEar(kit, look.Fur, Blush, 0.1f, 0.185f),
        Tail = (kit, look) => Tail(
            kit, look.Fur, Colour.Hex(0xBFDDFF), t => 0.03f + 0.062f * MathF.Sin(MathF.PI * t * t),
            [(0, 0, 0), (0.02f, 0, -0.13f), (0.12f, 0.08f, -0.23f), (0.2f, 0.22f, -0.23f), (0.29f, 0.33f, -0.2f)]),
        Features = (kit, look) =>
        {
            SmallMuzzle(kit, look, Blush);
            kit.Ellipsoid(look.Fur, 0.08f, 0.06f, 0.042f, 12).At(0.35f, -0.105f, 0).Repeated(2, -0.07f, -0.07f, 0.005f)
                .Mirrored();
            kit.Extrude(Gold, Outlines.Softened(Outlines.Star(0.075f, 0.04f), 1, 0.15f), 0.03f, 0.009f)
                .At(0, 0.175f, -0.014f);
        },
        Markings = (kit, _) => CatMarkings(kit, Colour.Hex(0x8C96C4)),
        Emblem = (kit, colour) => kit.Flat(colour, Outlines.Star(1.05f, 0.48f)),
        Hem = across => 1.1f - 0.24f * Math.Abs(across),
    };

    /// <summary>
    /// Sweeps a tube along the path, which needs at least one point, and tints it by straight-line
    /// distance from the last one: full fur from 0.11 away, full tip colour within 0.07. A path
    /// that curls back close to its end would be tinted there too. Painting happens before callers
    /// move the shape, while points and path still share coordinates.
    /// </summary>
    private static Shape Tail(
        MeshKit kit, Colour fur, Colour tip, Func<float, float> radius, (float X, float Y, float Z)[] path)
    {
        var end = new Vector3(path[^1].X, path[^1].Y, path[^1].Z);
        return kit.Tube(fur, radius, Curves.Through(path, 4), 10)
            .Painted((point, _) => Colour.Lerp(fur, tip, Curves.Ease(0.11f, 0.07f, Vector3.Distance(point, end))));
    }

    /// <summary>
    /// Both layers are the same cone, whose radius falls from width to 0.18 of it. The lining is
    /// smaller but set forward: for a width of 0.092 its base reaches about z = 0.06, past the
    /// fur's 0.046, so it shows in front.
    /// </summary>
    private static void CatEar(MeshKit kit, Colour fur, Colour inside, float width, float height)
    {
        Point(fur).Scaled(1, 1, 0.5f);
        Point(inside).Scaled(0.6f, 0.72f, 0.3f).Pitch(-7).At(0, 0.02f, 0.034f);

        Shape Point(Colour colour) => kit.Tube(
            colour, t => width * (1 - 0.82f * t * MathF.Sqrt(t)), Curves.Sample(4, t => new(0, 0.9f * height * t, 0)));
    }

    /// <summary>A lick of fur standing out of the face.</summary>
    private static Shape Tuft(MeshKit kit, Colour fur, float radius, float length) => kit.Tube(
        fur, t => radius * (1 - 0.8f * t), [(0, 0, 0.01f), (0, 0, -length / 2), (0.025f, 0, -length)], 6);

    private static void SmallMuzzle(MeshKit kit, PetLook look, Colour nose)
    {
        kit.Ellipsoid(look.Pale, 0.05f, 0.037f, 0.04f, 12).At(0.036f, -0.094f, -0.003f).Mirrored();
        // The warp makes the nose wider at the top, about 1.43 times at y = 0.017 and 0.58 times
        // at -0.017. It has to precede At: at the final height of -0.066 the factor would be
        // negative and turn the nose inside out.
        kit.Ellipsoid(nose, 0.024f, 0.017f, 0.018f, 8).Warped(p => p with { X = p.X * (1 + 25 * p.Y) })
            .At(0, -0.066f, -0.036f);
    }

    private static void CatMarkings(MeshKit kit, Colour whiskers)
    {
        kit.Oval(Mouth, 0.036f, 0.04f).At(0, -0.132f, 2 * Coat);
        // One Coat beyond the mouth, so the overlapping ovals do not share a plane.
        kit.Oval(Blush, 0.022f, 0.016f, 8).At(0, -0.153f, 3 * Coat);
        // The second whisker is rolled before the move, so both fan from one point, and the mirror
        // then makes four.
        kit.Tube(whiskers, 0.0035f, [(0.1f, 0, -0.015f), (0.18f, 0.004f, -0.025f), (0.26f, 0, -0.06f)], 4)
            .Copies(2, (lower, _) => lower.Roll(-10)).At(0, -0.085f, 0).Mirrored();
    }
}
