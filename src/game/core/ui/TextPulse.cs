namespace Tumbleway.Game;

/// <summary>Makes a text glow and throb while the score doubler runs.</summary>
public sealed class TextPulse : Component
{
    /// <summary>
    /// The object is always at about this scale, so lay it out five times as large as it should look.
    /// </summary>
    public const float RestingScale = 0.2f;

    private const float Swing = 0.02f;

    public required Label textObj;
    public required Colour pulseColor;
    public required SceneObject particles;

    private Colour startColour;
    private float pulse;

    protected override void OnFirstFrame() => startColour = textObj.Colour;

    protected override void OnFrame()
    {
        bool doubling = TempData.ScoreMultiplierTimeRemaining > 0;
        pulse = doubling ? pulse + Clock.Delta : 0;
        float scale = RestingScale + Swing * MathF.Sin(pulse);
        textObj.Colour = doubling ? pulseColor : startColour;
        Owner.LocalScale = new Vector3(scale, scale, RestingScale);
        particles.Active = doubling;
    }
}
