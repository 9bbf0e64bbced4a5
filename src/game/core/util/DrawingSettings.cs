/*
 * Measures the screen against a 640 by 960 target. DetectDimensions stores the two ratios, from
 * which ScaleMultiplier is worked out at each reading. Until it has been called, both ratios are
 * 1, and they do not follow a later change of screen size by themselves.
 */
namespace Tumbleway.Game;

public enum QZScaleType { Width, Height, Both, NoScale }

/// <summary>How the real screen compares with the one for which sizes in pixels were chosen.</summary>
public static class DrawingSettings
{
    public const float TargetWidth = 640;
    public const float TargetHeight = 960;

    public static QZScaleType ScaleType { get; set; } = QZScaleType.Height;

    public static float WidthMultiplier { get; private set; } = 1;

    public static float HeightMultiplier { get; private set; } = 1;

    /// <summary>
    /// The smaller ratio, so that a layout scaled by it fits both ways. A screen of 1280 by 960 has
    /// ratios 2 and 1, which gives 1.
    /// </summary>
    public static float ScaleMultiplier => Math.Min(WidthMultiplier, HeightMultiplier);

    /// <summary>One pixel of translucent black.</summary>
    public static Texture FadeTexture { get; } = new VectorTexture("Fade", () => """
        <svg xmlns="http://www.w3.org/2000/svg" width="1" height="1" viewBox="0 0 1 1">
          <rect width="1" height="1" fill="black" fill-opacity="0.65"/>
        </svg>
        """);

    public static void DetectDimensions()
    {
        WidthMultiplier = Screen.Width / TargetWidth;
        HeightMultiplier = Screen.Height / TargetHeight;
    }

    public static bool IsSD() => false;
}
