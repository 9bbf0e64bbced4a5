namespace Tumbleway.Content;

/// <summary>The score's multiplier on a pill, which shows only while the HUD shows the number.</summary>
public sealed class MultiplierBadge : Box
{
    /// <summary>The number is laid out large, since its pulse rests at a small scale.</summary>
    private const float Large = 1 / TextPulse.RestingScale;

    public MultiplierBadge()
    {
        (Size, Radius, Touchable, Alpha) = (new(48, 28), 99, false, 0);
        (Top, Bottom, Border, BorderColour) = (Palette.Royal.Lighter(0.2f), Palette.Royal, 2, Palette.Ink);
        SceneObject glitter = Add(new Widget()).Add(Sparks.Glitter(40, 20).Owner);
        glitter.Active = false;
        Label = Add(new Label
        {
            Size = new Vector2(38, 24) * Large,
            LocalScale = new(TextPulse.RestingScale),
            FontSize = 18 * Large,
            Bold = true,
        });
        Label.Attach(new TextPulse { textObj = Label, pulseColor = Palette.Coin, particles = glitter });
        Attach(new Motion(_ => Alpha = Label.Active ? 1 : 0));
    }

    public Label Label { get; }
}
