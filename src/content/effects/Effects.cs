/*
 * Builds the objects that show a running power, along with the runner's shadow and the rainbow
 * wall. The meshes and materials are static, so they are built once and shared by the objects made
 * from them. The templates wrap them in scene objects through a factory, and Register files the
 * templates under "Effects/" for lookup by name. Rainbow is called directly instead and returns
 * its component.
 */
using static Tumbleway.Content.Paints;

namespace Tumbleway.Content;

/// <summary>What the runner wears while a power lasts, its shadow, and the rainbow of a coin sprint.</summary>
public static partial class Effects
{
    private const float BubbleRadius = 1.9f;
    /// <summary>
    /// The orbit and the badges' counter-spin share this period; with two different values the
    /// badges would gradually turn out of view.
    /// </summary>
    private const float OrbitSeconds = 1.8f;
    private const float RainbowRadius = 6.4f;
    private const float RainbowBand = 0.42f;

    private static readonly Material Film = new() { Lit = false, Blending = Blending.Alpha };
    private static readonly Material Radiant = new() { Glow = 0.85f, Fogged = false };

    /// <summary>
    /// The fade is worked out on a disc of radius 1, so Painted must come before Scaled, after
    /// which no point would lie further out than 0.34.
    /// </summary>
    private static readonly Mesh Blob = MeshKit.Build(kit =>
        kit.Lathe(Ink, [(1, 0), (0.8f, 0), (0.55f, 0), (0, 0)], 20)
            .Painted((point, ink) => ink.WithAlpha(0.36f * Curves.Ease(1, 0.45f, point.Length())))
            .Scaled(0.26f, 1, 0.34f).At(0, 0.01f, 0));

    private static readonly Mesh Helmet = MeshKit.Build(kit =>
    {
        // Flattening leaves the crown about 0.38 high, so the knob at 0.33 sinks into it without a
        // gap. The width is unscaled and still meets the brim at 0.62.
        kit.Dome(Steel, 0.62f, 16).Scaled(1, 0.62f, 1);
        kit.Torus(Gold, 0.62f, 0.075f, 16);
        kit.Cylinder(Gold, 0.13f, 0.2f).On(0, 0.33f, 0);
        Badges.Horseshoe(kit).Scaled(0.95f).On(0, 0.46f, 0);
    });

    // Clear in the middle and coloured at the rim, as the camera sees it from behind and a little above.
    private static readonly Mesh Bubble = MeshKit.Build(kit => kit.Dome(White, 1, 30)
        .Painted((point, _) => Hue(MathF.Atan2(point.X, point.Z) / MathF.Tau + 0.5f)
            .Lighter(0.7f * point.Y * point.Y).WithAlpha(0.08f + 0.85f * Curves.Ease(0.9f, 0.3f, point.Y)))
        .Scaled(BubbleRadius).Pitch(-90));

    private static readonly Mesh Arch = MeshKit.Build(kit =>
    {
        for (int i = 0; i < Paints.Rainbow.Length; i++)
        {
            // The bands step inwards, at 6.4, 5.98, 5.56 and so on. Each tube is 0.26 thick from
            // its centre line, more than half the step of 0.42, so neighbours overlap and leave no
            // gaps.
            float radius = RainbowRadius - i * RainbowBand;
            kit.Tube(Paints.Rainbow[i], 0.62f * RainbowBand, Curves.Sample(24, t =>
                radius * new Vector3(float.CosPi(t), float.SinPi(t), 0)), 6);
        }

        // Balls at x = 4.3, 5.35 and 6.4 cover one foot of the arch, and Mirrored, coming last,
        // copies them painted to the other.
        kit.Ball(White, 0.95f).At(RainbowRadius - 2.1f, 0.1f, 0).Repeated(3, 1.05f, 0, 0)
            .Painted((point, _) => Colour.Lerp(Steel, White, point.Y)).Mirrored();
    });

    public static Template Shadow { get; } = new("Shadow", () => Filmy(Blob));

    public static Template MagnetHelmet { get; } = new("Magnet helmet", () => new()
    {
        Children = [Prizes.Show(Helmet)],
    });

    public static Template Shield { get; } = new("Shield", () => new()
    {
        Components = [Twinkles(new Vector3(2.6f), Paints.Rainbow)],
        Children =
        [
            new("Towards the camera")
            {
                // The tilt sits on a parent of the spinner, so the bubble turns about the tilted
                // axis and its clear middle stays put while the colours go round.
                LocalAngles = new(18, 0, 0),
                Children = [Spinning(new(0, 0, 360), 1.6f, Filmy(Bubble))],
            },
        ],
    });

    public static Template ScoreDoubler { get; } = new("Score doubler", () => new()
    {
        Children = [Spinning(new(0, 360, 0), OrbitSeconds, Orbiting(-1), Orbiting(1))],
    });

    /// <summary>
    /// A new template has to be added to this list, or it cannot be found under its "Effects/"
    /// name.
    /// </summary>
    public static void Register() => Array.ForEach(
        [Shadow, MagnetHelmet, Shield, ScoreDoubler, Sparkle, Boost],
        effect => Resources.Register($"Effects/{effect}", effect));

    /// <summary>The wall turns its arch half a turn, up out of the ground, to end at a roll of 90 degrees.</summary>
    public static RainbowWall Rainbow()
    {
        // With the sweep at a roll of -90 the arch stands at -180, upside down under the ground;
        // at 90 the two cancel and it is upright.
        var arch = new SceneObject("Arch") { LocalAngles = new(0, 0, -90), Components = [new MeshView(Arch, Radiant)] };
        var sweep = new SceneObject("Sweep") { Children = [arch] };
        Particles glitter = Glitter();
        return new SceneObject("Rainbow") { Active = false, Children = [sweep, glitter.Owner] }
            .Attach(new RainbowWall { rainbow = sweep, particles = glitter });
    }

    private static SceneObject Filmy(Mesh mesh) => new() { Components = [new MeshView(mesh, Film)] };

    private static SceneObject Orbiting(float side)
    {
        // Spinning against the orbit keeps the badge readable.
        SceneObject badge = Spinning(new(0, -360, 0), OrbitSeconds, Prizes.Show(Badges.TimesTwo));
        (badge.LocalPosition, badge.LocalScale) = (new(0, 1, 1.35f * side), new(0.58f));
        return badge;
    }

    /// <summary>
    /// The turn should be a whole number of circles, such as 360 degrees on one axis, or the object
    /// jumps each time the clip loops.
    /// </summary>
    private static SceneObject Spinning(Vector3 fullTurn, float seconds, params SceneObject[] children)
    {
        var spin = new Clip("spin", seconds, Ending.Loop, new Track("Spinner", t => new Pose(Turn: fullTurn * t)));
        return new("Spinner")
        {
            Components = [new ClipPlayer(spin) { Opening = spin.Name }, new AnimationSpeed()],
            Children = children,
        };
    }

    /// <summary>The colours of the rainbow, bent into a circle from 0 to 1.</summary>
    private static Colour Hue(float turns)
    {
        // Both indices wrap, so 0 and 1 give the same colour and the circle has no seam. With
        // seven hues, 0.5 gives place 3.5, halfway between hues[3] and hues[4]. A negative input
        // could index below zero.
        Colour[] hues = Paints.Rainbow;
        float place = turns * hues.Length;
        return Colour.Lerp(hues[(int)place % hues.Length], hues[((int)place + 1) % hues.Length], place % 1);
    }
}
