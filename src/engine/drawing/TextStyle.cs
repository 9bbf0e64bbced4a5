namespace Tumbleway.Engine;

/// <summary>How a text is set. Sizes are in the draw list's units.</summary>
/// <param name="Bold">The heavy weight of the typeface.</param>
/// <param name="Wrap">Lines break between words.</param>
/// <param name="Outline">The width of the line round each letter.</param>
/// <param name="Shadow">How far a copy in the outline's colour drops below the letters.</param>
/// <param name="KeepSize">The text runs over its rectangle instead of shrinking to fit.</param>
/// <param name="Balance">Wrapped lines are made as even as they can be in as few lines.</param>
public readonly record struct TextStyle(
    float Size,
    Colour Colour,
    Anchor Align,
    bool Bold = false,
    bool Wrap = false,
    float Outline = 0,
    Colour OutlineColour = default,
    float Shadow = 0,
    bool KeepSize = false,
    bool Balance = false)
{
    /// <summary>The room added to each letter at size 1, so that outlines do not run the letters together.</summary>
    public float Tracking => Outline > 0 ? 0.4f * Outline / Size : 0;
}
