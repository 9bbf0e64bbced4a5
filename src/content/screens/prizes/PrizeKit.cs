/*
 * Factory methods for ribbons, buttons and bunting, making a new object per call that the caller
 * can still place or add to, as the prize wheel does with Collect.
 */
namespace Tumbleway.Content;

/// <summary>The widgets that the screens of prizes share.</summary>
internal static class PrizeKit
{
    public static Ribbon Headline(string text, Colour colour, float y) =>
        new(text, colour) { At = new(0, y), Components = [new PopIn()] };

    public static PushButton DoubleUp() => new("Double It!", Palette.Coin, Icons.Video, 21)
    {
        Size = new(190, 56),
        Components = [new PopIn()],
    };

    public static PushButton Collect() =>
        new("Collect", textSize: 21) { Size = new(150, 56), Components = [new PopIn()] };

    /// <summary>Buttons side by side, above a <see cref="Hint"/>.</summary>
    public static Row Choices(float y, params SceneObject[] buttons) =>
        new() { At = new(0, y), Height = 56, Gap = 12, Children = buttons };

    /// <summary>
    /// A positive below lowers the bunting from the top edge, so 20 gives a y of -20, and touches
    /// pass through to whatever it covers.
    /// </summary>
    public static Image Bunting(float below = 0) => new(Assets.Picture("prizes/bunting"))
    {
        Anchor = Anchor.Top,
        At = new(0, -below),
        Height = 90,
        BlocksTouches = false,
    };
}
