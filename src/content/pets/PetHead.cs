using static Tumbleway.Content.Paints;

namespace Tumbleway.Content;

/// <summary>
/// Models a pet's head about its centre. Faces are drawn flat in "face space", with x round the head, y up from
/// between the eyes and -z out of the fur, and then wrapped onto whatever shape the head has.
/// </summary>
internal static class PetHead
{
    /// <summary>The step between coats of paint on the face.</summary>
    public const float Coat = -0.003f;

    /// <summary>The distance in face space from the nose to the back of the head.</summary>
    public const float Nape = MathF.PI * Radius;

    private const float Radius = 0.25f;
    private const float Jowls = 0.13f;
    private const float EyeX = 0.108f;
    private const float EyeY = 0.022f;

    public static void Skull(MeshKit kit, PetLook look)
    {
        kit.Ball(look.Fur, 1, 26).Warped(point => Shaped(look, point))
            .Painted((point, fur) => Colour.Lerp(fur, look.Pale, Curves.Ease(0.1f, 0.3f, point.Z - point.Y - 0.12f)));
        OnFace(kit, look, _ =>
        {
            look.Features(kit, look);
            kit.Ellipsoid(look.Suit, 0.036f, 0.032f, 0.03f, 8).At(Nape, EyeY, -0.012f);
        });
    }

    public static void Face(MeshKit kit, PetLook look) => OnFace(kit, look, _ =>
    {
        Mask(kit, look, look.Suit.Darker(0.75f), 0.008f).At(0, 0, 1.5f * Coat);
        Mask(kit, look, look.Suit, 0).Gradient(look.Suit.Lighter(0.15f)).At(0, 0, 2.5f * Coat);
        kit.Oval(Blush, 0.036f, 0.022f, 10).At(0.185f, -0.112f, Coat).Mirrored();
        look.Markings(kit, look);
    });

    public static void OpenEyes(MeshKit kit, PetLook look) => OnFace(kit, look, _ =>
    {
        kit.Group(_ =>
        {
            kit.Oval(Ink, 0.069f, 0.079f, 20).At(0, 0.003f, 4 * Coat);
            kit.Oval(White, 0.062f, 0.07f, 20).At(0, 0, 5 * Coat);
            kit.Oval(look.Iris.Lighter(0.2f), 0.053f, 0.063f, 18).Gradient(look.Iris.Darker(0.6f))
                .At(-0.007f, 0.001f, 6 * Coat);
            kit.Oval(Ink, 0.038f, 0.047f, 16).At(-0.009f, 0.002f, 7 * Coat);
            if (look.HasLashes)
            {
                kit.Flat(Ink, [(0.06f, -0.012f), (0.1f, 0.012f), (0.06f, 0.012f)]).Roll(14).At(0, 0, 4 * Coat)
                    .Copies(2, (lash, _) => lash.Roll(26));
            }
        }).At(EyeX, EyeY, 0).Mirrored();

        // Both eyes catch the same light, so the highlights are repeated rather than mirrored.
        kit.Group(_ =>
        {
            kit.Oval(White, 0.017f, 0.019f, 10).At(-0.015f, 0.024f, 8 * Coat);
            kit.Oval(White, 0.008f, 0.008f, 8).At(0.017f, -0.022f, 8 * Coat);
        }).At(0.008f - EyeX, EyeY, 0).Repeated(2, 2 * (EyeX - 0.008f), 0, 0);
    });

    public static void HappyEyes(MeshKit kit, PetLook look) => OnFace(kit, look, _ =>
        Line(kit, Ink, 0.012f, [(-0.05f, -0.015f), (-0.028f, 0.018f), (0.028f, 0.018f), (0.05f, -0.015f)])
            .At(EyeX, EyeY, 4 * Coat).Mirrored());

    public static void DizzyEyes(MeshKit kit, PetLook look) => OnFace(kit, look, _ => kit.Group(_ =>
    {
        kit.Oval(Ink, 0.069f, 0.075f, 18).At(0, 0, 4 * Coat);
        kit.Oval(White, 0.062f, 0.068f, 18).At(0, 0, 5 * Coat);
        kit.Tube(Ink, 0.0065f, Curves.Sample(26, t =>
            new Vector3(0.052f * t * MathF.Cos(14 * t), 0.056f * t * MathF.Sin(14 * t), 6 * Coat)), 4);
    }).At(EyeX, EyeY, 0).Mirrored());

    /// <summary>The loose ends of the mask's knot, about the knot.</summary>
    public static void Ribbons(MeshKit kit, PetLook look) =>
        kit.Ellipsoid(look.Suit, 0.03f, 0.068f, 0.016f, 8).At(0, -0.06f, 0).Roll(48).Mirrored().Pitch(25);

    /// <summary>A drawn stroke that flows through the points.</summary>
    public static Shape Line(MeshKit kit, Colour colour, float radius, (float X, float Y)[] points) =>
        kit.Tube(colour, radius, Curves.Through([.. points.Select(point => (point.X, point.Y, 0f))]), 4);

    public static Vector3 Knot(PetLook look) => Wrap(look, new Vector3(Nape, EyeY, -0.015f));

    public static Vector3 EarSeat(PetLook look)
    {
        (float sin, float cos) = float.SinCosPi(look.EarAngles.Seat / 180);
        return Shaped(look, new Vector3(sin, cos, -0.08f) * 0.92f);
    }

    private static Shape Mask(MeshKit kit, PetLook look, Colour colour, float border) => kit.Surface(
        colour, 24, 3, (u, v) =>
        {
            // Columns crowd towards the eyes, where the edge curves most.
            float x = Nape * u * (0.3f + 0.7f * u * u);
            float lens = Curves.Ease(-0.05f, 0.09f, x) * Curves.Ease(0.31f, 0.13f, x);
            float wing = look.MaskWings * Curves.Ease(0.08f, 0.22f, x) * Curves.Ease(0.3f, 0.22f, x);
            float half = 0.03f + 0.07f * lens + border;
            return new Vector3(x, EyeY + float.Lerp(-half + 0.008f * lens, half + wing, v), 0);
        }).Mirrored();

    private static void OnFace(MeshKit kit, PetLook look, Action<MeshKit> drawing) =>
        kit.Group(drawing).Warped(point => Wrap(look, point));

    private static Vector3 Wrap(PetLook look, Vector3 point)
    {
        (float side, float ahead) = MathF.SinCos(-point.X / Radius);
        (float up, float level) = MathF.SinCos(point.Y / Radius);
        return Shaped(look, new Vector3(side * level, up, ahead * level) * (1 - point.Z / Radius));
    }

    /// <summary>Takes a unit ball to the head's shape, which is fullest at the cheeks.</summary>
    private static Vector3 Shaped(PetLook look, Vector3 point) =>
        point * look.Head * new Vector3(1 - Jowls * point.Y, 1, 1 - Jowls / 2 * point.Y);
}
