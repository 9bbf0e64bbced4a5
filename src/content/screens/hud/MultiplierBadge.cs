namespace Tumbleway.Content;

/// <summary>The score's multiplier on a pill, which shows only while the HUD shows the number.</summary>
public sealed class MultiplierBadge : Widget
{
    /// <summary>The number is laid out large, since its pulse rests at a small scale.</summary>
    private const float Large = 1 / TextPulse.RestingScale;

    public MultiplierBadge()
    {
        (Size, Touchable, Alpha) = (new(48, 28), false, 0);

        // The glitter of a doubled score rises from behind the pill's upper edge, so that the number stays in view.
        SceneObject glitter = Add(new Widget { At = new(0, 10) }).Add(Sparks.Glitter(44, 10).Owner);
        glitter.Active = false;
        Add(new Box
        {
            Radius = 99,
            Top = Palette.Royal.Lighter(0.2f),
            Bottom = Palette.Royal,
            Border = 2,
            BorderColour = Palette.Ink,
        });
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
