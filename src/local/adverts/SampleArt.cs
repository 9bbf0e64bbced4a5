/*
 * Paints the sample banner and the full-screen advert onto a DrawList, working out each frame from
 * the title and the time alone, with nothing remembered between frames. SampleAdverts calls Banner
 * or FullScreen when it draws, and tests touches against BannerArea and CloseButton. FullScreen
 * paints from back to front: sky, Scene, name, labels, countdown, closing cross. The state that
 * the methods share is the list's Transform: Sprite and Cross leave it turned, so whatever is
 * drawn in plain canvas units after them needs the identity set first.
 */
namespace Tumbleway.Local;

/// <summary>Draws the sample adverts, in canvas units.</summary>
public static class SampleArt
{
    /// <summary>
    /// The advert's PixelHeight is scaled from this too, so a change here also changes the height
    /// it reports.
    /// </summary>
    public const float BannerHeight = 50;

    /// <summary>
    /// Taps count in this whole square, x 140 to 192 and y 240 to 292, while Cross draws a smaller
    /// disc within it.
    /// </summary>
    public static readonly Rect CloseButton = Rect.Around(new(166, 266), new(52));

    private const float BannerWidth = 328;
    private const float LandSpeed = 90, TreatSpeed = 190, TreatGap = 84;
    private const int Treats = 6;

    private static readonly Vector2 LandSize = new(400, 160);
    private static readonly Colour Ink = Colour.Hex(0x252B4A);
    private static readonly Colour Gold = Colour.Hex(0xFFC531);
    private static readonly Colour Green = Colour.Hex(0x5CCB4A);
    /// <summary>
    /// Progress picks from these by the whole seconds left, so the order matters and the first
    /// entry means the end.
    /// </summary>
    private static readonly string[] Countdown = ["Reward earned!", "Reward in 1", "Reward in 2", "Reward in 3"];

    /// <summary>
    /// Y grows upwards and a Rect starts at its lower edge, so at the top the height is taken off
    /// first.
    /// </summary>
    public static Rect BannerArea(bool atTop) => new(
        -BannerWidth / 2, atTop ? Canvas.Bounds.Top - BannerHeight : Canvas.Bounds.Bottom, BannerWidth, BannerHeight);

    public static void Banner(DrawList list, SampleTitle title, Rect area, float time)
    {
        Rect card = area.Inset(new(0, 3, 0, 3));
        list.Transform = Matrix3x2.Identity;
        list.Box(card, new BoxStyle(Colour.Hex(title.Top), Colour.Hex(title.Bottom), 9, 1.5f, Colour.White));
        list.Text(new(card.X + 58, card.Y + 20, 190, 21), title.Name, Heavy(16, Colour.White, Anchor.Left));
        list.Text(new(card.X + 59, card.Y + 6, 190, 15), title.Slogan, Heavy(11, Colour.White, Anchor.Left));
        Pill(list, new(card.Right - 76, card.Y + 11, 68, 22), "SAMPLE", Ink.WithAlpha(0.7f), 11);
        Sprite(list, title.Hero, new(card.X + 30, card.Centre.Y), 44, MathF.Sin(time * 2) * 0.06f);
    }

    /// <param name="videoLength">Null for an advert that pays nothing.</param>
    public static void FullScreen(DrawList list, SampleTitle title, float time, float? videoLength)
    {
        list.Clear(Canvas.Bounds);
        list.Box(Canvas.Bounds, new BoxStyle(Colour.Hex(title.Top), Colour.Hex(title.Bottom)));
        Scene(list, title, time);
        // Scaling and turning come before the move, so the name pops up and tilts about its own
        // middle at (0, 182). The slogan is placed within the same transform and moves with it.
        list.Transform = Matrix3x2.CreateScale(Ease.Overshoot.At(time / 0.45f)) * Matrix3x2.CreateRotation(0.05f)
            * Matrix3x2.CreateTranslation(0, 182);
        list.Text(Rect.Around(Vector2.Zero, new(370, 66)), title.Name, Heavy(48, Gold, Anchor.Centre));
        list.Text(Rect.Around(new(0, -48), new(360, 30)), title.Slogan, Heavy(20, Colour.White, Anchor.Centre));
        list.Transform = Matrix3x2.Identity;
        Pill(list, new(-186, 252, 132, 28), "SAMPLE ADVERT", Ink.WithAlpha(0.7f), 13);
        list.Box(new(-200, -300, 400, 30), Ink);
        list.Text(
            new(-190, -297, 380, 24),
            "This game is made up. There is nothing to buy.",
            new(12, Colour.White, Anchor.Centre));
        if (videoLength is { } length)
        {
            Progress(list, time, length);
        }

        Cross(list);
    }

    /// <summary>The hero swoops over passing land and gobbles a ribbon of treats.</summary>
    private static void Scene(DrawList list, SampleTitle title, float time)
    {
        for (int ring = 0; ring < 3; ring++)
        {
            list.Box(Rect.Around(new(-20, -10), new(230 + ring * 90)), Colour.White.WithAlpha(0.09f), 999);
        }

        // The offset wraps every 400 units, so the first strip starts at the left edge or beyond
        // it: after 5 seconds, 450 % 400 puts it 50 units outside. Strips step by 399, overlapping
        // by one unit to leave no gap.
        for (float x = Canvas.Bounds.Left - time * LandSpeed % LandSize.X; x < Canvas.Bounds.Right; x += LandSize.X - 1)
        {
            list.Picture(new(new(x, -272), LandSize), title.Land);
        }

        const float HeroX = -50;
        static float Swoop(float at) => MathF.Sin(at * 2.6f) * 38 - 10;
        for (int i = 0; i < Treats; i++)
        {
            // The distance still to go to the hero, wrapped over 6 * 84 = 504 units, so a treat
            // that reaches him rejoins the far end of the ribbon.
            float ahead = Maths.Wrap(i * TreatGap - time * TreatSpeed, Treats * TreatGap);
            // A treat 95 units ahead arrives in 0.5 seconds, so it takes the height the hero will
            // have by then. That height stays the same as it nears, so the two meet.
            Vector2 place = new(HeroX + ahead, Swoop(time + ahead / TreatSpeed));
            Sprite(list, title.Treat, place, 52, MathF.Sin(time * 6 + i) * 0.25f);
        }

        // Drawn after the treats, so they vanish behind the hero. The cosine follows the slope of
        // Swoop, so he tilts most where he climbs or dives fastest.
        Sprite(list, title.Hero, new(HeroX, Swoop(time)), 230, MathF.Cos(time * 2.6f) * 0.13f);
    }

    private static void Progress(DrawList list, float time, float length)
    {
        var groove = new Rect(-130, -250, 260, 40);
        bool earned = time >= length;
        Colour fill = earned ? Green : Gold;
        list.Box(groove, new BoxStyle(Ink, Ink, 20, 2, Colour.White));
        var played = new Portion(Maths.Clamp01(time / length), FillMode.Rightward);
        list.Box(groove.Inset(5), new BoxStyle(fill.Lighter(0.3f), fill, 15), played);
        // Rounded up, so a video of 3 seconds shows "Reward in 1" at 2.2 and reaches entry 0 just
        // when earned turns true. The clamp holds it there afterwards, and holds a longer video at
        // "Reward in 3" until its last three seconds.
        int left = Math.Clamp((int)MathF.Ceiling(length - time), 0, Countdown.Length - 1);
        list.Text(groove, Countdown[left], Heavy(19, Colour.White, Anchor.Centre));
    }

    private static void Cross(DrawList list)
    {
        list.Box(CloseButton.Inset(5), new BoxStyle(Ink, Ink, 99, 2, Colour.White));
        // Gives -1 and 1 only: two bars, turned 45 degrees either way about the button's centre.
        for (int side = -1; side <= 1; side += 2)
        {
            list.Transform =
                Matrix3x2.CreateRotation(side * MathF.PI / 4) * Matrix3x2.CreateTranslation(CloseButton.Centre);
            list.Box(Rect.Around(Vector2.Zero, new(22, 5)), Colour.White, 2.5f);
        }
    }

    /// <summary>
    /// The square is centred on the origin, so the picture turns about its own middle before it
    /// moves to its place.
    /// </summary>
    private static void Sprite(DrawList list, Texture picture, Vector2 place, float size, float radians)
    {
        list.Transform = Matrix3x2.CreateRotation(radians) * Matrix3x2.CreateTranslation(place);
        list.Picture(Rect.Around(Vector2.Zero, new(size)), picture);
    }

    private static void Pill(DrawList list, Rect rect, string text, Colour colour, float size)
    {
        list.Box(rect, colour, 99);
        list.Text(rect, text, new(size, Colour.White, Anchor.Centre, Bold: true));
    }

    /// <summary>
    /// Outline and shadow grow with the letters: size 20 gets 2 and 1.4.
    /// </summary>
    private static TextStyle Heavy(float size, Colour colour, Anchor align) =>
        new(size, colour, align, Bold: true, Outline: size * 0.1f, OutlineColour: Ink, Shadow: size * 0.07f);
}
