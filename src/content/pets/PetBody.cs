using static Tumbleway.Content.Paints;

namespace Tumbleway.Content;

/// <summary>Models the trunk, legs and cape that all pets share, each about its joint.</summary>
internal static class PetBody
{
    public const float LegLength = 0.25f;

    private const float CapeLength = 0.4f;
    private const float RippleHeight = 0.03f;
    private const float CapeThickness = 0.014f;
    private const float HemRadius = 0.014f;
    private const float CollarRadius = 0.024f;

    public static void Trunk(MeshKit kit, PetLook look)
    {
        kit.Ellipsoid(look.Fur, 0.16f * look.Girth, 0.155f, 0.25f, 14)
            .Painted((point, fur) => Colour.Lerp(fur, look.Pale, Curves.Ease(0.1f, 0.22f, point.Z - 0.6f * point.Y)))
            .Pitch(-16).At(0, 0, -0.01f);
        kit.Torus(look.Suit, 0.135f, 0.034f, 18, 8).Scaled(look.Girth, 1, 1).Pitch(28).At(0, 0.105f, 0.13f);
        kit.Group(_ =>
        {
            kit.Ellipsoid(Gold, 0.056f, 0.056f, 0.02f, 12);
            kit.Group(_ => look.Emblem(kit, look.Suit)).Scaled(0.037f).At(0, 0, -0.021f);
        }).Yaw(180).At(0, -0.005f, 0.265f);
    }

    public static void Foreleg(MeshKit kit, PetLook look)
    {
        kit.Tube(look.Fur, t => 0.068f - 0.014f * t, [(0, -0.01f, -0.015f), (0, -0.17f, 0)], 10);
        Paw(kit, look, 1);
    }

    public static void HindLeg(MeshKit kit, PetLook look)
    {
        kit.Tube(look.Fur, t => 0.092f - 0.04f * t, [(0, -0.01f, 0.01f), (0, -0.09f, 0), (0, -0.17f, -0.005f)], 10);
        Paw(kit, look, 1.1f);
    }

    /// <summary>
    /// The cape at one moment (0..1) of the ripple that runs down it: a cloth with a thickness, wrapped over the back
    /// and falling down the flanks, so that it reads as cloth from the front and the side too.
    /// </summary>
    public static void Cape(MeshKit kit, PetLook look, float moment)
    {
        kit.Surface(look.Suit, 12, 7, (u, v) => Cloth(2 * u - 1, (1 - v) * look.Hem(2 * u - 1), 0));
        kit.Surface(look.Suit.Darker(0.3f), 12, 7, (u, v) => Cloth(2 * u - 1, (1 - v) * look.Hem(2 * u - 1), -1))
            .InsideOut();
        kit.Tube(look.Trim, HemRadius, [
            .. Curves.Sample(5, t => Cloth(-1, t * look.Hem(-1), -0.5f))[..^1],
            .. Curves.Sample(12, t => Cloth(2 * t - 1, look.Hem(2 * t - 1), -0.5f)),
            .. Curves.Sample(5, t => Cloth(1, (1 - t) * look.Hem(1), -0.5f))[1..]], 5);
        kit.Tube(look.Suit, CollarRadius, Curves.Sample(10, t => Cloth(2 * t - 1, 0, -0.5f)), 6);
        kit.Group(_ => look.Emblem(kit, look.Trim))
            .Warped(point => Cloth(point.X * 0.42f, 0.58f - point.Y * 0.24f, 1.2f));

        // Depth runs along the outward normal: 0 is the outer face, -1 the lining.
        Vector3 Cloth(float across, float along, float depth)
        {
            Vector3 point = Drape(across, along);
            const float Step = 0.01f;
            Vector3 normal = Vector3.Normalize(Vector3.Cross(
                Drape(across + Step, along) - Drape(across - Step, along),
                Drape(across, along + Step) - Drape(across, along - Step)));
            return point + normal * (depth * CapeThickness);
        }

        // Bent round the back like a sleeve cut open underneath, wider and looser towards the hem.
        Vector3 Drape(float across, float along)
        {
            float girth = float.Lerp(1, look.Girth, 0.7f);
            float radius = (0.17f + 0.14f * along) * girth;
            float wrap = (1.65f - 0.8f * along) * across;
            float ripple = RippleHeight * along * (0.35f + across * across)
                * MathF.Sin(MathF.Tau * (0.9f * along - moment) + 1.8f * across);
            float bend = radius + ripple;
            return new Vector3(
                bend * MathF.Sin(wrap),
                bend * MathF.Cos(wrap) - radius - 0.11f * along * along,
                0.1f * across * across * (1 - along) - CapeLength * along);
        }
    }

    private static void Paw(MeshKit kit, PetLook look, float size) => kit.Group(_ =>
    {
        kit.Ellipsoid(look.Pale, 0.07f, 0.056f, 0.084f, 14)
            .Warped(point => point with { Y = point.Y < 0 ? -0.033f * MathF.Tanh(-point.Y / 0.022f) : point.Y });
        kit.PawPrint(Blush, 7).Scaled(0.05f).Pitch(-90).Scaled(1, 1, -1).At(0, -0.034f, 0);
    }).Scaled(size).On(0, -LegLength, 0.018f);
}
