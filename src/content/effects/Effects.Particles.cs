using static Tumbleway.Content.Paints;

namespace Tumbleway.Content;

// The effects made of specks and ribbons. A method gives a component on a new object of its own.
public static partial class Effects
{
    /// <summary>The runner turns its coin effect by these angles, so "up" has to be turned back.</summary>
    private static readonly Vector3 CoinEffectAngles = new(320, 290, 180);

    /// <summary>
    /// A burst of stars that switches itself off. It adds light rather than paint, so that it shines on any ground,
    /// and a flash swells where the pick-up was.
    /// </summary>
    public static Template Sparkle { get; } = new("Sparkle", () => new()
    {
        Components =
        [
            new Particles
            {
                Material = Light("star"),
                Attached = true,
                DeactivatesWhenDone = true,
                Burst = 22,
                Life = (0.45f, 0.7f),
                Speed = (7, 14),
                Size = (0.45f, 0.8f),
                Spin = (-300, 300),
                Colours = [Lemon, Lemon.Lighter(0.5f), White, Magenta.Lighter(0.45f), Blue.Lighter(0.45f)],
                Scatter = 0.42f,
                Drag = 3,
                EndScale = 0.3f,
            },
        ],
        Children =
        [
            new("Flash")
            {
                Components =
                [
                    new Particles
                    {
                        Material = Light("glow"),
                        Attached = true,
                        Burst = 1,
                        Life = 0.3f,
                        Speed = 0,
                        Size = 0.9f,
                        Colours = [Lemon.WithAlpha(0.6f)],
                        EndScale = 1.7f,
                        FadeFrom = 0,
                    },
                ],
            },
        ],
    });

    /// <summary>Stars and a rainbow streaming back from a head start.</summary>
    public static Template Boost { get; } = new("Boost", () => new()
    {
        Components =
        [
            new Particles
            {
                Material = Speck("twinkle"),
                Attached = true,
                Rate = 70,
                Life = 0.3f,
                Speed = (7, 11),
                Size = (0.08f, 0.2f),
                Colours = [White, Lemon, Blue.Lighter(0.5f)],
                Area = new(1.5f, 1.1f, 2.5f),
                Direction = -Vector3.UnitZ,
                Scatter = 0.1f,
            },
        ],
        Children =
        [
            new("Wake")
            {
                LocalPosition = new(0, -0.6f, -0.2f),
                Components = [new Trail { Material = Speck("rainbow"), Seconds = 0.14f, Width = 0.55f }],
            },
        ],
    });

    /// <summary>One twinkle for each coin, popping up over the runner's head.</summary>
    public static Particles CoinBurst() => new SceneObject("Coin burst").Attach(new Particles
    {
        Material = Light("twinkle"),
        Attached = true,
        PlaysWhenActivated = false,
        Capacity = 6, // A ring asks for one on every frame, which would hide the track.
        Life = 0.35f,
        Speed = (6, 7.5f),
        Size = (0.3f, 0.42f),
        Spin = (-200, 200),
        Colours = [Lemon.Lighter(0.4f), White],
        Direction = Vector3.UnitY.Rotated(Quaternion.Inverse(Rotations.Euler(CoinEffectAngles))),
        Scatter = 0.33f,
        Drag = 4,
        EndScale = 0.5f,
        FadeFrom = 0.7f,
    });

    public static Particles Splash() => new SceneObject("Splash").Attach(new Particles
    {
        Material = Speck("drop"),
        PlaysWhenActivated = false,
        Burst = 36,
        Rate = 30,
        Duration = 1.2f,
        Life = (0.5f, 0.9f),
        Speed = (2, 4.6f),
        Size = (0.07f, 0.2f),
        Colours = [White, Blue.Lighter(0.6f), Blue.Lighter(0.25f)],
        Area = new(0.6f, 0, 0.6f),
        Scatter = 0.33f,
        Gravity = new(0, -10, 0),
        FadeFrom = 0.8f,
    });

    public static Particles Smoke() => new SceneObject("Smoke").Attach(new Particles
    {
        Material = Speck("puff"),
        Attached = true,
        PlaysWhenActivated = false,
        Burst = 14,
        Rate = 24,
        Duration = 0.45f,
        Life = (0.55f, 0.8f),
        Speed = (1.2f, 2.6f),
        Size = (0.4f, 0.7f),
        Spin = (-50, 50),
        Colours = [White],
        Centre = new(0, 0.45f, -0.3f),
        Area = new(0.7f, 0.3f, 1),
        Scatter = 0.45f,
        Drag = 3,
        EndScale = 1.5f,
    });

    /// <summary>Cartoon speed lines behind the runner's paws.</summary>
    public static Trail Trail() => new SceneObject("Trail").Attach(new Trail
    {
        Material = Speck("whoosh"),
        Seconds = 0.075f,
        Width = 0.3f,
        HeadColour = White.WithAlpha(0.9f),
        TailColour = White.WithAlpha(0.5f),
    });

    private static Particles Glitter() => new SceneObject("Glitter") { LocalPosition = new(0, 2, 0) }.Attach(
        new Particles
        {
            Material = Speck("star"),
            PlaysWhenActivated = false,
            Rate = 120,
            Life = (1.5f, 2.4f),
            Speed = (1, 3),
            Size = (0.4f, 0.9f),
            Spin = (-150, 150),
            Colours = Paints.Rainbow,
            Area = new(9, 4, 2),
            Scatter = 0.6f,
        });

    private static Particles Twinkles(Vector3 area, Colour[] colours) => new()
    {
        Material = Speck("twinkle"),
        Attached = true,
        Rate = 14,
        Life = 0.5f,
        Speed = 2,
        Size = (0.35f, 0.7f),
        Colours = [.. colours.Select(colour => colour.Lighter(0.5f))],
        Area = area,
        EndScale = 0.2f,
    };

    private static Material Speck(string picture, Blending blending = Blending.Alpha) => new()
    {
        Lit = false,
        TwoSided = true,
        Blending = blending,
        Texture = Assets.Picture($"effects/{picture}"),
    };

    /// <summary>A speck that brightens what is behind it, as a spark of light does.</summary>
    private static Material Light(string picture) => Speck(picture, Blending.Additive);
}
