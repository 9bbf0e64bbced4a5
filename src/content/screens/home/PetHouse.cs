/*
 * Builds a small room from meshes, with clouds behind its round window, a holder for a pet and a
 * camera of its own. The meshes are static: each is built once by passing a MeshKit through the
 * part methods below, which model a thing round its own origin and leave the placing to the
 * caller. The constructor wraps the meshes in scene objects, hands the clouds to the component
 * that works on them, and finally puts the tree on the layer which the camera's mask selects. The
 * room starts inactive, so it has to be activated before use.
 */
namespace Tumbleway.Content;

/// <summary>The pet's room and the camera that films it. It stands below the town, on its own layer.</summary>
public sealed class PetHouse : SceneObject
{
    /// <summary>
    /// The camera stands at z -5 and looks towards positive z, so things hung on the wall subtract
    /// from WallZ to come in front of it. WindowRadius sets both the hole in the wall and the frame
    /// round it.
    /// </summary>
    private const float WallZ = 2.2f, WindowY = 1.85f, WindowRadius = 0.78f, HalfWidth = 2.6f;

    private static readonly Colour Wood = Colour.Hex(0xE3A45E);
    private static readonly Colour DarkWood = Colour.Hex(0xB06A3B);
    private static readonly Colour Wall = Colour.Hex(0xFFD98E);
    private static readonly Colour Mint = Colour.Hex(0x62CFC0);
    /// <summary>
    /// Blocks reads entries 2 to 4 and Shelf entries 0 to 3 without a bounds check, so the array
    /// needs at least five colours. Only Bunting wraps round.
    /// </summary>
    private static readonly Colour[] Bright = [Palette.Alert, Palette.Coin, Palette.Go, Palette.Sky, Palette.Gem];

    private static readonly Atmosphere Indoors =
        new() { SkyLight = new(0.76f, 0.75f, 0.8f), GroundLight = new(0.66f, 0.58f, 0.56f) };

    private static readonly Material Daylight = new() { Lit = false };
    private static readonly Material Toy = new() { Outline = 0.012f, Gloss = 0.4f };

    /// <summary>
    /// Static fields are initialised from top to bottom, so the colours above must stay above the
    /// meshes. Moved below, they would still hold their default values when this initialiser runs.
    /// </summary>
    private static readonly Mesh Room = MeshKit.Build(kit =>
    {
        kit.Sides = 20;
        Floor(kit);
        BackWall(kit);
        Window(kit);
        Bunting(kit);
    });

    private static readonly Mesh Belongings = MeshKit.Build(kit =>
    {
        kit.Sides = 18;
        kit.Group(Basket).At(-1.15f, 0, 1.3f);
        kit.Group(Bowl).At(0.88f, 0, -0.62f);
        kit.Group(Blocks).Yaw(-18).At(1.12f, 0, 1.45f);
        kit.Group(Ball).Roll(25).On(-0.86f, 0.02f, -0.5f);
        // The shelf is 0.3 deep, so a centre 0.16 in front of the wall leaves its back 0.01 clear
        // of it.
        kit.Group(Shelf).At(-1.5f, 1.45f, WallZ - 0.16f);
        kit.Group(Portrait).Roll(-5).At(1.42f, 1.75f, WallZ - 0.05f);
    });

    /// <summary>
    /// This lies beyond the wall, at z 3.5 to 5 against 2.2, and is seen through the hole that
    /// BackWall leaves.
    /// </summary>
    private static readonly Mesh View = MeshKit.Build(kit =>
    {
        kit.Panel(Colour.Hex(0xD6F0FF), 5, 3).Gradient(Colour.Hex(0x3FA9F0)).At(0, 2, 5);
        kit.Flat(Colour.Hex(0x9BDD78), Outlines.Circle(1.6f, 40)).At(-0.8f, -0.1f, 3.6f);
        kit.Flat(Palette.Go, Outlines.Circle(1.6f, 40)).At(0.9f, -0.2f, 3.5f);
    });

    private static readonly Mesh Cloud = MeshKit.Build(kit =>
    {
        // Gives x of -23, -10, 3, 16 and 29. The remainder keeps the sign of i, so y runs 0, -4,
        // 0, 4, 0 and the two odd clouds go opposite ways.
        for (int i = -2; i <= 2; i++)
        {
            kit.Group(_ =>
            {
                kit.Ball(Colour.White, 1.9f, 14);
                kit.Ellipsoid(Colour.White, 2, 1.2f, 1, 14).At(1.7f, -0.6f, 0).Mirrored();
            }).At(i * 13 + 3, i % 2 * 4, 0);
        }
    });

    public PetHouse()
        : base("Pet house")
    {
        // The clouds are held in locals because they are used twice, as children of the sky and as
        // references for MainMenuClouds.
        SceneObject clouds = Show(Cloud, Daylight), moreClouds = Show(Cloud, Daylight), shadow = Effects.Shadow.Build();
        (Active, LocalPosition) = (false, new(0, -200, 0));
        Children =
        [
            Show(Room),
            Show(Belongings, Toy),
            Show(View, Daylight),
            new("Sky")
            {
                LocalPosition = new(0, 1.2f, 0),
                LocalScale = new(0.1f),
                LocalAngles = new(0, 180, 0),
                Children = [clouds, moreClouds],
                Components = [new MainMenuClouds { cloudHolder = clouds, cloudHolder2 = moreClouds }],
            },
            PetHolder,
            new("Shadow") { LocalPosition = new(0, 0.04f, 0), LocalScale = new(1.9f), Children = [shadow] },
            new("House camera")
            {
                LocalPosition = new(0, 1.85f, -5),
                LocalAngles = new(8, 0, 0),
                Components =
                [
                    new Camera
                    {
                        // Far reaches well past the sky panel, which is about 10 units away. The
                        // backdrop has the wall's colour, so a gap at the room's edge does not
                        // stand out.
                        Depth = 1,
                        Far = 20,
                        LayerMask = Layers.Mask(MenuMain2.HouseLayer),
                        Backdrop = Backdrop.Colour,
                        BackdropColour = Wall,
                        Atmosphere = Indoors,
                    },
                ],
            },
        ];
        // Has to follow the assignment of Children, since it can reach only what is already in the
        // tree. A part left on another layer would be missing from the camera's mask.
        SetLayerThroughout(MenuMain2.HouseLayer);
    }

    /// <summary>Turned about, so that a pet which faces ahead faces the camera.</summary>
    public SceneObject PetHolder { get; } =
        new("Pet") { LocalPosition = new(0, 0.02f, 0), LocalAngles = new(0, 180, 0) };

    private static SceneObject Show(Mesh mesh, Material? material = null) =>
        new() { Components = [new MeshView(mesh, material)] };

    private static void Floor(MeshKit kit)
    {
        const float Plank = 0.4f;
        // Thirteen planks at a pitch of 0.4 fill the width of 5.2. Each is 0.018 narrower than its
        // pitch, so this dark sheet, 0.02 lower, shows as the gaps.
        kit.Floor(DarkWood, 2 * HalfWidth, 6).At(0, -0.02f, -0.5f);
        for (int i = -6; i <= 6; i++)
        {
            // Abs keeps the remainder at 0, 1 or 2 for planks left of the middle: i = -5 gives 35
            // % 3 = 2, which darkens by 0.07.
            kit.Floor(Wood.Darker(Math.Abs(i * 7) % 3 * 0.035f), Plank - 0.018f, 5.4f)
                .Painted((point, wood) => point.Z > 0 ? wood.Shaded(0.16f) : wood).At(i * Plank, 0, -0.5f);
        }

        (float Radius, Colour Colour)[] rug =
            [(1.22f, Palette.Royal), (1.08f, Palette.Cream), (0.98f, Palette.Sky), (0.72f, Palette.Sky.Lighter(0.35f))];
        // The discs must run from wide to narrow. Each is 0.004 thicker than the last, from 0.02
        // to 0.032, so the tops do not share a plane and flicker. The pet's shadow, at 0.04,
        // clears them.
        foreach ((int ring, (float radius, Colour colour)) in rug.Index())
        {
            kit.Cylinder(colour, radius, 0.02f + 0.004f * ring, 48).On(0, 0, 0);
        }
    }

    /// <summary>
    /// The wall is a ring: u goes once round, and v goes from the window's edge at 0.78 out to
    /// 3.98, which leaves the opening free. The colour blend is 0 at one unit from the window's
    /// centre and reaches 1 at 3.6.
    /// </summary>
    private static void BackWall(MeshKit kit)
    {
        // Rings round the window, which darken towards the corners of the room.
        kit.Surface(Wall, 40, 5, (u, v) =>
                (WindowRadius + 3.2f * v) * new Vector3(float.SinPi(2 * u), float.CosPi(2 * u), 0))
            .Painted((point, wall) => Colour.Lerp(wall, Colour.Hex(0xF59A5B), (point.Length() - 1) / 2.6f))
            .At(0, WindowY, WallZ);
        for (int i = 0; i < 77; i++)
        {
            // Seven rows of eleven, with odd rows shifted by half a step. For i = 14, row 1 and
            // column 3 give (-0.75, 1.55), which is 0.81 from the window's centre, so the test
            // below drops that star.
            var place = new Vector2((i % 11 - 5 + i / 11 % 2 * 0.5f) * 0.5f, 1.1f + i / 11 * 0.45f);
            if (Vector2.Distance(place, new(0, WindowY)) > WindowRadius + 0.2f)
            {
                kit.Flat(Wall.Lighter(0.4f), Outlines.Star(0.07f, 0.035f)).Roll(i * 37)
                    .At(place.X, place.Y, WallZ - 0.01f);
            }
        }

        // Seventeen boards at a pitch of 0.3 run from -2.4 to 2.4. The cream rail at 0.82 covers
        // their upper edge.
        kit.RoundedBox(Mint.Shaded(0.12f), 0.29f, 0.85f, 0.08f, 0.025f).Gradient(Mint)
            .On(-2.4f, 0, WallZ).Repeated(17, 0.3f, 0, 0);
        kit.RoundedBox(Palette.Cream, 2 * HalfWidth, 0.09f, 0.18f, 0.03f).On(0, 0.82f, WallZ);
        kit.RoundedBox(Palette.Cream, 2 * HalfWidth, 0.14f, 0.16f, 0.03f).On(0, 0, WallZ);

        // The rafters of the gable, with the red roof above them.
        kit.Group(_ =>
        {
            // Only one slope is modelled and then mirrored. It starts at x -0.1, so the halves
            // overlap at the ridge and leave no gap.
            kit.RoundedBox(DarkWood, 3.6f, 0.2f, 0.4f, 0.04f).At(1.7f, 0, 0);
            kit.Box(Palette.Alert.Shaded(0.15f), 3.6f, 1.6f, 0.2f).At(1.7f, 0.88f, 0);
        }).Roll(-33).At(0, 4.05f, WallZ - 0.2f).Mirrored();
    }

    private static void Window(MeshKit kit) => kit.Group(_ =>
    {
        // The ring is centred on the edge of the hole in the wall, so its thickness hides that
        // edge.
        kit.Torus(Palette.Cream, WindowRadius, 0.085f, 40, 10).Pitch(90);
        kit.Torus(DarkWood, WindowRadius + 0.1f, 0.05f, 40, 8).Pitch(90);
        kit.Box(Palette.Cream, 0.045f, 2 * WindowRadius, 0.04f).Copies(2, (bar, _) => bar.Roll(90));
    }).At(0, WindowY, WallZ);

    private static void Bunting(MeshKit kit)
    {
        const int Flags = 13;
        kit.Tube(Palette.Cream, 0.012f, Curves.Sample(16, Cord), 4);
        for (int i = 0; i < Flags; i++)
        {
            // Half steps keep the flags off the cord's ends. Flag 6 has t = 0.5, so it hangs
            // straight at the lowest point, while flag 0 rolls by about -20 degrees. Cord and
            // flags share one curve and cannot drift apart.
            float t = (i + 0.5f) / Flags;
            kit.Extrude(Bright[i % Bright.Length], [(-0.13f, 0), (0.13f, 0), (0, -0.28f)], 0.01f)
                .Roll((t - 0.5f) * 44).At(Cord(t));
        }

        static Vector3 Cord(float t) => new((t - 0.5f) * 4, 3.55f - 0.5f * float.SinPi(t), WallZ - 0.5f);
    }

    private static void Basket(MeshKit kit)
    {
        kit.Torus(Palette.Alert, 0.5f, 0.16f, 24, 10).On(0, 0, 0);
        kit.Ellipsoid(Palette.Cream, 0.46f, 0.12f, 0.46f).On(0, 0.03f, 0);
        kit.Extrude(Palette.Coin, Outlines.Softened(Outlines.Star(0.34f, 0.17f)), 0.14f, 0.05f)
            .Pitch(22).Roll(12).At(0, 0.46f, 0.25f);
    }

    private static void Bowl(MeshKit kit)
    {
        // The profile is radius and height pairs: up the outside, over the rim, then down to the
        // inner floor. Ending at radius 0 closes the bowl.
        kit.Lathe(Palette.Alert, [(0.27f, 0), (0.21f, 0.16f), (0.18f, 0.16f), (0.16f, 0.1f), (0, 0.1f)])
            .On(0, 0.02f, 0);
        kit.Ball(DarkWood, 0.055f, 8).At(0.1f, 0.17f, 0).Around(6);
        kit.Ball(Wood, 0.055f, 8).At(0.04f, 0.22f, 0).Around(3);
    }

    private static void Blocks(MeshKit kit)
    {
        // The third block's y equals the block size of 0.34, so it rests on the other two.
        foreach ((int i, (float x, float y)) in new[] { (-0.19f, 0f), (0.19f, 0f), (0f, 0.34f) }.Index())
        {
            kit.Group(_ =>
            {
                kit.RoundedBox(Bright[i + 2], 0.34f, 0.34f, 0.34f, 0.05f, 2);
                kit.Flat(Palette.Cream, i == 2 ? Outlines.Heart(0.1f) : Outlines.Star(0.11f, 0.05f)).At(0, 0, -0.175f);
            }).Yaw(i * 14 - 10).On(x, y, 0);
        }
    }

    private static void Ball(MeshKit kit)
    {
        kit.Ball(Palette.Coin, 0.18f);
        // The band reaches 0.195 from the centre against the ball's 0.18, so it stands proud of
        // the surface.
        kit.Torus(Palette.Alert, 0.155f, 0.04f);
    }

    private static void Shelf(MeshKit kit)
    {
        kit.RoundedBox(DarkWood, 0.85f, 0.07f, 0.3f, 0.025f);
        (float, float)[] cup =
            [(0.1f, 0), (0.09f, 0.04f), (0.03f, 0.07f), (0.03f, 0.14f), (0.12f, 0.22f), (0.14f, 0.36f), (0, 0.33f)];
        kit.Lathe(Palette.Coin, cup).On(0.24f, 0.035f, 0);
        for (int i = 0; i < 4; i++)
        {
            // The height 0.035 is half the board's thickness, so the row stands on its top. A
            // pitch of 0.095 leaves 0.01 between neighbours.
            kit.RoundedBox(Bright[i], 0.085f, 0.3f + i % 2 * 0.06f, 0.2f, 0.015f).On(-0.32f + 0.095f * i, 0.035f, 0);
        }
    }

    private static void Portrait(MeshKit kit)
    {
        kit.RoundedBox(Palette.Cream, 0.56f, 0.64f, 0.06f, 0.025f);
        // The layers step towards the camera: frame front at -0.03, panel at -0.035, bolt at
        // -0.045. Equal depths would flicker.
        kit.Panel(Palette.Royal, 0.44f, 0.52f).At(0, 0, -0.035f);
        kit.Extrude(Palette.Coin, Outlines.Bolt(0.2f), 0.02f).At(0, 0, -0.045f);
    }
}
