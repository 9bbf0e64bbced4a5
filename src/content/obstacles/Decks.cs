/*
 * Builds decks that start at z = 0 and run towards +z, taking their heights from the obstacle's
 * Rise, TopEnd, Fall and SurfaceAt. Ramp and Slide both call Body for the sides, rim, end walls
 * and shadow, then cover the middle with strips from Lay; Ramp adds wheels through Carriage, and
 * Slide a handrail, flags and a trampoline. Side parts are modelled once at +x and mirrored
 * straight away, because Shape.Copies throws for any but the latest shape.
 */
using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>The things to run up: the blue and pink ramps and the slide, all drawn from their measurements.</summary>
internal static class Decks
{
    /// <summary>
    /// Half of the deck's width. The coloured surface stops at Half - Rim = 0.62 on either side,
    /// and Body's white rim fills the rest out to 0.72.
    /// </summary>
    private const float Half = 0.72f;
    private const float Rim = 0.1f;

    /// <summary>Shorter planks would seem to run backwards at full speed.</summary>
    private const float PlankLength = 1;

    private const float WheelSpacing = 2.4f;
    private const float WheelRadius = 0.22f;

    /// <summary>
    /// Neighbouring amounts differ, the last and first included, so planks stay distinct when the
    /// list starts over.
    /// </summary>
    private static readonly float[] Weathering = [0.26f, 0.1f, 0.2f, 0.06f, 0.15f];

    public static void Ramp(MeshKit kit, Obstacle size)
    {
        // A deck exactly as high as PinkDeck is pink.
        Colour paint = size.Height < ObstacleCatalogue.PinkDeck ? Blue : Pink;
        Body(kit, size, paint, size.Length);
        foreach ((int number, float z, float length) in Markings.Steps(0, size.Length, PlankLength))
        {
            // Each plank darkens towards the next, which draws the seams without a triangle.
            Colour plank = paint.Lighter(Weathering[number % Weathering.Length]);
            // Here z is the plank's middle, so the test picks out its far corners; the near ones
            // keep the plain plank colour.
            Lay(kit, size, plank, Rim - Half, Half - Rim, z - length / 2, z + length / 2)
                .Painted((point, _) => point.Z > z ? Colour.Lerp(paint, Ink, 0.14f) : plank);
        }

        foreach ((int _, float z, float _) in Markings.Steps(0, size.Rise, 2).Where(_ => size.Rise > 0))
        {
            // An upright chevron needs 90 degrees to lie flat, less the slope: on a 45 degree ramp
            // it is pitched by 45. The extra 0.012 lifts it off the planks.
            kit.Chevron(Snow, 0.8f, 1.1f).Pitch(90 - Slope(size)).At(0, size.SurfaceAt(z) + 0.012f, z);
        }

        Carriage(kit, size);
        if (size.Rise == 0)
        {
            // The lower board stands at 0.04 and its copy at Height - 0.3; being 0.26 tall, that
            // one ends 0.04 below the top, which matches the gap at the foot.
            kit.StripedBoard(Yellow, Ink, 2 * Half, 0.26f, 0.06f).On(0, 0.04f, 0)
                .Repeated(2, 0, size.Height - 0.34f, 0);
            kit.PawPrint(Snow, 0.2f * size.Height).At(0, size.Height / 2, -0.02f);

            // A bumper and lamps on the nose; the bumper stays below the deadly front's top.
            kit.Tube(Iron, 0.07f, [(-Half + 0.05f, 0.42f, -0.1f), (Half - 0.05f, 0.42f, -0.1f)], 4);
            kit.Flat(Yellow.Lighter(0.4f), Outlines.Circle(0.1f, 6)).At(0.46f, size.Height - 0.5f, -0.04f).Mirrored();
            kit.Tube(Snow, 0.1f, [(0.04f - Half, size.Height - 0.04f, 0.02f), (Half - 0.04f, size.Height - 0.04f, 0.02f)], 5);
        }
    }

    /// <summary>Wheels along the foot of the level part, and a rounded edge to its roof, like a toy train's.</summary>
    private static void Carriage(MeshKit kit, Obstacle size)
    {
        (float from, float to) = (size.Rise, size.TopEnd);
        foreach ((int _, float z, float _) in Markings.Steps(from + 0.4f, to - 0.4f, WheelSpacing))
        {
            // Yaw(-90) turns -z to face +x, so the hub's -0.01 puts it outside the wheel. The
            // centre is at height 0.18, and the flat bottom of the seven-sided rim is about 0.198
            // below that, so the wheel dips slightly into the ground instead of hovering.
            kit.Group(_ =>
            {
                kit.Flat(Iron, Outlines.Circle(WheelRadius, 7));
                kit.Flat(Steel, Outlines.Circle(WheelRadius * 0.4f, 4)).At(0, 0, -0.01f);
            }).Yaw(-90).At(Half + 0.03f, WheelRadius - 0.04f, z).Mirrored();
        }

        if (to - from > 1)
        {
            kit.Tube(Snow, 0.09f, [(Half - 0.04f, size.Height - 0.03f, from), (Half - 0.04f, size.Height - 0.03f, to)], 3)
                .Mirrored();
        }
    }

    public static void Slide(MeshKit kit, Obstacle size)
    {
        // The chute ends here, short of the obstacle's whole length; the trampoline is centred in
        // what is left.
        float foot = size.TopEnd + size.Fall;
        Body(kit, size, Teal, foot);
        foreach ((int number, float z, float length) in Markings.Steps(0, size.Rise, 0.5f))
        {
            Lay(kit, size, Brights.Cycle(number), Rim - Half, Half - Rim, z - length / 2, z + length / 2);
            kit.Box(Cream, 2 * Half, 0.07f, 0.09f).At(0, size.SurfaceAt(z - length / 2), z - length / 2);
        }

        Lay(kit, size, Wood, Rim - Half, Half - Rim, size.Rise, size.TopEnd);
        foreach ((int number, float z, float length) in Markings.Steps(size.TopEnd, foot, 1.5f))
        {
            // The remainder is taken first, so the bands alternate between 0 and 0.3 of sunlight.
            Lay(kit, size, Orange.Sunlit(number % 2 * 0.3f), Rim - Half, Half - Rim, z - length / 2, z + length / 2);
        }

        float rail = size.Height + 0.45f;
        (float, float, float)[] handrail =
        [
            (0, 0, 0.3f), (0, 0.55f, 0.4f), (0, rail, size.Rise),
            (0, rail, size.TopEnd), (0, size.Height - 0.1f, size.TopEnd + 1.2f), (0, 0.1f, foot),
        ];
        // The rail is drawn at x = 0 and moved out to the edge as a whole, so its points only need
        // a height and a depth.
        kit.Tube(Red, 0.07f, handrail, 4).At(Half - 0.04f, 0, 0).Mirrored();
        kit.Group(_ =>
        {
            kit.Post(Snow, 0.045f, 1.3f, 4);
            // TwoSided acts on the flag alone, as the latest shape inside the group; without it
            // the flag would show from one side only. The Mirrored after the group then copies
            // post and flag together.
            kit.Flat(Red, [(0, 0.9f), (0, 1.3f), (0.45f, 1.1f)]).TwoSided();
        }).At(Half - 0.04f, size.Height, size.Rise).Mirrored();
        Playthings.Trampoline(kit, ObstacleColliders.SpringLength).At(0, 0, (foot + size.Length) / 2);
    }

    /// <summary>Solid sides with a white rim, windows and a stripe, and the shadow that they cast.</summary>
    private static void Body(MeshKit kit, Obstacle size, Colour paint, float end)
    {
        (float rise, float topEnd, float height) = (size.Rise, size.TopEnd, size.Height);
        // The outline is drawn with depth as its X; Yaw(-90) turns that X into +z and the face
        // towards +x.
        kit.Flat(paint.Darker(0.18f), [(0, 0), (rise, height), (topEnd, height), (end, 0)]).Gradient(paint)
            .Yaw(-90).At(Half, 0, 0).Mirrored();
        kit.Panel(Snow, topEnd - rise, 0.12f).Yaw(-90).At(Half + 0.01f, height - 0.06f, (rise + topEnd) / 2).Mirrored();
        foreach ((int _, float z, float _) in Markings.Steps(rise, topEnd, 2))
        {
            // Windows cover 0.47 to 0.77 of the height and the stripe below covers 0.25 to 0.35,
            // so the two never meet although they share a plane, 0.01 out from the side.
            kit.Panel(Colour.Lerp(paint, Ink, 0.65f), 1.3f, 0.3f * height).Gradient(Water.Lighter(0.6f)).Yaw(-90)
                .At(Half + 0.01f, 0.62f * height, z).Mirrored();
        }

        kit.Panel(Yellow, topEnd - rise, 0.1f * height).Yaw(-90)
            .At(Half + 0.01f, 0.3f * height, (rise + topEnd) / 2).Mirrored();

        foreach ((float from, float to) in (ReadOnlySpan<(float, float)>)[(0, rise), (rise, topEnd), (topEnd, end)])
        {
            // The rim is split where the slope changes, since Lay joins just two heights with a
            // straight strip and would cut across a bend.
            Lay(kit, size, Snow, Half - Rim, Half, from, to).Mirrored();
        }

        kit.Panel(paint.Darker(0.1f), 2 * Half, height).Gradient(paint).On(0, 0, rise);
        kit.Panel(paint, 2 * Half, height).Yaw(180).On(0, 0, topEnd);
        // Painted runs before At because it reads X as the distance from the wall: on a deck 2
        // high the shadow fades from 0.5 at the wall to nothing at 0.6.
        kit.Patch(Shadow.WithAlpha(0.5f), [(0, 0), (0.3f * height, rise), (0.3f * height, topEnd), (0, end)])
            .Painted((point, shade) => shade.WithAlpha(shade.A * Curves.Ramp(0.3f * height, 0, point.X)))
            .At(Half, Markings.ShadowLevel, 0).Mirrored();
    }

    /// <summary>A strip of the running surface.</summary>
    private static Shape Lay(MeshKit kit, Obstacle size, Colour colour, float left, float right, float from, float to)
    {
        (float near, float far) = (size.SurfaceAt(from), size.SurfaceAt(to));
        return kit.Quad(colour, new(left, near, from), new(left, far, to), new(right, far, to), new(right, near, from));
    }

    /// <summary>
    /// In degrees. Atan2 copes with a rise of zero, where a plain division would not, and gives 90.
    /// </summary>
    private static float Slope(Obstacle size) => MathF.Atan2(size.Height, size.Rise) * Maths.Degrees;
}
